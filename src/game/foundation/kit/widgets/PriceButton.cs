namespace Vexlor.Game.Foundation;

/// <summary>
/// A button that shows what it costs, and turns grey with its price in red while that cannot be paid: a
/// grey light enough for the price's outline to stand out, where on a dark face red read as a smudge.
/// </summary>
public sealed class PriceButton(Action? onClick) : Button(onClick)
{
    /// <summary>The face of any button whose price cannot be paid.</summary>
    public static readonly Tone ShortTone = Tone.Muted;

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
        Price.Color = PriceColor(canAfford);
        this.SetTone(canAfford ? Tone : ShortTone);
    }

    /// <summary>The colour of a price, on any button that shows one.</summary>
    public static Color PriceColor(bool canAfford) => canAfford ? Color.White : Theme.Bad;
}
