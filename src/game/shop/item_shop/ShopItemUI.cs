using static Vexlor.Game.Data.AssetsSO;
using static Vexlor.Game.Data.ShopItemDataSO;

namespace Vexlor.Game.Shop;

/// <summary>One article. A player who cannot pay may be let off with an advert.</summary>
public sealed partial class ShopItemUI : Component
{
    public Action? onBought;

    ShopItemDataConfig _shopItemDataConfig;
    BagAssetType _bagAssetType;
    bool _isMonster;
    bool _isOwned;

    // Equipment is ridden or worn from the bag, so until the story opens the bag it cannot be bought:
    // a rental would run out unused.
    bool _isLocked;

    IACPayment Price => new(_shopItemDataConfig.paymentType, _shopItemDataConfig.cost);

    int AssetId => _shopItemDataConfig.assetID;

    RewardLine Goods =>
        RewardLine.Of(_bagAssetType, AssetId, _shopItemDataConfig.ammountOrExpiredMin);

    bool OffersAdvert => _shopItemDataConfig.canBuyWithAds && !Price.IsAffordable;

    string SpendPlacement =>
        _bagAssetType switch
        {
            BagAssetType.Equipment => "Buy Equipment",
            BagAssetType.Coin => "Buy Coin",
            BagAssetType.Diamond => "Buy Diamond",
            BagAssetType.Food => "Buy Apple",
            _ => AssetId is >= ItemIds.SproutBall and <= ItemIds.CrownBall ? "Buy Core" : "",
        };

    string AdvertPlacement =>
        Goods.IsCurrency
            ? $"ShopBuyItem_{_bagAssetType}"
            : $"ShopBuyItem_{_bagAssetType}_{AssetId}";

    public void InitData(ShopItemDataConfig config, BagAssetType bagAssetType, bool isMonster)
    {
        (_shopItemDataConfig, _bagAssetType, _isMonster) = (config, bagAssetType, isMonster);
        if (!isMonster)
            ShowGoods(Goods);
        Refresh();
    }

    public void Refresh()
    {
        _isOwned =
            !_isMonster
            && Goods.IsEquipment
            && DataRuntimeManager.Instance.UserData.Bag.IsOwnEquipment(AssetId);
        _isLocked =
            !_isMonster
            && !_isOwned
            && Goods.IsEquipment
            && !DataRuntimeManager.Instance.OtherData.ShowBagBtn;
        bool showsAdvert = !_isOwned && !_isLocked && OffersAdvert;

        ShowTerm(Goods);
        SetUnavalible(_isOwned);
        goLocked.SetActive(_isLocked);
        adsTxt.SetActive(showsAdvert);
        costTxt.SetActive(!showsAdvert);
        // A piece that the player has says so where its price was, and whether it is on them now: an empty
        // grey bar under a greyed card read as broken, or as locked.
        if (_isOwned)
            costTxt.Text = Words(
                DataRuntimeManager.Instance.UserData.Wears(AssetId)
                    ? "ItemShop_worn"
                    : "ItemShop_owned"
            );
        else if (!_isMonster)
            Price.WriteTo(costTxt);
        costTxt.Color = PriceButton.PriceColor(_isOwned || Price.IsAffordable);
        buyBtn.SetTone(
            showsAdvert ? Tone.Advert
            : Price.IsAffordable && !_isOwned && !_isLocked ? Tone.Confirm
            : PriceButton.ShortTone
        );
        if (showsAdvert && !_isMonster)
            AdsController.Instance.maxInstances.LogEventShowRewardBtn(nameof(ShopItemUI));
    }

    public void SetUnavalible(bool value) => goUnavaiable.SetActive(value);

    public Image BackGroundImage() => backgroundImg;

    public void OnClick_BuyItem()
    {
        // A locked piece says why, or a tap on it would seem to be lost.
        if (_isLocked)
            GuiManager.Current.Notify("ItemShop_locked");
        if (_isOwned || _isMonster || _isLocked)
            return;

        var goods = Goods;
        if (OffersAdvert)
            AdsController.Instance.ShowReward(() => HandOver(goods), AdvertPlacement);
        else if (Price.TryPay(SpendPlacement))
            HandOver(goods);
    }

    static string Words(string key) => DataConfigManager.Instance.GetLocalize(key);

    void ShowGoods(RewardLine goods)
    {
        backgroundImg.Sprite = Skins.Card(ToneOf(_bagAssetType));
        itemImg.Sprite = goods.Icon;
        nameTxt.Text = goods.Name;
        nameTxt.SetActive(!goods.IsEquipment);
        amtTxt.Text = goods.IsEquipment ? goods.Name : $"<color=white>x{goods.data1}</color> ";
        // A name is longer than a count: it has a size of its own, and a long one takes two lines
        // rather than shrink alone among its neighbours.
        amtTxt.Wraps = goods.IsEquipment;
        amtTxt.FontSize = (goods.IsEquipment ? TextStyle.Value : TextStyle.Button).Size;
        buyBtn.Name = $"Buy {_bagAssetType} {AssetId} x{goods.data1}";
    }

    /// <summary>
    /// How long the piece on sale lasts, or, for one that the player has on loan, how long they have it yet:
    /// a card that said nothing of the bicycle under them read as an offer of one that they did not have.
    /// </summary>
    void ShowTerm(RewardLine goods)
    {
        var loan = goods.IsEquipment
            ? DataRuntimeManager.Instance.UserData.Bag.GetEquipment(AssetId)
            : null;
        ammountOrExpiredTxt.SetActive(
            !_isMonster
                && (loan is { haveExpired: true } || goods is { IsEquipment: true, data1: not 0 })
        );
        ammountOrExpiredTxt.Text = loan is { haveExpired: true }
            ? string.Format(
                Words("ItemShop_on_loan"),
                PocketUtils.GetTimeLeft(loan.GetExpiredDate() - RealTimeCounter.Now)
            )
            : string.Format(Words("ItemShop_rental"), PocketUtils.FromMinToHrsMin(goods.data1));
    }

    void HandOver(RewardLine goods)
    {
        goods.Grant("");
        GuiManager.Current.collectionPopup.Show(CollectRewardPopUptype.exchange, goods);
        onBought?.Invoke();
    }
}
