namespace Vexlor.Game.Foundation;

/// <summary>
/// Marks a window that a passing message must not lie over while it is on show. One that is springing
/// open or shut is taken at its whole size, so that a message does not settle where it is about to be.
/// </summary>
public sealed class KeepClear : Component
{
    /// <summary>Smaller than this, a window has all but gone, or has not yet come.</summary>
    const float LeastScale = 0.05f;

    static readonly List<KeepClear> showing = [];
    static readonly List<Action<List<Rect>>> others = [];

    /// <summary>
    /// Adds a source of what else a message keeps clear of, such as the people on the map, which
    /// adds its areas in pixels when asked; until <see cref="Forget"/>.
    /// </summary>
    public static void Also(Action<List<Rect>> gather) => others.Add(gather);

    public static void Forget(Action<List<Rect>> gather) => others.Remove(gather);

    /// <summary>Adds, in pixels, the rectangle of each window on show, and what the other sources give.</summary>
    public static void Gather(List<Rect> areas)
    {
        foreach (var gather in others)
            gather(areas);
        foreach (var mark in showing)
        {
            var element = mark.Element;
            float scale = element.LocalScale.X;
            if (scale < LeastScale || element.Group.Alpha <= 0)
                continue;

            var rect = element.ScreenRect;
            var whole = rect.Size / scale;
            areas.Add(new(rect.Center - whole / 2, whole));
        }
    }

    protected override void OnEnable() => showing.Add(this);

    protected override void OnDisable() => showing.Remove(this);
}
