/*
 * Shows one tab of packs at a time, loading cards as they are needed and hiding them afterwards
 * for reuse. A tab button goes through Select and SetPanel to QueueTab, whose loader runs ShowTab;
 * that hides every card, then lets the tab's own method bring back or create those on sale. Cards
 * are kept by pack name for the sale and item tabs, and in a list for currency. A card that is
 * finished calls OnCompletePackage, which destroys it and may list the tab again.
 */
namespace Vexlor.Game.Shop;

/// <summary>The shop of packs. A tab's cards are made when it is first shown, and kept until they are done.</summary>
public sealed partial class ShopIAPScreen : BaseScreen
{
    const int SaleTab = 0;
    const int ItemTab = 1;
    const int CurrencyTab = 2;

    readonly Dictionary<string, BasePackUI> _dictionarySaleBasePack = [];
    readonly Dictionary<string, BasePackUI> _dictionaryItemPack = [];
    readonly List<BasePackUI> _listCurrencyPack = [];

    int shownTab;

    static ShopIAPDataAssetsSO Catalogue => DatasSO.Instance.shopIAPDataAssetsSO;

    static DataRuntimeManager Player => DataRuntimeManager.Instance;

    /// <summary>
    /// A fresh array at each call, so the collections may change while a caller walks it.
    /// </summary>
    BasePackUI[] Cards =>
        [.. _dictionarySaleBasePack.Values, .. _dictionaryItemPack.Values, .. _listCurrencyPack];

    public void OnClick_Sale() => Select(SaleTab);

    public void OnClick_Item() => Select(ItemTab);

    public void OnClick_Currency() => Select(CurrencyTab);

    public void OnClick_BackBtn() => GuiManager.Current.GoBackHome();

    public void SetToggles(int toggleId)
    {
        foreach (var (tab, title) in titles.Index())
            title.SetActive(tab == toggleId);
    }

    public void SetPanel(int panelId)
    {
        scrollRect.VerticalPosition = 1;
        // shownTab is stored before the tab loads, because OnCompletePackage uses it to list the
        // same tab again.
        QueueTab(shownTab = panelId);
    }

    public CustomAsyncOperation ShowTab(int tab)
    {
        // All tabs share one column, so everything is hidden first, and the chosen tab's method
        // then switches its own cards back on.
        foreach (var card in Cards)
            card.SetActive(false);
        saleFixtures.SetActive(tab == SaleTab);
        itemFixtures.SetActive(tab == ItemTab);

        // Its packs are dice for the board event, and are no use without it.
        christmasBanner.SetActive(tab == SaleTab && Player.isMonopolyOn);
        return CustomAsyncOperation.Of(
            tab switch
            {
                SaleTab => AsyncShowSaleTab(),
                ItemTab => AsyncShowItemTab(),
                _ => AsyncShowGroupCurrencyTab(),
            }
        );
    }

    public Task AsyncShowSaleTab() =>
        ShowPacks(
            Catalogue.salePacks,
            _dictionarySaleBasePack,
            pack =>
                pack
                    is {
                        // A one-off pack with no time mode and no required pack is listed by
                        // badges: one that asks for 3 stays out at 2. The rest go by IsUnlocked,
                        // which lets through a pack that requires none.
                        reqiuredBuyPack: [],
                        canBuyMutipleTime: false,
                        iapPackTimeMode: IAPPackTimeMode.None
                    }
                    ? Player.UserData.Bag.BadgesCount >= pack.reqiuredBadgesCount
                    : IsUnlocked(pack)
        );

    public Task AsyncShowItemTab() =>
        ShowPacks(Catalogue.itemPacks, _dictionaryItemPack, IsUnlocked);

    public async Task AsyncShowGroupCurrencyTab()
    {
        // The groups are made once. If none could be created the list is still empty, and the next
        // visit tries again.
        if (_listCurrencyPack.Count > 0)
        {
            // List.ForEach throws if the list changes under it, so a card kept here must not call
            // OnCompletePackage from its ReInit.
            _listCurrencyPack.ForEach(ShowAgain);
            return;
        }

        var groups = Catalogue
            .groupIAPPacks.Select(group => group.groupIapPackTabReference)
            .Concat(Catalogue.groupIACPacks.Select(group => group.groupIacPackTabReference));
        foreach (var template in groups)
        {
            // Awaited one by one, so the cards join the column in catalogue order, money groups
            // before coin and diamond groups.
            if (await CreateCard(template) is { } card)
                _listCurrencyPack.Add(card);
        }
    }

