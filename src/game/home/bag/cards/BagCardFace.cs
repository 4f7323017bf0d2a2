namespace Vexlor.Game.Home;

/// <summary>What every card of the bag looks like: a picture over a line of text, in a socket that shows when it is gone.</summary>
public sealed class BagCardFace : Image
{
    const float CardHeight = 228;
    const float IconSize = 128;
    const float CaptionHeight = 68;

    public BagCardFace()
        : base(Skins.Card(Tone.Paper)) =>
        this.With(
            Kit.Glow(CardHeight * 0.85f, Color.White.WithAlpha(0.6f)).Offset(0, 22),
            Icon.Pin(Anchor.Center, y: 34),
            // Room for a long name on two lines, so that it keeps the size of its neighbours.
            Caption.Height(CaptionHeight).Pin(Anchor.Bottom, y: 12).FillWidth(14),
            Selection
        );

    public Image Icon { get; } = Kit.Picture(IconSize);

    public Label Caption { get; } = Kit.Label(TextStyle.Small).OneLine();

    public Image Selection { get; } = Kit.Selection();

    /// <param name="hint">Shows faintly in the empty socket what belongs there.</param>
    public Button InSocket(Action onClick, string? hint = null)
    {
        var socket = new Image(Sprite.Rounded(26)).Tinted(Theme.Ink.WithAlpha(0.28f));
        if (hint is not null)
            socket.With(Kit.Icon(hint, IconSize).Tinted(Theme.Ink.WithAlpha(0.4f)));
        return Kit.Tappable(onClick, socket, this).Height(CardHeight);
    }
}
