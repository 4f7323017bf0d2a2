namespace Vexlor.Engine.Graphics;

/// <summary>Aims the sun's shadow map at the ground that a camera sees.</summary>
public static class SunView
{
    // The map moves in strides, so that the scenery's shadows can be kept from frame to frame.
    // A stride is a whole number of texels, or their edges would crawl.
    const float StridesPerHalfMap = 8;
    const float SizeStep = 4;
    const float HalfDepth = 50;
    const float FurthestReach = 60;

    /// <summary>Shadows end this many times further away than the ground in the middle of the picture.</summary>
    const float ReachPastFocus = 1.6f;

    public static View Covering(in View camera, Vector3 toSun)
    {
        var (center, radius) = VisibleGround(camera);
        float halfSize =
            MathF.Ceiling(radius * (1 + 0.5f / StridesPerHalfMap) / SizeStep) * SizeStep;
        float stride = halfSize / StridesPerHalfMap;

        var rotation = Rotations.LookAlong(-toSun);
        var seenFromSun = Vector3.Transform(center, Quaternion.Conjugate(rotation));
        var eye = Vector3.Round(seenFromSun / stride) * stride - Vector3.UnitZ * HalfDepth;
        return new(
            Vector3.Transform(eye, rotation),
            rotation,
            Aspect: 1,
            FieldOfView: 0,
            Near: 0,
            Far: 2 * HalfDepth,
            halfSize
        );
    }

    static (Vector3 Center, float Radius) VisibleGround(in View camera)
    {
        float focus = DistanceToGround(camera.ViewportRay(new(0.5f)), FurthestReach);
        float reach = MathF.Min(focus * ReachPastFocus, FurthestReach);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (int corner = 0; corner < 4; corner++)
        {
            var ray = camera.ViewportRay(new(corner % 2, corner / 2));
            var point = ray.At(DistanceToGround(ray, reach));
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }
        return ((min + max) / 2, MathF.Max(1, Vector3.Distance(min, max) / 2));
    }

    static float DistanceToGround(Ray ray, float reach) =>
        ray.Direction.Y < 0 && ray.Origin.Y > 0
            ? MathF.Min(ray.Origin.Y / -ray.Direction.Y, reach)
            : reach;
}
