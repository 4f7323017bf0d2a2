/*
 * Paints a colour over its rectangle except where active cutouts lie. Each drawing starts by
 * walking the tree below, painting the rim of each hole and collecting its rectangle in a shared
 * list. Only then can the remaining area be filled, because the recursion splits it by every hole
 * in that list.
 */
using SkiaSharp;

namespace Vexlor.Engine.UI;

/// <summary>A plain colour with a hole for each active <see cref="Cutout"/> below it.</summary>
public sealed class CutoutBackdrop(params SceneObject[] children) : Image(null, children)
{
    const float CornerRadius = 32;
    /// <summary>
    /// Comes to 68, which leaves 4 units of straight edge between the rounded corners.
    /// </summary>
    const float CornersSide = 2 * CornerRadius + 4;

    /// <summary>What a rounded hole leaves of its rectangle.</summary>
    static readonly Sprite Corners = Sprite.Painted(
        "hole corners",
        CornersSide,
        CornersSide,
        PaintCorners,
        new(CornerRadius)
    );

    readonly List<Rect> holes = [];

    internal override void Draw(UiPainter painter)
    {
        holes.Clear();
        DrawRims(painter, this);
        FillAroundHoles(painter, Rect, 0);
    }

    static void PaintCorners(SKCanvas canvas)
    {
        using var eraser = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true };
        canvas.DrawColor(SKColors.White);
        canvas.DrawRoundRect(0, 0, CornersSide, CornersSide, CornerRadius, CornerRadius, eraser);
    }

    void DrawRims(UiPainter painter, SceneObject node)
    {
        if (node is Cutout cutout)
        {
            var pixels = cutout.ScreenRect;
            // Goes through pixels because a cutout can be at any depth, in a space other than this
            // one.
            var hole = Rect.FromMinMax(ScreenToLocal(pixels.Min), ScreenToLocal(pixels.Max));
            holes.Add(hole);
            if (cutout.Shape is { IsSliced: false } shape)
                painter.DrawAround(shape, hole, Color);
            else
                painter.DrawSprite(Corners, hole, Color);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveInHierarchy)
                DrawRims(painter, node.Children[i]);
        }
    }

    /// <summary>Splits an area into the four strips around one hole, and those around the next.</summary>
    void FillAroundHoles(UiPainter painter, Rect area, int index)
    {
        // Past the last hole, what remains is solid; with no holes that is the whole rectangle.
        if (area.IsEmpty || index == holes.Count)
        {
            painter.DrawSprite(null, area, Color);
            return;
        }

        // Clamping makes a hole outside the area collapse onto its edge, so nothing is cut away.
        // For an area from 0 to 100 on both axes and a hole from (40, 30) to (60, 50), two strips
        // span the full width, at heights 0 to 30 and 50 to 100. The other two fill only heights
        // 30 to 50, on either side, so no strips overlap and a translucent colour is not laid
        // twice.
        var least = Vector2.Clamp(holes[index].Min, area.Min, area.Max);
        var most = Vector2.Clamp(holes[index].Max, least, area.Max);
        FillAroundHoles(painter, Rect.FromMinMax(area.Min, new(area.Max.X, least.Y)), index + 1);
        FillAroundHoles(painter, Rect.FromMinMax(new(area.X, most.Y), area.Max), index + 1);
        FillAroundHoles(
            painter,
            Rect.FromMinMax(new(area.X, least.Y), new(least.X, most.Y)),
            index + 1
        );
        FillAroundHoles(
            painter,
            Rect.FromMinMax(new(most.X, least.Y), new(area.Max.X, most.Y)),
            index + 1
        );
    }
}
