namespace Vexlor.Game.Quests;

/// <summary>Someone who has a word for the player, and perhaps a shop.</summary>
public class NpcStatic : NpcPerson
{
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

    protected override void OnTriggerEnter(PlayerController visitor)
    {
        if (!CanInteract)
            return;
        if (KeepsShop)
            OnTrigger(visitor.characterController);
        else
            Bark.ShowTalkBtn(this, visitor.characterController);
    }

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
