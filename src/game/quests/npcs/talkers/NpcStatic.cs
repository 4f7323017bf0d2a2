namespace Vexlor.Game.Quests;

/// <summary>Someone who has a word for the player, and perhaps a shop.</summary>
public class NpcStatic : NpcPerson
{
    /// <summary>A stroller waits while the player is near, and a moment after, so that the talk button stays in reach.</summary>
    const float WaitsForPlayerSeconds = 1;

    /// <summary>Within about a quarter of a right angle of straight at a shopkeeper, the player is walking up to him.</summary>
    const float HeadOnCosine = 0.9f;

    public NPCMiniGame miniGame;

    /// <summary>A shop keeper's shop.</summary>
    public int miniGameKey;
    public string[] randomContents = [];

    public static readonly Template<NpcStatic> Template = new(_ =>
        Rig("Talker", new SphereCollider())
    );

    public virtual bool CanInteract => true;

    bool KeepsShop => miniGame == NPCMiniGame.Shop;

    /// <summary>The player came up to the shop, and has not been served since: stopping there opens it.</summary>
    bool awaitsStop;

    /// <summary>
    /// The shopkeeper who last served the player. On Market Day young Tally serves at his father's counter,
    /// and one who went Back from his shop, standing there still, met Mr Tally's patter and the same shop
    /// again: while the one who served them has them in his zone, no other opens his shop by himself.
    /// </summary>
    static NpcStatic? servedBy;

    bool IsServedNextDoor =>
        servedBy is { } keeper
        && keeper != this
        && keeper.IsAlive
        && keeper.Object.ActiveInHierarchy
        && keeper.IsInZone;

    public override void Init(NPCDataConfig npcData)
    {
        (miniGame, miniGameKey) = (npcData.miniGame, npcData.miniGameKey);
        base.Init(npcData);
        var zone = Part<SphereCollider>();
        (trigger, zone.Center, zone.Radius) = (zone, npcData.center, npcData.beginRadius);
        randomContents = [.. npcData.dialogue_1_Contents];
    }

    public override void SpawnCharacterController()
    {
        SpawnWithPet();
        if (KeepsShop)
            Body.opening = Body.zones;
    }

    public override void SetNameIcon()
    {
        if (KeepsShop)
            ShowName(Styles.colorNameNpcShop, Styles.iconNpcShop);
        else
            ShowName(Styles.colorNameNpcNormal);
    }

    protected override bool AnswersTap => CanInteract;

    protected override bool OffersTalk => CanInteract && !KeepsShop;

    protected override void Answer(PlayerController visitor) =>
        OnTrigger(visitor.characterController);

    public override void OnTrigger(Collider other)
    {
        player = other.Object.Get<PlayerController>();
        if (player is null)
            return;
        awaitsStop = false;
        if (KeepsShop)
            servedBy = this;
        StartInteractive();
        VibrationExtension.VibNotifyTalk();
        StopToTalk();
        ShowTalkDialogue(FinishTalk);
    }

    public virtual void ShowTalkDialogue(Action onComplete) => Say(randomContents, onComplete);

    public virtual void OnCompleteTalkToNPC() { }

    /// <summary>
    /// A talk opens only when the player means it: with a tap of the talk button, or, at a shop, by stopping
    /// at the counter or walking straight up to it. One who rides or walks on past a shopkeeper is not held up by his patter.
    /// </summary>
    protected override void OnTriggerEnter(PlayerController visitor)
    {
        if (!CanInteract)
            return;
        Bark.ShowTalkBtn(this, visitor.characterController);
        // A game that starts at the counter, as it was saved, offers the talk rather than opening it.
        awaitsStop = KeepsShop && !Hub.StandsWhereStarted;
        Attend(visitor);
    }

    protected override void OnTriggerStay(PlayerController visitor)
    {
        if (CanInteract)
            Attend(visitor);
    }

    protected override void OnTriggerExit()
    {
        awaitsStop = false;
        base.OnTriggerExit();
    }

    void Attend(PlayerController visitor)
    {
        if (!KeepsShop)
            WaitForPlayer();
        else if (awaitsStop && IsServedNextDoor)
            awaitsStop = false;
        else if (awaitsStop && MeansToShop(visitor))
            OnTrigger(visitor.characterController);
    }

    /// <summary>Stopped at the counter, or walking straight up to him rather than on past.</summary>
    bool MeansToShop(PlayerController visitor)
    {
        if (visitor.IsAtRest)
            return true;
        var heading = visitor.inputDirection.XZ();
        var towards = (character.Object.Position - visitor.Object.Position).XZ();
        return heading != Vector2.Zero
            && towards != Vector2.Zero
            && Vector2.Dot(heading.Normalized(), towards.Normalized()) > HeadOnCosine;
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
