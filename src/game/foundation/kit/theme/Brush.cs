/*
 * Paints rounded boxes, SVG outlines and highlights onto a Skia canvas for the recipes in Skins.
 * The Fill and Stroke overloads build a short-lived paint through Paint or Pen, draw with it and
 * dispose of it. Slab layers several fills into a raised block, and Candy adds a shaded face and a
 * rim to that. Later strokes cover earlier ones, so the order of calls decides what stays visible.
 */
using SkiaSharp;

namespace Vexlor.Game.Foundation;

/// <summary>The few strokes that all skins are painted with.</summary>
static class Brush
{
    const float Border = 5;
    const float Drop = 6;

    public static void Fill(this SKCanvas canvas, SKRect area, float radius, Color color)
    {
        using var paint = Paint(color);
        canvas.DrawRoundRect(area, radius, radius, paint);
    }

    public static void Fill(
        this SKCanvas canvas,
        SKRect area,
        float radius,
        Color top,
        Color bottom
    )
    {
        using var paint = Paint(area, top, bottom);
        canvas.DrawRoundRect(area, radius, radius, paint);
    }

    /// <summary>Fills an SVG path, shading it downwards.</summary>
    public static void Fill(this SKCanvas canvas, string outline, Color top, Color bottom)
    {
        // The outline must be valid SVG path data. Its bounds set the gradient's span, so several
        // shapes in one string share a single shading from the highest point to the lowest.
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = Paint(path.Bounds, top, bottom);
        canvas.DrawPath(path, paint);
    }

    public static void Stroke(
        this SKCanvas canvas,
        SKRect area,
        float radius,
        Color color,
        float width
    )
    {
        using var paint = Pen(color, width);
        canvas.DrawRoundRect(area, radius, radius, paint);
    }

    public static void Stroke(this SKCanvas canvas, string outline, Color color, float width)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = Pen(color, width);
        canvas.DrawPath(path, paint);
    }

    /// <summary>Paints the shadow, ink border and lip of a raised thing, and returns where its face goes.</summary>
    public static SKRect Slab(
        this SKCanvas canvas,
        SKRect area,
        float radius,
        Color edge,
        float lip
    )
    {
        // Shadow and body are the same size, the shadow 6 lower. For a 112 × 124 button with a lip
        // of 12, the body ends at 118, the edge colour at 113 and the returned face at 101. The
        // caller still has to paint that face, or only the edge colour shows.
        var body = area with { Bottom = area.Bottom - Drop };
        canvas.Fill(area with { Top = area.Top + Drop }, radius, Theme.Ink.WithAlpha(0.28f));
        canvas.Fill(body, radius, Theme.Ink);

        var inside = body.Inset(Border);
        canvas.Fill(inside, radius - Border, edge);
        return inside with { Bottom = inside.Bottom - lip };
    }

    /// <summary>A raised, glossy surface: the recipe of buttons, cards and knobs.</summary>
    public static void Candy(this SKCanvas canvas, SKRect area, float radius, Tone tone, float lip)
    {
        var face = canvas.Slab(area, radius, tone.Lip, lip);
        // The radius shrinks by as much as the face is inset, which keeps the corners concentric:
        // 32 outside gives 27 here and 23 for the rim.
        canvas.Fill(face, radius - Border, tone.Light, tone.Color);
        canvas.Stroke(face.Inset(4), radius - Border - 4, Color.White.WithAlpha(0.4f), 3);
    }

    public static void Glint(this SKCanvas canvas, float x, float y, float length)
    {
        using var paint = Paint(Color.White.WithAlpha(0.85f));
        // The tilt turns about the glint's own centre, and Restore keeps it from skewing later
        // strokes. The length is a half-axis, so 9 draws an oval 18 long.
        canvas.Save();
        canvas.RotateDegrees(-38, x, y);
        canvas.DrawOval(x, y, length, length * 0.55f, paint);
        canvas.Restore();
    }

    /// <summary>White that fades out from the middle of the area, ready to be tinted.</summary>
    public static SKPaint Halo(SKRect area)
    {
        // With no positions given, the stops are evenly spaced, so alpha 110 falls halfway out.
        // The paint holds its own reference to the shader, which may therefore be disposed of
        // here; the caller disposes of the paint.
        using var shader = SKShader.CreateRadialGradient(
            new(area.MidX, area.MidY),
            area.Width / 2,
            [SKColors.White, SKColors.White.WithAlpha(110), SKColors.White.WithAlpha(0)],
            SKShaderTileMode.Clamp
        );
        return new() { IsAntialias = true, Shader = shader };
    }

    public static SKRect Inset(this SKRect area, float by) => SKRect.Inflate(area, -by, -by);

    static SKPaint Paint(Color color) => new() { IsAntialias = true, Color = ToSkia(color) };

    static SKPaint Paint(SKRect area, Color top, Color bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            new(0, area.Top),
            new(0, area.Bottom),
            [ToSkia(top), ToSkia(bottom)],
            SKShaderTileMode.Clamp
        );
        return new() { IsAntialias = true, Shader = shader };
    }

    /// <summary>
    /// The line is centred on the outline, so half its width falls outside; callers inset the area
    /// to keep it in the picture.
    /// </summary>
    static SKPaint Pen(Color color, float width)
    {
        var paint = Paint(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
