namespace Vexlor.Game.Shop;

partial class ChestTimerPackUI
{
    public Button adsButton = null!;

    readonly Label adsOpenTxt = BoxCard.Caption();
    readonly Label adsPriceText = BoxCard.Cost();
    readonly Label x1OpenTxt = BoxCard.Caption();
    readonly Label x1CostTxt = BoxCard.Cost();
    readonly Image adsDot = Kit.RedDot();
    readonly Image adsIcon = Kit.Icon("control/advert", Theme.SmallIcon);
    readonly Image[] boxs = [.. Enum.GetValues<ChestType>().Select(BoxCard.Picture)];

    public static Template<ChestTimerPackUI> TemplateOf(
        string packKey,
        PackLook look,
        IACPayment one
    ) =>
        new(card =>
        {
            (card.chest, card.x1Payment) = (new(packKey), one);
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
                ShopKit
                    .CaptionedButton(
                        Tone.Gold,
                        card.OnClick_Openx1Box,
                        card.x1OpenTxt,
                        card.x1CostTxt
                    )
                    .Named("Open paid chest")
            );
        });
}
