namespace Vexlor.Game.Foundation;

/// <summary>A button that shows what it costs.</summary>
public sealed class PriceButton(Action? onClick) : Button(onClick)
{
    public Image Currency { get; } = Kit.Picture(Theme.SmallIcon);

    public Label Price { get; } = Kit.Label(TextStyle.Button).OneLine();

    /// <param name="currency">None for real money, whose sign is in the text.</param>
    public void Show(Sprite? currency, string price, bool canAfford = true)
    {
        Currency.SetActive(currency is not null);
        Currency.Sprite = currency;
        Price.Text = price;
        Price.Color = canAfford ? Color.White : Theme.Bad;
    }
}
