namespace Vexlor.Game.Quests;

/// <summary>Someone who has a word for the player, and perhaps a shop.</summary>
public class NpcStatic : NpcPerson
{
    /// <summary>A stroller waits while the player is near, and a moment after, so that the talk button stays in reach.</summary>
    const float WaitsForPlayerSeconds = 1;

    public NPCMiniGame miniGame;

    /// <summary>A shop keeper's shop.</summary>
    public int miniGameKey;
    public string[] randomContents = [];

    public static readonly Template<NpcStatic> Template = new(_ =>
        Rig("Talker", new SphereCollider())
    );

    public virtual bool CanInteract => true;

    bool KeepsShop => miniGame == NPCMiniGame.Shop;

    public override void Init(NPCDataConfig npcData)
    {
        (miniGame, miniGameKey) = (npcData.miniGame, npcData.miniGameKey);
        base.Init(npcData);
        var zone = Part<SphereCollider>();
        (trigger, zone.Center, zone.Radius) = (zone, npcData.center, npcData.beginRadius);
        randomContents = [.. npcData.dialogue_1_Contents];
    }

    public override void SpawnCharacterController() => SpawnWithPet();

    public override void SetNameIcon()
    {
        if (KeepsShop)
            ShowName(Styles.colorNameNpcShop, Styles.iconNpcShop);
        else
            ShowName(Styles.colorNameNpcNormal);
    }

    protected override bool AnswersTap => CanInteract;

    protected override bool OffersTalk => CanInteract;

    protected override void Answer(PlayerController visitor) =>
        OnTrigger(visitor.characterController);

    public override void OnTrigger(Collider other)
    {
        player = other.Object.Get<PlayerController>();
        if (player is null)
            return;
        StartInteractive();
        VibrationExtension.VibNotifyTalk();
        StopToTalk();
        ShowTalkDialogue(FinishTalk);
    }

    public virtual void ShowTalkDialogue(Action onComplete) => Say(randomContents, onComplete);

    public virtual void OnCompleteTalkToNPC() { }

    /// <summary>
    /// A talk opens only when the player means it, with a tap of the talk button or on the talker, a shopkeeper's
    /// as anyone's: one who rides or walks on past is not held up by his patter. Pedlar Benny's talk and shop had
    /// opened on a rider going by his stall, as the ride came straight at him for a moment.
    /// </summary>
    protected override void OnTriggerEnter(PlayerController visitor)
    {
        if (!CanInteract)
            return;
        Bark.ShowTalkBtn(this, visitor.characterController);
        WaitForPlayer();
    }

    protected override void OnTriggerStay(PlayerController visitor)
    {
        if (CanInteract)
            WaitForPlayer();
    }

    void WaitForPlayer() => mtime = Math.Max(mtime, WaitsForPlayerSeconds);

    void FinishTalk()
    {
        EndTalk();
        if (KeepsShop)
            Hub.guiManager.ShowShopScreen(StockShop);
        else
            OnCompleteTalkToNPC();
    }

    void StockShop()
    {
        Hub.guiManager.ShopScreen.InitShop(DatasSO.Instance.GetShopItemDataSO(miniGameKey));
        OnCompleteTalkToNPC();
    }
}
