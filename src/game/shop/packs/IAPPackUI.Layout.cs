/*
 * Builds the faces of a money pack: a wide card for a single pack, a wide card that leads to the
 * no-adverts offer, and a small tile for a group. Each sets deal while building, because Init,
 * ReInit and OnEnable all read it. The labels go into packHolder, through which IapPackHolder.Show
 * later writes price and stock.
 */
namespace Vexlor.Game.Shop;

partial class IAPPackUI
{
    const float HeroSize = 270;
    const float GiftSize = 138;

    /// <summary>A single pack, across the whole list.</summary>
    public static Template<IAPPackUI> TemplateOf(string packKey, PackLook look) =>
        new(card => card.Wide(new(packKey), look, card.OnClick_BuyPackage));

    /// <summary>The no-adverts pack, whose button opens its offer for a fuller explanation.</summary>
    public static Template<IAPPackUI> NoAdsTemplate(PackLook look) =>
        new(card =>
        {
            // The offer is made with the card and attached to it, and the button calls ShowNoAds
            // where other cards call OnClick_BuyPackage.
            var offer = new ShowNoAdsOffer(card);
            return card.Wide(new(ShowNoAdsOffer.packName), look, offer.ShowNoAds).Add(offer).Object;
        });

    /// <summary>One pack of a group, a third of the list wide.</summary>
    public static IAPPackUI Member(PackDeal deal, Tone tone, string icon)
    {
        var card = new IAPPackUI { deal = deal };
        var holder = card.packHolder;
        var tile = ShopKit.GoodsCard(
            tone,
            icon,
            deal.Contents.Lines[0].Amount,
            ShopKit.MoneyButton(holder, deal, card.OnClick_BuyPackage).Small()
        );
        // Only a pack with a purchase limit gets a counter and a veil; without one both stay null
        // and IapPackHolder.Show skips them. With 2 of 3 purchases left the badge reads "2/3", and
        // at 0 the veil covers the tile.
        if (deal.Allowance is not null)
            tile.With(
                Kit.Badge(Tone.Danger, holder.packCounterText = Kit.Label(TextStyle.Small))
                    .Pin(Anchor.TopRight, 4, 8),
                holder.unvalible = Kit.Veil("control/check").Blocking().Hidden()
            );
        return tile.Add(card);
    }

    Image Wide(PackDeal pack, PackLook look, Action onBuy)
    {
        deal = pack;
        return Kit.Card(
            look.Tone,
            Kit.Row(
                Kit.Text(look.TitleKey, TextStyle.Title).Left().OneLine().Grow(),
                ShopKit.Limit(packHolder, pack)
            ),
            Kit.Row(
                ShopKit.Hero(look, pack.Contents, HeroSize),
                Kit.Column(
                        ShopKit.Gifts(pack.Contents.Lines, GiftSize).Justify(Alignment.End),
                        Kit.Row(
                            Kit.Text(look.PitchKey, TextStyle.Small).Left().Grow(),
                            ShopKit.MoneyButton(packHolder, pack, onBuy)
                        )
                    )
                    .Grow()
            )
        );
    }
}
