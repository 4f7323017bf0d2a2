/*
 * Measures one character when constructed and supplies white pictures of it on demand. The path is
 * kept at 256 units to the em; Raster turns a pixel size, stroke and phase into a scale and a
 * pixel area, then looks in Atlas under this glyph and a packed variant. Paint draws the path only
 * on a miss. Fonts makes the glyphs and checks IsMissing to turn to a system typeface.
 */
using SkiaSharp;

namespace Vexlor.Engine.UI;

/// <summary>One character of a typeface: its width, and its picture at any size.</summary>
sealed class Glyph
{
    /// <summary>At how many places within a pixel a letter can start.</summary>
    public const int Phases = 3;

    const float UnitsPerEm = 256;
    const float SizesPerPixel = 4;
    const float LargestPixelSize = 1024;
    const float OutlineDropEms = 0.07f;

    readonly SKPath? path;
    readonly SKRect bounds;

    public Glyph(SKTypeface typeface, int codePoint)
    {
        using var font = new SKFont(typeface, UnitsPerEm)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        ushort id = font.GetGlyph(codePoint);
        // Glyph 0 is what a typeface gives for a character it lacks.
        IsMissing = id == 0;
        Advance = font.GetGlyphWidths([id])[0] / UnitsPerEm;
        path = font.GetGlyphPath(id);
        IsBlank = path is null or { IsEmpty: true };
        bounds = path?.Bounds ?? default;
    }

    public bool IsMissing { get; }

    public bool IsBlank { get; }

    /// <summary>In ems.</summary>
    public float Advance { get; }

    /// <summary>Its picture, and where that lies from the pen, in pixels with y down.</summary>
    public (Patch Patch, PixelArea Area) Raster(float pixelSize, GlyphStroke stroke, int phase)
    {
        // Sizes snap to quarter pixels, so 20 and 20.1 both give step 80 and share a picture.
        int sizeStep = (int)MathF.Round(Math.Min(pixelSize, LargestPixelSize) * SizesPerPixel);
        float scale = sizeStep / SizesPerPixel / UnitsPerEm;
        // Phases 0, 1 and 2 shift by 1/6, 1/2 and 5/6 of a pixel, the middle of each third.
        float shift = (phase + 0.5f) / Phases;
        // A stroke straddles the path, so half its width lies outside.
        float reach = StrokeEms(stroke) * UnitsPerEm / 2;
        // The right edge gets one pixel more than the left, as room for the shift.
        var area = PixelArea.FromEdges(
            (int)MathF.Floor((bounds.Left - reach) * scale) - 1,
            (int)MathF.Floor((bounds.Top - reach) * scale) - 1,
            (int)MathF.Ceiling((bounds.Right + reach) * scale) + 2,
            (int)MathF.Ceiling((bounds.Bottom + reach + DropEms(stroke) * UnitsPerEm) * scale) + 1
        );

        // Stroke and phase take two bits each: step 80, Bold and phase 2 give 1286.
        int variant = sizeStep << 4 | (int)stroke << 2 | phase;
        if (!Atlas.TryGet(this, variant, out var patch))
            patch = Paint(variant, area, scale, shift, stroke);
        return (patch, area);
    }

    // Even plain text is stroked a little, which rounds its corners to suit the toon look.
    static float StrokeEms(GlyphStroke stroke) =>
        stroke switch
        {
            GlyphStroke.Outline => 0.26f,
            GlyphStroke.Bold => 0.075f,
            _ => 0.03f,
        };

    static float DropEms(GlyphStroke stroke) => stroke is GlyphStroke.Outline ? OutlineDropEms : 0;

    Patch Paint(int variant, PixelArea area, float scale, float shift, GlyphStroke stroke) =>
        Atlas.Add(
            this,
            variant,
            area.Width,
            area.Height,
            canvas =>
            {
                using var paint = new SKPaint
                {
                    IsAntialias = true,
                    Style = SKPaintStyle.StrokeAndFill,
                    Color = SKColors.White,
                    StrokeWidth = StrokeEms(stroke) * UnitsPerEm,
                    StrokeJoin = SKStrokeJoin.Round,
                };
                canvas.Translate(shift - area.X, -area.Y);
                canvas.Scale(scale);
                canvas.DrawPath(path, paint);
                if (stroke is not GlyphStroke.Outline)
                    return;

                // The canvas is already scaled, so this moves in path units, unlike the shift
                // above.
                canvas.Translate(0, DropEms(stroke) * UnitsPerEm);
                canvas.DrawPath(path, paint);
            }
        );
}
