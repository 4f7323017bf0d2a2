namespace Vexlor.Game.Shop;

/// <summary>Opens so many boxes from the bag or for a price, and is grey when neither will do.</summary>
sealed class BoxButton
{
    readonly Label caption = BoxCard.Caption();
    readonly Label cost = BoxCard.Cost();
    readonly (ChestType Grade, int Count, IACPayment Price) offer;

    public BoxButton(Tone tone, ChestType grade, int count, IACPayment price)
    {
        offer = (grade, count, price);
        Button = ShopKit.CaptionedButton(tone, Open, caption, cost).Named($"Box {grade} x{count}");
    }

    public Button Button { get; }

    public void Refresh()
    {
        caption.Text = $"{Boxes.OpenText} x{offer.Count}";
        Boxes.WriteCost(cost, offer.Grade, offer.Count, offer.Price);
        Button.Interactable = Boxes.CanOpen(offer.Grade, offer.Count, offer.Price);
    }

    void Open()
    {
        Boxes.OpenOwnedOrPay(offer.Grade, offer.Count, offer.Price);
        Refresh();
    }
}
