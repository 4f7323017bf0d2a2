namespace Vexlor.Game.Tests;

/// <summary>Where bodies on the map are seen on the screen.</summary>
static class Pictured
{
    /// <summary>
    /// How much of the player's figure on the screen the other's covers, standing nearer the camera. Each is seen
    /// as round, as broad as it is at its narrowest, since it turns as it walks.
    /// </summary>
    public static float CoveredShare(BaseController player, BaseController other)
    {
        const float Level = 0.2f;
        if (other.Object.Position.Z > player.Object.Position.Z - Level)
            return 0;
        var (seen, over) = (ScreenRect(player), ScreenRect(other));
        var covered = seen.Intersect(over);
        return covered.IsEmpty ? 0 : covered.Width * covered.Height / (seen.Width * seen.Height);
    }

    /// <summary>
    /// How much of a follower's figure on the screen the player's covers, the follower standing behind them: the
    /// player as broad as they are drawn, and what they ride with them.
    /// </summary>
    public static float HiddenShare(BaseController follower, PlayerController player)
    {
        const float Level = 0.2f;
        if (follower.Object.Position.Z < player.Object.Position.Z + Level)
            return 0;
        var seen = ScreenRect(follower);
        var covered = seen.Intersect(DrawnWithRide(player));
        return covered.IsEmpty ? 0 : covered.Width * covered.Height / (seen.Width * seen.Height);
    }

    /// <summary>The box on the screen round the player as drawn, and what they ride with them.</summary>
    public static Rect DrawnWithRide(PlayerController player)
    {
        var drawn = ScreenRect(player, asDrawn: true);
        return player.Drawn.Vehicle is { Y: > 0 } vehicle
            ? drawn.Union(VehicleRect(player, vehicle))
            : drawn;
    }

    /// <summary>Where points all round a ring on the ground are seen on the screen.</summary>
    public static IEnumerable<Vector2> GroundRing(Vector3 middle, float radius)
    {
        const int Points = 48;
        var camera = Camera.Main!;
        for (int point = 0; point < Points; point++)
        {
            float angle = MathF.Tau * point / Points;
            var around = radius * new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            yield return camera.WorldToScreen(middle + around).XY();
        }
    }

    /// <summary>The box on the screen round what a rider rides, from its footprint, up to the rider's knees.</summary>
    static Rect VehicleRect(PlayerController rider, Vector2 footprint)
    {
        const float Tall = 0.6f;
        var feet = rider.Object.Position;
        var ahead = Vector3.Transform(Vector3.UnitZ, rider.Object.Rotation).WithY(0).Normalized();
        var aside = new Vector3(ahead.Z, 0, -ahead.X);
        var camera = Camera.Main!;
        var rect = default(Rect);
        bool first = true;
        foreach (float along in (ReadOnlySpan<float>)[-1, 1])
        foreach (float across in (ReadOnlySpan<float>)[-1, 1])
        foreach (float up in (ReadOnlySpan<float>)[0, Tall])
        {
            var corner = camera
                .WorldToScreen(
                    feet
                        + ahead * along * footprint.Y
                        + aside * across * footprint.X
                        + Vector3.UnitY * up
                )
                .XY();
            var point = Rect.FromMinMax(corner, corner);
            rect = first ? point : rect.Union(point);
            first = false;
        }
        return rect;
    }

    /// <summary>The box on the screen round a body's model, or round the model that it rides.</summary>
    /// <param name="asDrawn">
    /// As broad as the model is at its broadest and leaning back from the camera, as the map draws it; otherwise as
    /// broad as at its narrowest, and upright.
    /// </param>
    public static Rect ScreenRect(BaseController body, bool asDrawn = false) =>
        ScreenRect(body.playerAnimator.Object.Get<ModelRenderer>()!, body.Object.Position, asDrawn);

    /// <inheritdoc cref="ScreenRect(BaseController, bool)"/>
    public static Rect ScreenRect(ModelRenderer skin, Vector3 feet, bool asDrawn)
    {
        var (extent, scale) = (skin.Model.Extent, skin.Object.LossyScale);
        var size = extent.Size * scale;
        float lean = asDrawn ? LeanBack.FullLean * Maths.Deg2Rad : 0;
        var top =
            new Vector3(0, MathF.Cos(lean), MathF.Sin(lean))
            * (asDrawn ? extent.Max.Y * scale.Y : size.Y);
        var corners = asDrawn
            ? (Vector3.UnitX * extent.Min.X * scale.X, Vector3.UnitX * extent.Max.X * scale.X)
            : (
                -Vector3.UnitX * Math.Min(size.X, size.Z) / 2,
                Vector3.UnitX * Math.Min(size.X, size.Z) / 2
            );
        var camera = Camera.Main!;
        var (one, other) = (
            camera.WorldToScreen(feet + corners.Item1).XY(),
            camera.WorldToScreen(feet + corners.Item2 + top).XY()
        );
        return Rect.FromMinMax(Vector2.Min(one, other), Vector2.Max(one, other));
    }

    /// <summary>Whether the two figures stand clear of each other, each as broad as it is at its narrowest.</summary>
    public static void AssertApart(string what, BaseController one, BaseController other)
    {
        float apart = (one.Object.Position - other.Object.Position).WithY(0).Length();
        Assert.True(
            apart >= Narrowest(one) + Narrowest(other),
            $"{what} stand {apart:0.00} apart, at {one.Object.Position} and {other.Object.Position}"
        );
    }

    /// <summary>From the middle of a figure to its side, where it is narrowest.</summary>
    public static float Narrowest(BaseController body)
    {
        var skin = body.playerAnimator.Object.Get<ModelRenderer>()!;
        var size = skin.Model.Extent.Size * skin.Object.LossyScale;
        return Math.Min(size.X, size.Z) / 2;
    }
}
