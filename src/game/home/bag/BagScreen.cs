namespace Vexlor.Game.Home;

/// <summary>The inventory: equipment, items and badges, on three tabs over one grid of cards.</summary>
public sealed partial class BagScreen : BaseScreen
{
    const int EquipmentTab = 0;
    const int ItemsTab = 1;
    const int BadgesTab = 2;

    public bool selectingItem;
    public BagBadgesCardPanel? badgesCardSelected;
    public readonly List<BagBadgesCardPanel> badgesCards = [];

    /// <summary>The cards of the equipment tab, or of the items tab.</summary>
    public readonly List<BagCardItemPanel> equipmentCards = [];

    WornEquipment wornAtOpening;
    int piecesListed;

    public bool isPlayerPanel { get; private set; }

    static UserDataRuntime User => DataRuntimeManager.Instance.UserData;
    static GuiManager Gui => GuiManager.Current;

    public void OnClick_BagPlayer()
    {
        selectingItem = false;
        ShowTab(EquipmentTab, Tone.Info);
        SelectBagPlayerPanel();
    }

    public void OnClick_Items()
    {
        ShowEggTut2();
        selectingItem = true;
        ShowTab(ItemsTab, Tone.Advert);
        SetPanels(false, false);
        SelectItemsPanel();
    }

    public void SelectBadgesPanel()
    {
        isPlayerPanel = false;
        ShowTab(BadgesTab, Tone.Epic);
        ClearAllCard();
        LoadBadgesCards();
        SetPanels(false, true);
        SelectBadges(badgesCards[0]);
    }

    public void SelectBagPlayerPanel()
    {
        isPlayerPanel = true;
        ClearAllCard();
        LoadEquipmentCards();
        SetPanels(true, false);
        bagPlayerPanel.Init();
        ShowSparesNote();
    }

    /// <summary>Says why the equipment grid is empty, when all that the player owns is worn.</summary>
    public void ShowSparesNote() =>
        noSpares.SetActive(isPlayerPanel && equipmentCards.TrueForAll(card => card.IsEmpty()));

    /// <summary>Lists the stacks anew. The one described stays so for as long as it lasts.</summary>
    public void SelectItemsPanel()
    {
        isPlayerPanel = false;
        ClearAllCard();
        LoadItemCards();
        noItems.SetActive(User.Bag.ItemDatasCount == 0);
        if (User.Bag.ItemDatasCount == 0)
            itemDescription.Hide();
        else if (itemDescription.IsRunning && User.Bag.GetItem(itemDescription.Id) is not null)
            itemDescription.Init(itemDescription.Id);
        else
            itemDescription.Init(User.Bag.GetItemAt(0).Id);
    }

    /// <param name="vls">Whether the player's panel is shown, and whether the badge's is.</param>
    public void SetPanels(params bool[] vls)
    {
        bagPlayerPanel.SetActive(vls[0]);
        badgesPanel.SetActive(vls[1]);
    }

    public void SelectBadges(BagBadgesCardPanel card)
    {
        badgesCardSelected?.Unselect();
        badgesCardSelected = null;
        if (card.id < 0 || card.blur)
            return;

        badgesCardSelected = card;
        card.Select();
        badgesPanel.Init(card.id);
    }

    public void ShowItemPopup(int id)
    {
        bagItemPopupDetail.SetActive(true);
        bagItemPopupDetail.Init(id);
    }

    /// <summary>Takes the preview stage back from a display that borrowed it.</summary>
    public void ReturnBagScreen()
    {
        if (isPlayerPanel)
            bagPlayerPanel.RefreshCharacter();
    }

    public void OnClick_BackBtn() => Gui.GoBackHome();

    public void OnClick_ShopIAP()
    {
        AudioManager.Instance.PlaySoundBtnUpgrade();
        Gui.ShowShopScreenIAP();
    }

    public void OnClick_Upgrade()
    {
        AudioManager.Instance.PlaySoundBtnUpgrade();
        Gui.ShowUpgradeScreen();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        wornAtOpening = WornEquipment.Of(User);
        bagItemPopupDetail.SetActive(false);
        OnClick_BagPlayer();
        ShowEggTut();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsAlive && WornEquipment.Of(User) != wornAtOpening)
            DressPlayer(WornEquipment.Of(User));
    }

    /// <summary>A rental may run out while the bag is open, and its card must not stay to be worn.</summary>
    protected override void OnFrame()
    {
        if (isPlayerPanel && piecesListed != User.Bag.EquipmentDatasCount)
            SelectBagPlayerPanel();
    }

    void ShowTab(int tab, Tone tone)
    {
        bottomBarController.SelectPanelNumber(tab);
        backdrop.Sprite = Skins.Backdrop(tone);
        scrollRect.VerticalPosition = 1;
        itemDescription.Hide();
        noItems.SetActive(false);
        noSpares.SetActive(false);
    }

    void DressPlayer(WornEquipment worn)
    {
        var hub = GameplaySceneManager.Instance;
        bool isNewBody = worn.Skin != wornAtOpening.Skin;
        if (isNewBody)
            hub.ChangeCharacter();
        if (isNewBody || worn.Hat != wornAtOpening.Hat)
            hub.player.SpawnHat(worn.Hat);
        if (isNewBody || worn.Rod != wornAtOpening.Rod)
            hub.player.SpawnRod(worn.Rod);
        if (isNewBody || worn.Vehicle != wornAtOpening.Vehicle)
            hub.player.SpawnVehicle(worn.Vehicle);
        DataRuntimeManager.Instance.SaveProgress();
    }
}
