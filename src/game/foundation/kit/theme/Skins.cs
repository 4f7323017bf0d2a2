/*
 * Keeps a store of painted sprites and holds the recipes for panels, hollows, buttons, cards, tags
 * and bars. A recipe gives Sliced a name, a design size, a border and a paint callback; Sliced
 * looks the name up and calls Sprite.Painted only when it is missing. Picture is the same path
 * with no border. Recipes build on Brush, and their borders are sized to hold the rounded corners
 * and lips, leaving a plain middle.
 */
using SkiaSharp;

namespace Vexlor.Game.Foundation;

/// <summary>The painted surfaces of the interface. Each is made on first use, then shared.</summary>
public static partial class Skins
{
    const float ButtonRadius = 32;
    const float ButtonLip = 12;
    const float CardRadius = 26;
    const float PanelRadius = 36;

    /// <summary>
    /// Keyed by name alone, so a name must include whatever changes the picture, such as the tone
    /// or the height. Two tones with the same name would share one sprite.
    /// </summary>
    static readonly Dictionary<string, Sprite> made = [];

    /// <summary>Nothing at all; an image without a sprite would be a white rectangle.</summary>
    public static Sprite Blank => Picture("blank", new(4), (_, _) => { });

    /// <summary>Cream paper with a lip.</summary>
    public static Sprite Panel =>
        Sliced(
            "panel",
            new(120, 120),
            new(54),
            (canvas, area) =>
                canvas.Fill(
                    canvas.Slab(area, PanelRadius, Theme.PaperEdge, 10),
                    PanelRadius - 5,
                    Theme.Paper
                )
        );

    /// <summary>A hollow in paper.</summary>
    public static Sprite Well =>
        Sliced(
            "well",
            new(80, 80),
            new(34),
            (canvas, area) =>
            {
                canvas.Fill(area, CardRadius, Theme.PaperEdge);
                // Starting the lighter fill 6 lower leaves a darker band along the top, which
                // reads as a shadow cast into the hollow.
                canvas.Fill(area with { Top = 6 }, CardRadius, Theme.Well);
            }
        );

    /// <summary>A hollow in a backdrop or a dock.</summary>
    public static Sprite Tray =>
        Sliced(
            "tray",
            new(96, 96),
            new(42),
            (canvas, area) =>
            {
                canvas.Fill(area, PanelRadius, Theme.Ink.WithAlpha(0.45f));
                // A stroke of 3 centred 2 inside the edge covers 0.5 to 3.5, so none of it is cut
                // off.
                canvas.Stroke(area.Inset(2), PanelRadius - 2, Color.White.WithAlpha(0.14f), 3);
            }
        );

    /// <summary>The bar along the foot of the picture.</summary>
    public static Sprite Dock =>
        Sliced(
            "dock",
            new(32, 160),
            new(8, 16, 8, 8),
            (canvas, area) =>
            {
                canvas.Fill(area, 0, Theme.DockTop, Theme.DockBottom);
                // The bands overlap, so order matters: ink covers the top 6 and leaves the light
                // line showing from 6 to 10. Both fit in the top border of 16.
                canvas.Fill(area with { Bottom = 10 }, 0, Tone.Neutral.Light);
                canvas.Fill(area with { Bottom = 6 }, 0, Theme.Ink);
            }
        );

    /// <summary>The golden ring around what is chosen.</summary>
    public static Sprite Selection =>
        Sliced(
            "selection",
            new(110, 110),
            new(48),
            (canvas, area) =>
            {
                // Both strokes follow the same line. Ink covers 0.5 to 15.5 from the edge and gold
                // 4 to 12, which leaves 3.5 of ink on either side of the gold.
                canvas.Stroke(area.Inset(8), PanelRadius - 4, Theme.Ink, 15);
                canvas.Stroke(area.Inset(8), PanelRadius - 4, Theme.Highlight, 8);
            }
        );

    /// <summary>
    /// The bottom border is deepest because shadow, ink and lip take 23 there before the face's
    /// corner of 27 begins: 50 in all, within 52. The glint stays inside the top left corner.
    /// </summary>
    public static Sprite Button(Tone tone) =>
        Sliced(
            $"button {tone.Name}",
            new(112, Theme.ButtonHeight),
            new(44, 34, 44, 52),
            (canvas, area) =>
            {
                canvas.Candy(area, ButtonRadius, tone, ButtonLip);
                canvas.Glint(27, 23, 9);
            }
        );

    /// <summary>
    /// The picture is 6 taller than wide because the slab gives that much to its shadow, which
    /// leaves a 160 × 160 body that a radius of 80 makes round.
    /// </summary>
    public static Sprite RoundButton(Tone tone) =>
        Picture(
            $"round {tone.Name}",
            new(160, 166),
            (canvas, area) =>
            {
                canvas.Candy(area, area.Width / 2, tone, ButtonLip);
                canvas.Glint(41, 36, 14);
            }
        );

    public static Sprite Card(Tone tone) =>
        Sliced(
            $"card {tone.Name}",
            new(96, 200),
            new(32, 32, 32, 44),
            (canvas, area) => canvas.Candy(area, CardRadius, tone, 8)
        );

    /// <summary>A small flat label with an ink border.</summary>
    public static Sprite Tag(Tone tone) =>
        Sliced(
            $"tag {tone.Name}",
            new(64, 52),
            new(26, 24),
            (canvas, area) =>
            {
                canvas.Fill(area, 24, Theme.Ink);
                canvas.Fill(area.Inset(4), 20, tone.Light, tone.Color);
            }
        );

    /// <summary>
    /// The ends are half circles, with 4 units of straight track between them. The height must
    /// exceed 8, or the inset of 4 on each side leaves no track inside the ink.
    /// </summary>
    public static Sprite BarTrack(float height) =>
        Sliced(
            $"track {height}",
            new(height + 4, height),
            new(height / 2, 0),
            (canvas, area) =>
            {
                canvas.Fill(area, height / 2, Theme.Ink);
                canvas.Fill(area.Inset(4), height / 2 - 4, Theme.Track);
            }
        );

    public static Sprite BarFill(Tone tone, float height) =>
        Sliced(
            $"fill {tone.Name} {height}",
            new(height + 4, height),
            new(height / 2, 0),
            (canvas, area) =>
            {
                canvas.Fill(area, height / 2, tone.Light, tone.Color);
                // For a height of 40 the gloss runs from 12 to 32 across and 4.8 to 14.4 down. Its
                // measures scale with the height, so it keeps its place in bars of other sizes.
                var gloss = new SKRect(
                    height * 0.3f,
                    height * 0.12f,
                    area.Right - height * 0.3f,
                    height * 0.36f
                );
                canvas.Fill(gloss, height / 8, Color.White.WithAlpha(0.45f));
            }
        );

    static Sprite Picture(
        string name,
        Vector2 size,
        Action<SKCanvas, SKRect> paint,
        int? sharpestSide = null
    ) => Sliced(name, size, default, paint, sharpestSide);

    static Sprite Sliced(
        string name,
        Vector2 size,
        Insets border,
        Action<SKCanvas, SKRect> paint,
        int? sharpestSide = null
    )
    {
        // A hit ignores the other arguments: a new size, border or callback under a known name has
        // no effect.
        if (made.TryGetValue(name, out var sprite))
            return sprite;

        // The area starts at the origin and has the design size, so recipes can use fixed
        // coordinates.
        var area = SKRect.Create(size.X, size.Y);
        return made[name] = Sprite.Painted(
            name,
            size.X,
            size.Y,
            canvas => paint(canvas, area),
            border,
            sharpestSide
        );
    }
}
