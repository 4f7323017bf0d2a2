namespace Vexlor.Engine.UI;

/// <summary>Between an element's plane and the screen, with or without perspective.</summary>
static class UiSpace
{
    /// <summary>The upright rectangle around a projected one; empty if it is behind the camera.</summary>
    public static Rect Bounds(Rect area, in Matrix4x4 toScreen)
    {
        var (least, most) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (
            var corner in (ReadOnlySpan<Vector2>)
                [area.Min, new(area.X, area.Max.Y), area.Max, new(area.Max.X, area.Y)]
        )
        {
            var projected = Vector4.Transform(corner, toScreen);
            if (projected.W <= 0)
                return default;

            var point = projected.AsVector2() / projected.W;
            (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
        }
        return Rect.FromMinMax(least, most);
    }

    /// <summary>Fails for a plane that is edge-on, scaled to nothing or behind the camera.</summary>
    public static bool TryUnproject(Vector2 point, in Matrix4x4 toScreen, out Vector2 local)
    {
        // Solves project(x, y) = point, which is linear once both sides are multiplied by w.
        var alongX = toScreen.X.AsVector2() - point * toScreen.M14;
        var alongY = toScreen.Y.AsVector2() - point * toScreen.M24;
        var target = point * toScreen.M44 - toScreen.W.AsVector2();
        local =
            new Vector2(Vector2.Cross(target, alongY), Vector2.Cross(alongX, target))
            / Vector2.Cross(alongX, alongY);
        return float.IsFinite(local.X + local.Y) && Vector4.Transform(local, toScreen).W > 0;
    }
}
