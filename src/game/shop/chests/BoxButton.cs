namespace Vexlor.Game.Shop;

/// <summary>
/// Opens so many boxes from the bag or for a price. While neither will do it is grey with its price in red,
/// as the Item shop's are, and a tap on it says what is short.
/// </summary>
sealed class BoxButton
{
    readonly Label caption = BoxCard.Caption();
    readonly Label cost = BoxCard.Cost();
    readonly Tone tone;
    readonly (ChestType Grade, int Count, IACPayment Price) offer;
    readonly Func<string>? captionText;

    /// <param name="captionText">What it says over its price, if not "Open" and the count.</param>
    public BoxButton(
        Tone tone,
        ChestType grade,
        int count,
        IACPayment price,
        Func<string>? captionText = null
    )
    {
        (this.tone, offer, this.captionText) = (tone, (grade, count, price), captionText);
        Button = ShopKit.CaptionedButton(tone, Open, caption, cost).Named($"Open {grade} x{count}");
    }

    public Button Button { get; }

    public void Refresh()
    {
        caption.Text = captionText?.Invoke() ?? $"{Boxes.OpenText} x{offer.Count}";
        Boxes.WriteCost(cost, offer.Grade, offer.Count, offer.Price);
        bool canOpen = Boxes.CanOpen(offer.Grade, offer.Count, offer.Price);
        cost.Color = PriceButton.PriceColor(canOpen);
        Button.SetTone(canOpen ? tone : PriceButton.ShortTone);
    }

    void Open()
    {
        Boxes.OpenOwnedOrPay(offer.Grade, offer.Count, offer.Price);
        Refresh();
    }
}
