namespace Vexlor.Engine.Graphics;

/// <summary>
/// Tips the actor-shaded meshes under its object away from a camera that looks steeply down, so that
/// faces show from above. Only the picture leans, and a low camera sees the figure upright.
/// </summary>
public sealed class LeanBack : Component
{
    /// <summary>How far a figure leans back under a camera that looks down steeply, in degrees.</summary>
    public const float FullLean = 16;
    const float UprightPitch = 22;
    const float FullLeanPitch = 43;

    // Keeps the heels out of the ground.
    const float FullLift = 0.04f;

    internal Matrix4x4 Towards(in View view)
    {
        float pitch = float.RadiansToDegrees(MathF.Asin(Math.Clamp(-view.Forward.Y, -1, 1)));
        float amount = Math.Clamp((pitch - UprightPitch) / (FullLeanPitch - UprightPitch), 0, 1);
        var feet = Object.Position;
        return Matrix4x4.CreateTranslation(-feet)
            * Matrix4x4.CreateFromAxisAngle(view.Right, float.DegreesToRadians(FullLean * amount))
            * Matrix4x4.CreateTranslation(feet + Vector3.UnitY * FullLift * amount);
    }
}
