/*
 * Builds the popup for one pack: the hero picture and gifts on the stage, with the limit and the
 * money button below.
 */
namespace Vexlor.Game.Shop;

partial class IAPUserOfferPopup
{
    const float GiftSize = 170;

    /// <summary>
    /// Stays empty until OnArrange fills it.
    /// </summary>
    readonly Stack gifts = Kit.Stack();

    public static Template<IAPUserOfferPopup> TemplateOf(PackDeal deal, PackLook look) =>
        new(popup =>
        {
            popup.deal = deal;
            var hero = ShopKit.Hero(look, deal.Contents, HeroSize);
            var frame = popup.Frame(
                look,
                [hero, popup.gifts],
                ShopKit.Limit(popup.prices, deal),
                Kit.Row(
                    ShopKit
                        .MoneyButton(popup.prices, deal, popup.OnClick_BuyOffer)
                        .Large()
                        .Named("Buy offer")
                )
            );
            // Comes after Frame, which gives the hero the parent that takes the info button.
            if (deal.packKey == ShowNoAdsOffer.packName)
                InfoRemoveAds.AddTo(frame, hero.Parent!);
            return frame;
        });
}
