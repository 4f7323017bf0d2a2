namespace Vexlor.Game.Battle;

/// <summary>
/// Widens a view's lens, as little as it may, so that every monster that it is about stands whole inside the
/// picture: a winged one of the player's, seen from the side, had its near wing and lantern cut by the window's edge,
/// and a long one its tail. The view keeps its middle, round which the plates and panels are laid out, and slides
/// sideways only where the widest lens would not do.
/// </summary>
static class FieldFit
{
    /// <summary>The widest that a lens is opened, over its own: beyond it a view no longer reads as itself.</summary>
    const float WidestShare = 1.4f;

    /// <summary>Points nearer the eye than this, along its sight, are taken as out of the picture.</summary>
    const float Nearest = 0.1f;

    /// <param name="points">The outline of what must be whole, in the world.</param>
    /// <param name="lens">The view's own vertical field of view, in degrees.</param>
    /// <param name="aspect">The picture's width over its height.</param>
    /// <param name="margin">How much of the picture's half width is kept clear at each side.</param>
    /// <param name="slidesFirst">
    /// Slides, with the view's own lens, where that is enough: for a view whose plates are laid out already, which
    /// an opened lens would draw together.
    /// </param>
    /// <returns>How far right the eye goes, and the lens that it takes.</returns>
    public static (float Slide, float Lens) Fit(
        Vector3 eye,
        Quaternion rotation,
        float lens,
        float aspect,
        float margin,
        IReadOnlyList<Vector3> points,
        bool slidesFirst = false
    )
    {
        var (right, forward) = ViewGeometry.Axes(rotation);
        float spread = aspect * (1 - margin);
        float reach = ViewGeometry.HalfWidth(lens, spread);
        float widest = ViewGeometry.HalfWidth(Math.Min(lens * WidestShare, 170), spread);

        // Seen across, each point is (across, depth); with a slide s and a reach t, it is inside when
        // |across - s| <= depth * t.
        float centred = reach;
        foreach (var point in points)
        {
            var (across, depth) = Seen(point);
            if (depth >= Nearest)
                centred = MathF.Max(centred, MathF.Abs(across) / depth);
        }
        if (centred <= widest && !slidesFirst)
            return (0, Lens(centred));

        // Two points fit side by side from a reach of (across1 - across2) / (depth1 + depth2).
        float needed = reach;
        for (int one = 0; one < points.Count; one++)
        {
            var (across, depth) = Seen(points[one]);
            if (depth < Nearest)
                continue;
            for (int other = 0; other < points.Count; other++)
            {
                var (otherAcross, otherDepth) = Seen(points[other]);
                if (otherDepth >= Nearest)
                    needed = MathF.Max(needed, (across - otherAcross) / (depth + otherDepth));
            }
        }
        float fitted = MathF.Min(needed, widest);

        float least = float.NegativeInfinity;
        float most = float.PositiveInfinity;
        foreach (var point in points)
        {
            var (across, depth) = Seen(point);
            if (depth < Nearest)
                continue;
            least = MathF.Max(least, across - depth * fitted);
            most = MathF.Min(most, across + depth * fitted);
        }
        float slide =
            least > most ? (least + most) / 2
            : float.IsFinite(least) || float.IsFinite(most) ? Math.Clamp(0, least, most)
            : 0;
        return (slide, Lens(fitted));

        float Lens(float fitted) =>
            fitted > reach ? 2 * MathF.Atan(fitted / spread) / Maths.Deg2Rad : lens;

        (float Across, float Depth) Seen(Vector3 point) =>
            (Vector3.Dot(point - eye, right), Vector3.Dot(point - eye, forward));
    }
}
