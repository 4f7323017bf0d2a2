namespace Vexlor.Game.Foundation;

/// <summary>
/// Marks a window of a popup. Windows stack: one that opens over another sets the one beneath aside
/// until it closes, so that only the window in front is seen and worked, whatever dims lie between. A
/// passing message keeps clear of the window in front; one that is springing open or shut is taken at
/// its whole size, so that a message does not settle where it is about to be.
/// </summary>
public sealed class ShownWindow : Component
{
    /// <summary>Smaller than this, a window has all but gone, or has not yet come.</summary>
    const float LeastScale = 0.05f;

    /// <summary>
    /// In the order they are drawn, by their layers and then as they opened: the last is in front.
    /// </summary>
    static readonly List<ShownWindow> showing = [];
    static readonly List<Action<List<Rect>>> others = [];

    bool isAside;
    long openedOn = -1;

    /// <summary>Whether any window stands in view, over the play.</summary>
    public static bool AnyInView => showing.Exists(window => window.IsSeen);

    /// <summary>Whether a window in front of it has set it aside.</summary>
    public bool IsAside => isAside;

    /// <summary>
    /// Adds a source of what else a message keeps clear of, such as the people on the map, which
    /// adds its areas in pixels when asked; until <see cref="Forget"/>.
    /// </summary>
    public static void Also(Action<List<Rect>> gather) => others.Add(gather);

    public static void Forget(Action<List<Rect>> gather) => others.Remove(gather);

    /// <summary>
    /// Adds, in pixels, the rectangle of each window that is seen unless <paramref name="withWindows"/> is off,
    /// and what the other sources give unless <paramref name="withOthers"/> is off, as under a page that hides
    /// the map that they are of.
    /// </summary>
    public static void Gather(List<Rect> areas, bool withOthers = true, bool withWindows = true)
    {
        if (withOthers)
        {
            foreach (var gather in others)
                gather(areas);
        }
        if (!withWindows)
            return;
        foreach (var mark in showing)
        {
            if (!mark.IsSeen)
                continue;
            var element = mark.Element;
            float scale = element.LocalScale.X;
            var rect = element.ScreenRect;
            var whole = rect.Size / scale;
            areas.Add(new(rect.Center - whole / 2, whole));
        }
    }

    bool IsSeen =>
        !isAside && this.Element.LocalScale.X >= LeastScale && this.Element.Group.Alpha > 0;

    protected override void OnEnable()
    {
        openedOn = Time.Frame;
        // One that opens on a layer under a window already open goes in beneath it, set aside, rather
        // than set aside what is drawn over it: that would leave an unseen window over the one in view,
        // taking its taps.
        int place = showing.Count;
        while (place > 0 && DrawnAfter(showing[place - 1], this))
            place--;
        showing.Insert(place, this);
        if (place < showing.Count - 1)
        {
            if (!Belongs(showing[place + 1]))
                SetAside(true);
        }
        else if (place > 0 && !Belongs(showing[place - 1]))
            showing[place - 1].SetAside(true);
    }

    static int Order(ShownWindow window) => window.Element.Canvas?.DrawnOrder ?? 0;

    /// <summary>
    /// Whether one window is drawn over another: on a layer in front, or on the same layer later in the tree,
    /// as a popup's place among its canvas's children sets it.
    /// </summary>
    static bool DrawnAfter(ShownWindow one, ShownWindow other)
    {
        int byLayer = Order(one).CompareTo(Order(other));
        if (byLayer != 0)
            return byLayer > 0;
        var (lines, otherLines) = (Line(one.Object), Line(other.Object));
        for (int depth = 0; depth < Math.Min(lines.Count, otherLines.Count); depth++)
        {
            if (lines[depth] == otherLines[depth])
                continue;
            if (depth == 0 || lines[depth].Parent is not { } parent)
                return false;
            var children = parent.Children;
            return IndexOf(children, lines[depth]) > IndexOf(children, otherLines[depth]);
        }
        return false;
    }

    /// <summary>An object's ancestors from the root down to itself.</summary>
    static List<SceneObject> Line(SceneObject node)
    {
        var line = new List<SceneObject>();
        for (SceneObject? at = node; at is not null; at = at.Parent)
            line.Add(at);
        line.Reverse();
        return line;
    }

    static int IndexOf(IReadOnlyList<SceneObject> children, SceneObject child)
    {
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] == child)
                return i;
        }
        return -1;
    }

    protected override void OnDisable()
    {
        bool wasInFront = showing.Count > 0 && showing[^1] == this;
        showing.Remove(this);
        SetAside(false);
        if (wasInFront && showing.Count > 0)
            showing[^1].SetAside(false);
    }

    /// <summary>
    /// A window inside another stands in it, and set aside, would take it along; two that open in one
    /// moment are one view's, meant to be seen side by side, as the rating prompt's stars and the
    /// store's own panel in front of them.
    /// </summary>
    bool Belongs(ShownWindow other) =>
        other.openedOn == Time.Frame
        || Object.IsWithin(other.Object)
        || other.Object.IsWithin(Object);

    void SetAside(bool aside)
    {
        if (aside == isAside)
            return;
        isAside = aside;
        var group = this.Element.Group;
        (group.Alpha, group.Interactable) = aside ? (0f, false) : (1f, true);
    }
}
