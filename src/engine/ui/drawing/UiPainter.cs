/*
 * Paint sets the canvas-wide fields, then Visit goes down the tree depth first, passing matrix and
 * colour by value and restoring the list's style on the way out. For each element it settles
 * layout, sets the per-element fields, draws, and only then masks for the children. Graphics call
 * back into the drawing methods, which read those fields, so they work only during a Paint, and
 * one painter handles one canvas at a time.
 */
namespace Vexlor.Engine.UI;

/// <summary>Walks a canvas and turns what its elements draw, each in its own space, into quads.</summary>
sealed partial class UiPainter
{
    /// <summary>How far, in pixels, outlines and glows may reach outside their element.</summary>
    const float Overhang = 24;

    /// <summary>A bounce may scale a picture up this far before it is rasterised larger.</summary>
    const float BlurTolerance = 1.35f;

    UiDrawList list = null!;
    bool isInWorld;
    float canvasScale;

    // These four describe the element that is being drawn.
    Matrix4x4 toOutput;
    Color tint;
    float density;
    bool isPixelAligned;

    /// <summary>
    /// A nested canvas with its own sorting is left out of its parent's walk, as it is a layer of
    /// its own.
    /// </summary>
    public static bool IsDrawnWithParent(SceneObject child) =>
        child.ActiveInHierarchy && child is not Canvas { OverrideSorting: true };

    public void Paint(Canvas canvas, UiDrawList into)
    {
        list = into;
        isInWorld = canvas.Root.Space is not CanvasSpace.Screen;
        canvasScale = isInWorld ? DensityInWorld(canvas.Root) : canvas.ScaleFactor;
        if (canvasScale <= 0)
            return;

        // Output counts y down from the top: on a screen 1000 high, y = 200 becomes 800. World
        // canvases stay in world units instead.
        var flip =
            Matrix4x4.CreateScale(1, -1, 0) * Matrix4x4.CreateTranslation(0, Screen.Height, 0);
        // Takes in only the groups above the canvas, since Visit applies the canvas's own.
        Visit(canvas, isInWorld ? canvas.Facing : flip, Color.White.WithAlpha(AlphaAbove(canvas)));
    }

    static float AlphaAbove(SceneObject node) =>
        node.Parent is not { } parent ? 1 : AlphaAbove(parent) * GroupAlpha(parent);

    static float GroupAlpha(SceneObject node) =>
        node is UiElement { ExistingGroup: { Enabled: true } group } ? group.Alpha : 1;

    /// <summary>In steps, or every move of the camera would rasterise it anew. Zero when out of sight.</summary>
    static float DensityInWorld(Canvas canvas)
    {
        const float StepsPerDoubling = 2;
        const float Densest = 2;
        // Measures one canvas unit in screen pixels. Without a camera the matrix is all zeros, so
        // the bounds come back empty and nothing is painted.
        var unit = UiSpace.Bounds(new(0, 0, 1, 1), canvas.LocalToWorld * canvas.WorldToScreen);
        var sight = new Rect(Vector2.Zero, Screen.Size).Inflate(Screen.Width);
        if (unit.IsEmpty || !sight.Contains(unit.Min))
            return 0;

        // Rounds up to a power of the square root of 2: a unit 0.6 pixels wide gives -1.47, then
        // -1, and so a density of about 0.71.
        float steps = MathF.Ceiling(
            MathF.Log2(Math.Max(unit.Width, unit.Height)) * StepsPerDoubling
        );
        return Math.Min(Densest, float.Exp2(steps / StepsPerDoubling));
    }

