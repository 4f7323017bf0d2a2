/*
 * Switches the store between its three tabs and loads what each one shows. Every switch goes
 * through Open, which records the tab, lets ResetUI clear the old cards and then has LoadStoreData
 * fill the new tab. Loads finish later, so each remembers the value of clearings at its start and
 * gives up if that has changed. Enabling the screen opens the lucky boxes.
 */
namespace Vexlor.Game.BattleUI;

/// <summary>The store: lucky boxes, the item shop, and monsters for arena coins.</summary>
public sealed partial class StoreUI : BaseScreen
{
    const int LuckyBoxTab = 0;
    const int ItemShopTab = 1;
    public const int ArenaTab = 2;
    const int ItemShopId = 0;

    public int curStoreIdx;
    public bool isLuckyBoxLoaded;
    public readonly List<SceneObject> cards = [];
    readonly List<BasePackUI> _listLuckyBoxPack = [];

    /// <summary>Counts the times that the cards were cleared, so that a late load can tell that it is not wanted.</summary>
    int clearings;

    public void OnClick_Btn(Button btn)
    {
        int tab = btns.IndexOf(btn);
        // Pressing the current tab does nothing, except while the item shop is showing, which is
        // then opened again.
        if (tab != curStoreIdx || shopScreen.Object.ActiveSelf)
            Open(tab);
    }

    public void OnClick_Back()
    {
        GuiManager.Current.GoBackHome();
        StopAllRoutines();
    }

    public void ResetUI(Button canShowBtn)
    {
        int tab = btns.IndexOf(canShowBtn);
        titles.ShowOnly(tab);
        bottomController.SelectPanelNumber(tab);
        cards.ForEach(card => card.Destroy());
        cards.Clear();
        isLuckyBoxLoaded = false;
        // This must change whenever the cards go. A load begun at 4 finds 5 when it resumes, and
        // so adds nothing to the new tab.
        clearings++;
    }

    public void LoadStoreData(int storeIdx)
    {
        scrollRect.VerticalPosition = 1;
        topPanel.SetActive(storeIdx == ArenaTab);
        // The item shop brings its own body, so the shared grid is hidden for it.
        bodyPanel.SetActive(storeIdx != ItemShopTab);
        shopScreen.SetActive(storeIdx == ItemShopTab);
        switch (storeIdx)
        {
            case ItemShopTab:
                shopScreen.InitShop(DatasSO.Instance.GetShopItemDataSO(ItemShopId));
                break;
            case ArenaTab:
                InitContentConfig(arenaContent);
                LoadArenaStore();
                break;
            default:
                InitContentConfig(luckyBoxContent);
                LoadLuckyBoxStoreAsync().Forget();
                break;
        }
    }

    public void InitContentConfig(ContentConfig config) =>
        (holder.Columns, holder.CellSize, holder.Spacing) = config;

    public async Task LoadLuckyBoxStoreAsync()
    {
        _listLuckyBoxPack.Clear();
        // Stops the arena's countdown, which would otherwise run on behind this tab.
        StopAllRoutines();
        int wantedAt = clearings;
        var catalogue = DatasSO.Instance.shopIAPDataAssetsSO;
        foreach (var chest in catalogue.chestTimerPacks.Concat(catalogue.chestPacks))
        {
            var template = await AddressableAssetManager.LoadAssetAsync(chest.assetReference);
            // Checked after every wait and before anything is made, since the screen may have gone
            // or the tab changed meanwhile.
            if (!IsAlive || wantedAt != clearings)
                return;
            // An asset that is missing or is not a pack is skipped, and the rest still load.
            if (template?.Instantiate(holder) is not BasePackUI pack)
                continue;

            pack.Init(null, chest.assetReference);
            cards.Add(pack);
            _listLuckyBoxPack.Add(pack);
        }
        // Reached only by a load that was not overtaken; PointAtFreeBox waits for it, even if no
        // pack was made.
        isLuckyBoxLoaded = true;
    }

    /// <summary>
    /// Call this after the lucky box tab has been opened, because starting a load stops the
    /// routines, this wait included.
    /// </summary>
    public void ShowTutBoxOpen(Action? otherAction) => StartRoutine(PointAtFreeBox(otherAction));

    public void ShowPopupBocInfo(ChestType chestType)
    {
        // The number picks the gift box and the name has to be one that ShopIapPopupInfo.TitleKey
        // knows. Any other chest type counts as normal.
        var (box, name) = chestType switch
        {
            ChestType.Chest_Legend => (2, "Legend Box"),
            ChestType.Chest_Epic => (1, "Epic Box"),
            _ => (0, "Normal Box"),
        };
        shopIapPopupInfo.Init(name, AssetsSO.Instance.GetGiftBoxController(box).Prototype.items);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        shopIapPopupInfo.SetActive(false);
        Open(LuckyBoxTab);
    }

    void Open(int tab)
    {
        curStoreIdx = tab;
        ResetUI(btns[tab]);
        LoadStoreData(tab);
    }

    IEnumerator<Wait> PointAtFreeBox(Action? then)
    {
        yield return Wait.Until(() => isLuckyBoxLoaded);

        // With no box to point at, the story must still go on.
        if (_listLuckyBoxPack.OfType<ChestTimerPackUI>().FirstOrDefault() is { } chest)
            GuiManager.Current.tutBase.Show(
                chest.adsButton,
                then,
                targetGraphic: chest.adsButton.Image
            );
        else
            then?.Invoke();
    }

    /// <summary>How a tab lays out its cards. A cell size of zero fits them.</summary>
    public readonly record struct ContentConfig(
        int constrainCount,
        Vector2 cellSize,
        Vector2 spacing
    );
}
