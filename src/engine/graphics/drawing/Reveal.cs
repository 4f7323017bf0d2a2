namespace Vexlor.Engine.Graphics;

/// <summary>
/// A figure that scenery between it and the camera thins out over, so that a tree, a roof or a gate that stands
/// in front never hides it. Only what the figure's body or head would be seen through thins: the ground it
/// stands on, what stands before its legs alone, what stands beside it and all behind it are drawn whole.
/// </summary>
/// <param name="Feet">Where it stands.</param>
/// <param name="Height">From its feet to the top of its head.</param>
/// <param name="Radius">How far round its upright it is seen, with a margin.</param>
/// <param name="Depth">How far in front of its upright its body reaches: what is nearer than that is in front.</param>
public readonly record struct Reveal(Vector3 Feet, float Height, float Radius, float Depth)
{
    /// <summary>
    /// Whether anything in a box could thin: whether some of it lies over the figure in the picture and no further
    /// from the eye than the figure. The test costs every pixel of what is drawn with it, so the rest is drawn without.
    /// </summary>
    public bool MayThin(in View view, Bounds box)
    {
        var head = Feet + Vector3.UnitY * Height;
        float furthest = MathF.Max(
            Vector3.Distance(view.Eye, Feet),
            Vector3.Distance(view.Eye, head)
        );
        if (
            Radius <= 0
            || view.OrthographicSize is not null
            || Vector3.Distance(view.Eye, Vector3.Clamp(view.Eye, box.Min, box.Max)) > furthest
        )
            return false;

        // Whatever thins is seen along a line that passes within the radius of the upright, in front of the eye.
        var reach = new Bounds(Feet - new Vector3(Radius), head + new Vector3(Radius));
        return Seen(view, box) is not { } area
            || Seen(view, reach) is not { } figure
            || (
                area.Min.X <= figure.Max.X
                && figure.Min.X <= area.Max.X
                && area.Min.Y <= figure.Max.Y
                && figure.Min.Y <= area.Max.Y
            );
    }

    /// <summary>Where a box lies in the picture; none if any of it is behind the eye, when it could lie anywhere.</summary>
    static (Vector2 Min, Vector2 Max)? Seen(in View view, Bounds box)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var point = view.WorldToViewport(
                new(
                    (corner & 1) == 0 ? box.Min.X : box.Max.X,
                    (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (corner & 4) == 0 ? box.Min.Z : box.Max.Z
                )
            );
            if (point.Z <= 0)
                return null;
            (min, max) = (Vector2.Min(min, point.XY()), Vector2.Max(max, point.XY()));
        }
        return (min, max);
    }
}
