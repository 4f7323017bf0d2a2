namespace Vexlor.Game.Foundation;

/// <summary>An item or a reward on a square card, with its count in the corner.</summary>
public sealed class ItemTile : Image
{
    public ItemTile(float size)
        : base(Skins.Card(Tone.Paper))
    {
        // The count is read at a glance, as large as the corner holds, and the picture stands clear above it.
        Icon = Kit.Picture(size * 0.64f).Offset(0, size * 0.08f);
        Amount = Kit.Label(
                TextStyle.Value with
                {
                    Size = Math.Max(Theme.SmallestText, size * 0.26f),
                }
            )
            .OneLine()
            .Right();
        this.With(
                Icon,
                Amount.Pin(Anchor.Bottom, y: size * 0.06f).FillWidth(size * 0.07f),
                Selection
            )
            .Named("Tile")
            .Size(size, size + 6);
    }

    public Image Icon { get; }

    public Label Amount { get; }

    public Image Selection { get; } = Kit.Selection();

    public ItemTile Show(Sprite icon, string amount = "", Tone? tone = null)
    {
        Icon.Sprite = icon;
        Amount.Text = amount;
        Sprite = Skins.Card(tone ?? Tone.Paper);
        return this;
    }
}