    void Visit(SceneObject node, Matrix4x4 fromWorld, Color inherited)
    {
        var outerStyle = list.Style;
        if (node is UiElement element)
        {
            // At zero alpha the whole subtree is skipped, layout included. The style is still
            // untouched here, so returning early leaves nothing to restore.
            inherited *= element.Shade.WithAlpha(GroupAlpha(element));
            if (inherited.A <= 0)
                return;

            // Must come before LocalToWorld and Rect are read below, as layout may change them.
            element.LayOutIfNeeded();
            // Scales about the element's centre in world space. Being part of fromWorld, it swells
            // the children too.
            if (element.Swell is not 1 and var swell)
                fromWorld =
                    Matrix4x4.CreateScale(
                        swell,
                        element.TransformPoint(new(element.Rect.Center, 0))
                    ) * fromWorld;
            if (element.LooksGrey)
                list.Style = list.Style with { Greyed = true };

            (toOutput, tint) = (element.LocalToWorld * fromWorld, inherited);
            if (element is Graphic { Enabled: true, Alpha: > 0 } graphic)
            {
                Draw(graphic);
                list.HidesScene |= graphic.IsOpaque && HidesScene(graphic);
            }
            // Follows the drawing, so the mask limits the children but not the element's own
            // picture.
            if (element.MasksChildren && !isInWorld)
                Mask(element);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            if (IsDrawnWithParent(node.Children[i]))
                Visit(node.Children[i], fromWorld, inherited);
        }
        list.Style = outerStyle;
    }

    void Draw(Graphic graphic)
    {
        if (
            !isInWorld
            && list.Clip is { } clip
            && PixelsOf(graphic.Rect, Overhang).Intersect(clip).IsEmpty
        )
            return;

        // Has to run before the graphic draws, since snapping and rasterising depend on its
        // results.
        ChooseDensity();
        list.Style = list.Style with { Additive = graphic.Additive };
        graphic.Draw(this);
    }

    /// <summary>Whether the graphic just drawn covers the whole screen at full strength, uncut.</summary>
    bool HidesScene(Graphic graphic)
    {
        var screen = new PixelArea(0, 0, Screen.Width, Screen.Height);
        // The tint already carries the alpha of the groups and shades above, so a fading parent
        // also keeps the scene drawn.
        return !isInWorld
            && !graphic.Additive
            && tint.A * graphic.Alpha >= 1
            && list.Style.Mask is null
            && (list.Clip is not { } clip || clip.Intersect(screen) == screen)
            && PixelsOf(graphic.Rect).Intersect(screen) == screen;
    }

    void ChooseDensity()
    {
        const float Tiny = 1e-4f;
        const float LargestZoom = 4;
        var scale = new Vector2(toOutput.X.Length(), toOutput.Y.Length()) / canvasScale;
        float zoom = isInWorld ? 1 : Math.Max(scale.X, scale.Y);
        // Whole steps spare a new raster for each frame of a bounce: a zoom of 1.2 stays at 1, 1.5
        // goes to 2, and nothing passes 4.
        density = canvasScale * Math.Clamp(MathF.Ceiling(zoom / BlurTolerance), 1, LargestZoom);
        // Only upright elements at their settled size snap; turned or swelling ones would jerk
        // from pixel to pixel.
        isPixelAligned =
            !isInWorld
            && Math.Abs(toOutput.M12) < Tiny
            && Vector2.Distance(scale, Vector2.One) < Tiny;
    }

    void Mask(UiElement element)
    {
        var area = PixelsOf(element.Rect);
        // Nested masks can only narrow the clip. It is the upright rectangle around the element;
        // an unsliced sprite adds its shape below.
        list.Clip = list.Clip?.Intersect(area) ?? area;
        if (element is Image { Sprite: { IsSliced: false } shape })
        {
            // Draw may have been skipped for this element, which would leave the density of
            // another one in place.
            ChooseDensity();
            list.Style = list.Style with { Mask = MaskOf(shape, element.Rect, cutsOut: false) };
        }
    }

    UiMask? MaskOf(Sprite shape, Rect area, bool cutsOut)
    {
        if (shape.PatchFor(area.Size * density) is not { } patch)
            return null;

        var bounds = UiSpace.Bounds(area, toOutput);
        return new(
            patch.Texture,
            bounds.Min,
            bounds.Max,
            patch.UvTopLeft,
            patch.UvBottomRight,
            cutsOut
        );
    }

    PixelArea PixelsOf(Rect area, float margin = 0)
    {
        // The margin is added after projection, so it counts in output pixels whatever the
        // element's scale.
        var bounds = UiSpace.Bounds(area, toOutput).Inflate(margin);
        return PixelArea.Between(bounds.Min, bounds.Max);
    }
}
