/*
 * Turns sprites, glyphs and free quads into quads of the draw list, using the matrix, tint and
 * density set for the current element. Sprites and glyphs end in AddPatch, which trims the
 * rectangle by the pending cuts in element space, fans the rest into quads and transforms their
 * corners; DrawQuad goes straight to the list. Element space has y upwards while textures and
 * pixels count downwards, hence the swaps of top and bottom.
 */
namespace Vexlor.Engine.UI;

partial class UiPainter
{
    /// <summary>
    /// A cut through a convex polygon adds at most one corner, so beyond the rectangle's four there
    /// is room for twelve cuts at once.
    /// </summary>
    const int MostCorners = 16;

    /// <summary>
    /// In the space of the element being drawn. A normal need not be of unit length, as only signs
    /// and ratios of distances are used.
    /// </summary>
    readonly List<(Vector2 Point, Vector2 Normal)> cuts = [];

    /// <summary>Until the cuts are cleared, keeps only what lies on the normal's side of a line.</summary>
    public void Cut(Vector2 point, Vector2 normal) => cuts.Add((point, normal));

    public void ClearCuts() => cuts.Clear();

    /// <summary>Without a sprite, fills the area.</summary>
    public void DrawSprite(Sprite? sprite, Rect area, Color color, float borderScale = 1)
    {
        if (area.IsEmpty)
            return;

        if (sprite is { IsSliced: true })
            DrawSliced(sprite, area, color, borderScale);
        else if (sprite is null)
            DrawPatch(Sprite.SolidPatch, area, color);
        else if (sprite.PatchFor(area.Size * density) is { } patch)
            DrawPatch(patch, area, color);
    }

    /// <summary>Fills an area but for a hole in the shape of a sprite.</summary>
    public void DrawAround(Sprite hole, Rect area, Color color)
    {
        // The mask serves this one fill and takes the place of any mask in force, so the old style
        // is put back afterwards.
        var style = list.Style;
        list.Style = style with { Mask = MaskOf(hole, area, cutsOut: true) };
        DrawSprite(null, area, color);
        list.Style = style;
    }

    public void DrawGlyph(Glyph glyph, Vector2 pen, float fontSize, GlyphStroke stroke, Color color)
    {
        if (glyph.IsBlank)
            return;

        // Baselines sit on whole pixels; along the line, letters are rasterised at fractions of one.
        int phase = 0;
        // If Phases were 4, a pen at pixel 10.6 would move to 10 and take phase 2, the picture
        // drawn 2/4 of a pixel along. The Min keeps a fraction just below one within the last
        // phase.
        if (isPixelAligned && toOutput.M11 > 0)
        {
            var pixel = Vector2.Transform(pen, toOutput);
            float whole = MathF.Floor(pixel.X);
            phase = Math.Min((int)((pixel.X - whole) * Glyph.Phases), Glyph.Phases - 1);
            pen = FromPixel(new(whole, MathF.Round(pixel.Y)));
        }

        // Rasterised in pixels at the density, then divided by it to return to element units.
        var (patch, pixels) = glyph.Raster(fontSize * density, stroke, phase);
        var bottomLeft = pen + new Vector2(pixels.X, -pixels.Bottom) / density;
        AddPatch(patch, new(bottomLeft, new Vector2(pixels.Width, pixels.Height) / density), color);
    }

    public void DrawPatch(Patch patch, Rect area, Color color) =>
        AddPatch(patch, Rect.FromMinMax(Snap(area.Min), Snap(area.Max)), color);

    /// <summary>Any four corners in the element's space, which are neither snapped nor cut.</summary>
    public void DrawQuad(Texture texture, Span<UiVertex> corners, bool additive)
    {
        // Overwrites the caller's span, so corners passed a second time would be transformed and
        // tinted twice.
        foreach (ref var corner in corners)
            corner = new(
                Vector3.Transform(corner.Position, toOutput),
                corner.Uv,
                corner.Color * tint
            );
        list.Style = list.Style with { Additive = additive };
        list.AddQuad(texture, corners[0], corners[1], corners[2], corners[3]);
    }

