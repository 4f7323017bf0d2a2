/*
 * Lays out the card that offers a free opening by advert beside a paid one. TemplateOf creates the
 * chest first, because its definition gives the grade that the paid button sells, and then hands
 * both buttons to BoxCard.Of. The labels, dot, icon and pictures are fields so that they can still
 * be changed after the layout is built.
 */
namespace Vexlor.Game.Shop;

partial class ChestTimerPackUI
{
    /// <summary>
    /// Null until the template has built the card.
    /// </summary>
    public Button adsButton = null!;

    readonly Label adsOpenTxt = BoxCard.Caption();
    readonly Label adsPriceText = BoxCard.Cost();
    readonly Image adsDot = Kit.RedDot();
    readonly Image adsIcon = Kit.Icon("control/advert", Theme.SmallIcon);
    /// <summary>
    /// One picture for each grade, in the order of the enum's values.
    /// </summary>
    readonly Image[] boxs = [.. Enum.GetValues<ChestType>().Select(BoxCard.Picture)];

    public static Template<ChestTimerPackUI> TemplateOf(
        string packKey,
        PackLook look,
        IACPayment one
    ) =>
        new(card =>
        {
            card.chest = new(packKey);
            var grade = card.chest.Definition.chestType;
            // Beside the free opening, whose box a badge may raise: the paid one always opens this box.
            card.paidButton = new(
                Tone.Gold,
                grade,
                1,
                one,
                () => $"{RewardLine.Items(Boxes.ItemOf(grade)).Name} x1"
            );
            // The overload with a look is used so that the card bears the pack's own title, and
            // all the box pictures lie stacked in one place.
            return BoxCard.Of(
                look,
                Kit.Stack(card.boxs).Bobbing(),
                card.ShowInfoChest,
                card.adsButton = ShopKit
                    .CaptionedButton(
                        Tone.Confirm,
                        card.OnClick_OpenAdsBox,
                        card.adsOpenTxt,
                        card.adsIcon,
                        card.adsPriceText
                    )
                    .Named("Open free chest")
                    .With(card.adsDot),
                card.paidButton.Button
            );
        });
}
