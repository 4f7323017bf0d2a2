/*
 * Sells one good for coins, switching its button to an advert when the player can't pay and
 * adverts are allowed. OffersAdvert is worked out afresh at each use, so the label and the click
 * both follow the current balance. Enabling the card writes the price and starts listening for
 * coin changes, which refresh the button.
 */
namespace Vexlor.Game.Shop;

/// <summary>An everyday good for coins, or for an advert when the player is short of them.</summary>
public sealed class ShopConsumableCard(RewardLine goods, int coin, bool canBuyWithAds) : Component
{
    readonly Label goldText = Kit.Label(TextStyle.Button).OneLine();
    readonly Row adsText = Kit.Amount("control/advert", Kit.Text("Free", TextStyle.Button));

    IACPayment Price => IACPayment.Coins(coin);

    /// <summary>
    /// At a price of 500, a player with 400 coins is offered the advert; one with 500 pays. If
    /// canBuyWithAds is false the price stays, and TryPay refuses with a notice.
    /// </summary>
    bool OffersAdvert => canBuyWithAds && !Price.IsAffordable;

    public static ShopConsumableCard Create(
        RewardLine goods,
        int coin,
        bool canBuyWithAds,
        Tone tone,
        string icon
    )
    {
        var card = new ShopConsumableCard(goods, coin, canBuyWithAds);
        var buy = Kit.Button(Tone.Confirm, card.OnClick_Buy, card.goldText, card.adsText)
            .Small()
            .Named($"Exchange {coin}");
        return ShopKit.GoodsCard(tone, icon, goods.Amount, buy).Add(card);
    }

    public void Init() => Price.WriteTo(goldText);

    public void UpdateCard()
    {
        // Both faces sit in the same button, so exactly one may be active.
        goldText.SetActive(!OffersAdvert);
        adsText.SetActive(OffersAdvert);
        if (OffersAdvert)
            AdsController.Instance.maxInstances.LogEventShowRewardBtn(nameof(ShopConsumableCard));
    }

    protected override void OnEnable()
    {
        Init();
        UpdateCard();
        DataRuntimeManager.coinChangedCallback += OnCoinsChanged;
    }

    /// <summary>
    /// The event is static and would go on holding and calling a disabled card if this were left
    /// out.
    /// </summary>
    protected override void OnDisable() => DataRuntimeManager.coinChangedCallback -= OnCoinsChanged;

    void OnCoinsChanged(int change) => UpdateCard();

    void OnClick_Buy()
    {
        // HandOver is passed as a callback here, so the goods wait for the advert code to call it.
        // In the other branch it runs directly, once the coins are taken.
        if (OffersAdvert)
            AdsController.Instance.ShowReward(HandOver, nameof(ShopConsumableCard));
        else if (Price.TryPay(goods.IsCurrency ? "Buy Apple" : "Buy Core"))
            HandOver();
    }

    void HandOver()
    {
        goods.Grant("");
        GuiManager.Current.collectionPopup.Show(CollectRewardPopUptype.exchange, goods);
    }
}
