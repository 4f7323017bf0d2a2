namespace Vexlor.Game.Foundation;

/// <summary>The game's name and the meadow behind it.</summary>
public static class TitleArt
{
    static readonly Sprite Meadow = Sprite.FromSvg(
        "title meadow",
        AssetFiles.ReadText("pictures/title.svg")
    );

    /// <summary>The first thing on the screen. It needs no text table, which is not loaded yet.</summary>
    public static Canvas Opening() => new(Kit.Backdrop(), Logo().PoppingIn());

    public static UiElement Scenery() =>
        Kit.Layer(
            new Image(Meadow) { PreserveAspect = false }.Fill(),
            Logo().Pin(Anchor.Top, y: -190)
        );

    static Stack Logo() =>
        Kit.Stack(
            Kit.Rays(900).Pin(Anchor.Center),
            Kit.Label(TextStyle.Hero with { Size = 230 }, "Vexlor").OneLine().Rotated(3),
            Kit.Icon("item/ball_0", 150).Bobbing().Pin(Anchor.TopRight, 40, 70)
        );
}