    void DrawSliced(Sprite sprite, Rect area, Color color, float borderScale)
    {
        if (sprite.PatchFor(sprite.Size * borderScale * density) is not { } patch)
            return;

        var border = sprite.Border;
        var fit = area.Size / border.Total;
        // Borders shrink together when the area is too small for them. Left and right borders of
        // 20 each in a width of 30 give 0.75, so each takes 15 and the middle column, left empty,
        // is skipped by AddPatch.
        float scale = Math.Min(borderScale, Math.Min(fit.X, fit.Y));
        var (near, far) = (
            new Vector2(border.Left, border.Top),
            new Vector2(border.Right, border.Bottom)
        );
        var (topLeft, bottomRight) = (
            new Vector2(area.X, area.Max.Y),
            new Vector2(area.Max.X, area.Y)
        );
        var inwards = new Vector2(scale, -scale);
        ReadOnlySpan<Vector2> lines =
        [
            Snap(topLeft),
            Snap(topLeft + near * inwards),
            Snap(bottomRight - far * inwards),
            Snap(bottomRight),
        ];
        ReadOnlySpan<Vector2> places =
        [
            Vector2.Zero,
            near / sprite.Size,
            Vector2.One - far / sprite.Size,
            Vector2.One,
        ];
        for (int row = 0; row < 3; row++)
        for (int column = 0; column < 3; column++)
        {
            AddPatch(
                patch.Part(
                    new(places[column].X, places[row].Y),
                    new(places[column + 1].X, places[row + 1].Y)
                ),
                Rect.FromMinMax(
                    new(lines[column].X, lines[row + 1].Y),
                    new(lines[column + 1].X, lines[row].Y)
                ),
                color
            );
        }
    }

    Vector2 Snap(Vector2 point)
    {
        // The nudge keeps two edges that meet on half a pixel from rounding apart.
        var nudge = new Vector2(0.01f);
        // Edges at 10.4999 and 10.5001 would round to 10 and 11; nudged, both give 11.
        return isPixelAligned
            ? FromPixel(Vector2.Round(Vector2.Transform(point, toOutput) + nudge))
            : point;
    }

    /// <summary>
    /// Undoes only scale and shift, so it holds only where toOutput does not turn; callers check
    /// isPixelAligned first.
    /// </summary>
    Vector2 FromPixel(Vector2 pixel) =>
        (pixel - toOutput.W.AsVector2()) / new Vector2(toOutput.M11, toOutput.M22);

    void AddPatch(Patch patch, Rect area, Color color)
    {
        if (area.IsEmpty)
            return;

        Span<Vector2> corners = stackalloc Vector2[MostCorners];
        (corners[0], corners[1], corners[2], corners[3]) = (
            area.Min,
            new(area.X, area.Max.Y),
            area.Max,
            new(area.Max.X, area.Y)
        );
        int count = UiDrawList.CornersPerQuad;
        foreach (var (point, normal) in cuts)
            count = CutPolygon(corners, count, point, normal);

        color *= tint;
        // Fans out from corner 0, two triangles to a quad. Five corners give 0-1-2-3 and 0-3-4-4,
        // where the repeated corner makes a triangle; fewer than three give nothing.
        for (int i = 1; i < count - 1; i += 2)
        {
            var last = corners[Math.Min(i + 2, count - 1)];
            list.AddQuad(
                patch.Texture,
                At(corners[0]),
                At(corners[i]),
                At(corners[i + 1]),
                At(last)
            );
        }

        UiVertex At(Vector2 corner)
        {
            // Measured against the uncut area, so a cut trims the texture instead of squeezing it.
            var place = new Vector2(corner.X - area.X, area.Max.Y - corner.Y) / area.Size;
            return new(Vector3.Transform(new(corner, 0), toOutput), patch.UvAt(place), color);
        }
    }

    static int CutPolygon(Span<Vector2> corners, int count, Vector2 point, Vector2 normal)
    {
        Span<Vector2> kept = stackalloc Vector2[MostCorners];
        int keptCount = 0;
        for (int i = 0; i < count; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % count]);
            var (fromSide, toSide) = (
                Vector2.Dot(from - point, normal),
                Vector2.Dot(to - point, normal)
            );
            if (fromSide >= 0)
                kept[keptCount++] = from;
            // Distances of 3 and -1 put the crossing at 3/4 of the edge. A corner exactly on the
            // line gives a product of zero, so it is kept once and never doubled.
            if (fromSide * toSide < 0)
                kept[keptCount++] = Vector2.Lerp(from, to, fromSide / (fromSide - toSide));
        }
        kept.CopyTo(corners);
        return keptCount;
    }
}
