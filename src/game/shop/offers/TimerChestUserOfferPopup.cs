namespace Vexlor.Game.Shop;

/// <summary>A reminder that the free chest is ready, which opens it on the spot.</summary>
public sealed class TimerChestUserOfferPopup : BaseUserOfferPopup
{
    readonly Label adsOpenTxt = Kit.Label(TextStyle.Button).OneLine();
    readonly Label adsPriceText = Kit.Label(TextStyle.Value).OneLine();

    TimedChest chest = null!;

    public static Template<TimerChestUserOfferPopup> TemplateOf(string packKey, PackLook look) =>
        new(popup =>
        {
            popup.chest = new(packKey);
            return popup.Frame(
                look,
                [ShopKit.Hero(look, new([], []), HeroSize)],
                Kit.Row(
                    Kit.Button(
                            Tone.Confirm,
                            popup.OnClick_BuyOffer,
                            popup.adsOpenTxt,
                            popup.adsPriceText
                        )
                        .Large()
                        .Named("Buy offer")
                )
            );
        });

    public override void ReInit(Action? onClose)
    {
        base.ReInit(onClose);
        if (!chest.IsReady)
            return;

        (adsOpenTxt.Text, adsPriceText.Text) = (Boxes.OpenText, chest.OpeningsLeft);
        Show();
    }

    public override void OnClick_BuyOffer()
    {
        // Closing lets the player walk again, so the box must take hold of them afterwards.
        Close(onAfterClose: () =>
        {
            SetActive(false);
            chest.OpenFree(chest.Definition.chestType);
        });
    }
}
