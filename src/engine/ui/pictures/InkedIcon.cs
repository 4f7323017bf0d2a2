/*
 * Draws an icon with an ink rim by stamping one ink-coloured image of its silhouette in a ring
 * beneath its real shapes. Sprite.LoadIcon uses it for pictures whose view box is Grid by Grid.
 * Paint runs again for each size that the sprite is rasterised at, and makes a new silhouette to
 * match.
 */
using SkiaSharp;

namespace Vexlor.Engine.UI;

/// <summary>Stands an icon's flat shapes on their own silhouette, widened and dropped, in ink.</summary>
static class InkedIcon
{
    /// <summary>The side of the view box that icons are drawn in.</summary>
    public const float Grid = 64;

    /// <summary>An icon's own size, in canvas units.</summary>
    public const float Side = 96;

    const float InkWidth = 3;
    const float Drop = 2.5f;
    const int Stamps = 16;
    static readonly SKRect Frame = SKRect.Create(-2, -1, 68, 68);

    public static void Paint(SKCanvas canvas, SvgPicture shapes)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(Side / Frame.Width);
        canvas.Translate(-Frame.Left, -Frame.Top);

        // Measured after the scaling above, so that the silhouette is about as sharp as the canvas
        // it lands on.
        using var silhouette = Silhouette(shapes, Math.Abs(canvas.TotalMatrix.ScaleX));
        for (int stamp = 0; stamp < Stamps; stamp++)
        {
            var (down, right) = MathF.SinCos(stamp * MathF.Tau / Stamps);
            var place = Frame;
            // Downward stamps alone take the drop: the lowest lies 5.5 units down, the highest 3
            // up.
            place.Offset(right * InkWidth, down * InkWidth + (down > 0 ? Drop : 0));
            canvas.DrawImage(silhouette, place, new SKSamplingOptions(SKFilterMode.Linear));
        }
        shapes.Paint(canvas);
    }

    static SKImage Silhouette(SvgPicture shapes, float pixelsPerUnit)
    {
        int side = Math.Max(1, (int)MathF.Ceiling(Frame.Width * pixelsPerUnit));
        using var surface = SKSurface.Create(new SKImageInfo(side, side));
        surface.Canvas.Scale(side / Frame.Width);
        surface.Canvas.Translate(-Frame.Left, -Frame.Top);
        shapes.Paint(surface.Canvas);
        // SrcIn keeps the coverage of the shapes and replaces their colours.
        surface.Canvas.DrawColor(
            new SKColorF(Label.Ink.R, Label.Ink.G, Label.Ink.B),
            SKBlendMode.SrcIn
        );
        return surface.Snapshot();
    }
}
