/*
 * Sells one pack and keeps its price current while it is open. ReInit shows the popup only if the
 * pack can be bought, and otherwise reports the offer complete. A timed deal is checked again at
 * each time update between opening and closing.
 */
namespace Vexlor.Game.Shop;

/// <summary>The offer of a pack that is sold for money.</summary>
public sealed partial class IAPUserOfferPopup : BaseUserOfferPopup
{
    readonly IapPackHolder prices = new();
    PackDeal deal = null!;

    public ShopProductNames ShopProduct => deal.Price.packProductMainPrice;

    protected override void OnArrange()
    {
        // Draws a price step anew at each arranging; the Max keeps the range from being empty when
        // there are no steps.
        if (deal.Member is { } member)
            deal = deal with
            {
                drawnStep = Chance.Range(0, Math.Max(1, member.priceRechargeInConfigs.Length)),
            };
        // Copied first, since destroying a child may change the list being walked.
        foreach (var old in gifts.Children.ToArray())
            old.Destroy();
        gifts.With(ShopKit.Gifts(deal.Contents.Lines, GiftSize));
    }

    public override void ReInit(Action? onClose)
    {
        base.ReInit(onClose);
        TimeCounterEvent();
        if (deal.CanBuy)
            Show();
    }

    public override void OnClick_BuyOffer()
    {
        Log.Info($"ShopProduct_{ShopProduct}");
        deal.Buy(FirebaseManager.OfferPlacement, OnBought);
    }

    protected override void OnPreShow()
    {
        if (deal.IsTimed)
            DataRuntimeManager.Instance.onIAPTimeUpdate += TimeCounterEvent;
    }

    protected override void OnPreClose() => StopCounting();

    protected override void OnDisable()
    {
        base.OnDisable();
        StopCounting();
    }

    /// <summary>
    /// Runs on closing and again on disabling, which is harmless: removing a handler that is not
    /// there does nothing.
    /// </summary>
    void StopCounting() => DataRuntimeManager.InstanceOrNone?.onIAPTimeUpdate -= TimeCounterEvent;

    void TimeCounterEvent()
    {
        if (deal.CanBuy)
            prices.Show(deal);
        else
            Complete();
    }

    void OnBought()
    {
        // Completes this offer first, then has the shop retire its no-adverts card if both exist.
        Complete();
        if (
            GuiManager.Current.ShopIAPScreen is { } shop
            && ShowNoAdsOffer.basePackUI is { IsAlive: true } card
        )
            shop.OnCompletePackage(card, ShowNoAdsOffer.packName, reset: true);
    }
}
