namespace Vexlor.Engine.UI;

/// <summary>What is on the screen, and what a tap would reach. Points are in pixels, y up.</summary>
public static class UiQuery
{
    const float LeastVisibleAlpha = 0.02f;

    /// <summary>Where in a rectangle to try a tap, since its middle may be covered.</summary>
    static readonly Vector2[] TapSpots =
    [
        new(0.5f, 0.5f),
        new(0.5f, 0.08f),
        new(0.5f, 0.92f),
        new(0.08f, 0.5f),
        new(0.92f, 0.5f),
    ];

    /// <summary>The foremost element that blocks input at a point.</summary>
    public static UiElement? HitAt(Vector2 point)
    {
        var layers = UiSystem.Layers();
        for (int i = layers.Count - 1; i >= 0; i--)
        {
            var canvas = layers[i].Canvas;
            canvas.EnsureLayout();
            if (Hit(canvas, canvas.WorldToScreen, point) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>The control that a tap at a point would work, if any.</summary>
    public static PointerArea? TapTargetAt(Vector2 point) =>
        ControlAround(HitAt(point)) is { AcceptsInput: true } area ? area : null;

    /// <summary>Every label with text that is drawn on the screen, back to front, covered or not.</summary>
    public static List<UiItem> Labels() => Visible<Label>(HasText);

    static bool HasText(Label label) =>
        label is { Enabled: true, Alpha: > LeastVisibleAlpha, Text.Length: > 0 };

    /// <summary>Where words are drawn on the screen, covered or not; cheaper than <see cref="Labels"/>.</summary>
    public static List<Rect> TextAreas() => Areas<Label>(HasText);

    /// <summary>
    /// Where buttons, sticks' rings and the other controls are drawn, covered or not, leaving out the scroll
    /// views that hold them; cheaper than <see cref="Controls"/>.
    /// </summary>
    public static List<Rect> ControlAreas() =>
        Areas<PointerArea>(
            area => area is { Enabled: true } and not ScrollView,
            // A floating stick takes its thumb anywhere in a wide area, but is seen as its ring.
            item => item.Element is Joystick stick ? stick.Background.ScreenRect : item.ScreenRect
        );

    /// <summary>Every control that is drawn on the screen, back to front, usable or not.</summary>
    public static List<UiItem> Controls() => Visible<PointerArea>(area => area.Enabled);

    /// <summary>The controls that a tap would work right now.</summary>
    public static List<UiItem> Tappables() => Controls().FindAll(item => item.TapPoint is not null);

    /// <summary>Every element that is drawn on the screen and passes a test, back to front.</summary>
    public static List<UiItem> Visible<T>(Func<T, bool> test)
        where T : UiElement
    {
        List<UiItem> items = [];
        foreach (var (canvas, _) in UiSystem.Layers().ToArray())
            Collect(canvas, new Rect(Vector2.Zero, Screen.Size), test, items);
        return items;
    }

    static List<Rect> Areas<T>(Func<T, bool> test, Func<UiItem, Rect>? seen = null)
        where T : UiElement
    {
        List<UiItem> items = [];
        foreach (var (canvas, _) in UiSystem.Layers().ToArray())
            Collect(canvas, new Rect(Vector2.Zero, Screen.Size), test, items, withTapPoints: false);
        return items.ConvertAll(item => seen?.Invoke(item) ?? item.ScreenRect);
    }

    static UiElement? Hit(SceneObject node, in Matrix4x4 toScreen, Vector2 point)
    {
        var element = node as UiElement;
        if (element is { ExistingGroup: { Enabled: true, BlocksInput: false } })
            return null;

        bool blocks = element is { BlocksInput: true } and not Graphic { Enabled: false };
        bool isInside =
            element is not null
            && (blocks || element.MasksChildren)
            && UiSpace.TryUnproject(point, element.LocalToWorld * toScreen, out var local)
            && element.Rect.Contains(local);
        if (element is { MasksChildren: true } && !isInside)
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (
                UiPainter.IsDrawnWithParent(node.Children[i])
                && Hit(node.Children[i], toScreen, point) is { } hit
            )
                return hit;
        }
        return blocks && isInside ? element : null;
    }

    static void Collect<T>(
        SceneObject node,
        Rect clip,
        Func<T, bool> test,
        List<UiItem> items,
        bool withTapPoints = true
    )
        where T : UiElement
    {
        if (node is UiElement { ExistingGroup: { Enabled: true, Alpha: <= LeastVisibleAlpha } })
            return;

        if (
            node is T match
            && test(match)
            && match.ScreenRect.Intersect(clip) is { IsEmpty: false } area
        )
            items.Add(
                withTapPoints
                    ? new(match, TextOf(match), area, FindTapPoint(match, area))
                    : new(match, "", area, null)
            );
        if (node is UiElement { MasksChildren: true } mask)
            clip = clip.Intersect(mask.ScreenRect);

        foreach (var child in node.Children.Where(UiPainter.IsDrawnWithParent))
            Collect(child, clip, test, items, withTapPoints);
    }

    static Vector2? FindTapPoint(UiElement element, Rect area)
    {
        if (ControlAround(element) is not { } control)
            return null;

        foreach (var spot in TapSpots)
        {
            var point = area.Min + area.Size * spot;
            if (TapTargetAt(point) == control)
                return point;
        }
        return null;
    }

    static PointerArea? ControlAround(SceneObject? node) =>
        node is null ? null
        : node is PointerArea { Enabled: true } area ? area
        : ControlAround(node.Parent);

    static string TextOf(UiElement element) =>
        element is Label own
            ? own.PlainText
            : string.Join(
                ' ',
                element
                    .Descendants<Label>()
                    .Where(label => label.ActiveInHierarchy && ControlAround(label) == element)
                    .Select(label => label.PlainText)
            );
}
