namespace Vexlor.Game.Foundation;

/// <summary>A button that shows what it costs, and turns dusk while that cannot be paid.</summary>
public sealed class PriceButton(Action? onClick) : Button(onClick)
{
    /// <summary>Its face while the price can be paid.</summary>
    public Tone Tone { get; set; } = Tone.Confirm;

    public Image Currency { get; } = Kit.Picture(Theme.SmallIcon);

    public Label Price { get; } = Kit.Label(TextStyle.Button).OneLine();

    /// <param name="currency">None for real money, whose sign is in the text.</param>
    public void Show(Sprite? currency, string price, bool canAfford = true)
    {
        Currency.SetActive(currency is not null);
        Currency.Sprite = currency;
        Price.Text = price;
        Price.Color = canAfford ? Color.White : Theme.Bad;
        this.SetTone(canAfford ? Tone : Tone.Dusk);
    }
}