    /// <param name="reset">Lists the tab again, for the packs that a purchase has unlocked.</param>
    public void OnCompletePackage(BasePackUI basePackUI, string name, bool reset)
    {
        Discard(basePackUI);
        // A name is in at most one of the dictionaries unless both tabs list the pack. Currency
        // cards have no name key, so they are removed by reference when neither dictionary holds
        // the name.
        if (!_dictionarySaleBasePack.Remove(name) && !_dictionaryItemPack.Remove(name))
            _listCurrencyPack.Remove(basePackUI);
        // A purchase raises buyCount before the card reports here, so listing again finds packs
        // that required it. A hidden screen skips this, as OnEnable lists the sale tab anyway.
        if (reset && Object.ActiveInHierarchy)
            QueueTab(shownTab);
    }

    public void ClearAllPackage()
    {
        // Cards must be discarded before the collections are cleared, since they hold the only
        // references used to find them.
        Array.ForEach(Cards, Discard);
        _dictionarySaleBasePack.Clear();
        _dictionaryItemPack.Clear();
        _listCurrencyPack.Clear();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OnClick_Sale();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ClearAllPackage();
    }

    /// <summary>
    /// Each required pack must have been bought at least once; an empty list passes.
    /// </summary>
    static bool IsUnlocked(IAPPackDataAssetSO pack) =>
        pack.reqiuredBuyPack.All(name => Player.IAPData.GetIAPPackDataRuntime(name).buyCount > 0);

    static void ShowAgain(BasePackUI card)
    {
        card.SetActive(true);
        card.ReInit();
    }

    static void Discard(BasePackUI card)
    {
        card.SetActive(false);
        card.Object.Destroy();
        // Matches the load made in CreateCard for this card, which is why the card keeps its
        // RootAsset.
        AddressableAssetManager.UnloadAsset(card.RootAsset);
    }

    void Select(int tab)
    {
        // The title, the cards and the bar are separate, so all three are set here; OnEnable picks
        // a tab without a press on the bar.
        SetToggles(tab);
        SetPanel(tab);
        bottomController.SelectPanelNumber(tab);
    }

    /// <summary>
    /// The load is handed over as a function, so ShowTab hides and creates nothing until the loader
    /// calls it.
    /// </summary>
    void QueueTab(int tab) =>
        SingletonSceneManager.Instance.DoCustomAsyncOperationLoadBar(() => ShowTab(tab));

    async Task ShowPacks(
        IAPPackDataAssetSO[] packs,
        Dictionary<string, BasePackUI> cards,
        Func<IAPPackDataAssetSO, bool> isListed
    )
    {
        foreach (var pack in packs)
        {
            string name = pack.packageName;
            // Two tests: isListed says whether the player has reached the pack, CanBuy whether it
            // can still be bought. With no card yet, passing both creates one; with a card,
            // passing refreshes it and failing removes it.
            bool isOnSale = isListed(pack) && new PackDeal(name).CanBuy;
            if (!cards.TryGetValue(name, out var card))
            {
                if (isOnSale && await CreateCard(pack.iapPackTabReference) is { } created)
                    cards[name] = created;
            }
            else if (isOnSale)
                ShowAgain(card);
            else
                OnCompletePackage(card, name, reset: false);
        }
    }

    async Task<BasePackUI?> CreateCard(AssetReference<ITemplate<Component>> reference)
    {
        // The screen may be destroyed during the await, so IsAlive is checked after it and before
        // anything is put in the column. Callers take null to mean no card and store nothing.
        if (await AddressableAssetManager.LoadAssetAsync(reference) is not { } template || !IsAlive)
            return null;

        // The template's root component must be a BasePackUI, or the cast throws.
        var card = (BasePackUI)template.Instantiate(scrollViewHolder);
        card.Init(OnCompletePackage, reference);
        return card;
    }
}
