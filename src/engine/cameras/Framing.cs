/*
 * Holds what a camera needs to show a view, and mixes two of them. CameraBrain uses it to move
 * from the view it last showed to that of the live camera.
 */
namespace Vexlor.Engine.Cameras;

readonly record struct Framing(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static Framing Blend(Framing from, Framing to, float share) =>
        new(
            Vector3.Lerp(from.Position, to.Position, share),
            Turn(from.Rotation, to.Rotation, share),
            float.Lerp(from.FieldOfView, to.FieldOfView, share)
        );

    /// <summary>Pans and tilts apart, since the shortest turn between two views would tip the horizon.</summary>
    public static Quaternion Turn(Quaternion from, Quaternion to, float share)
    {
        var (start, end) = (from.ToEuler(), to.ToEuler());
        // Each angle takes its own shorter way round, so two level views stay level throughout.
        return Rotations.Euler(
            Maths.LerpAngle(start.X, end.X, share),
            Maths.LerpAngle(start.Y, end.Y, share),
            Maths.LerpAngle(start.Z, end.Z, share)
        );
    }
}
