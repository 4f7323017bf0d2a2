namespace Vexlor.Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; a yaw of 90 turns +z into +x.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.Deg2Rad, x * Maths.Deg2Rad, z * Maths.Deg2Rad);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>Each angle from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var basis = Matrix4x4.CreateFromQuaternion(rotation);
        float level = float.Hypot(basis.M31, basis.M33);
        float pitch = MathF.Atan2(-basis.M32, level);

        // Straight up or down, yaw and roll are the same turn: give it all to yaw.
        var (yaw, roll) =
            level > 1e-4f
                ? (MathF.Atan2(basis.M31, basis.M33), MathF.Atan2(basis.M12, basis.M22))
                : (MathF.Atan2(-basis.M13, basis.M11), 0);
        return new(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians) => (radians * Maths.Rad2Deg + 360) % 360;
    }

    /// <summary>Turns +z onto a direction, staying upright. A zero direction gives no turn.</summary>
    public static Quaternion LookAlong(Vector3 direction)
    {
        var forward = direction.Normalized();
        float pitch = MathF.Atan2(-forward.Y, float.Hypot(forward.X, forward.Z));
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), pitch, 0);
    }

    public static Quaternion LookAlong(Vector3 direction, Vector3 up)
    {
        var forward = direction.Normalized();
        if (Vector3.Cross(up, forward).Normalized() == Vector3.Zero)
            return LookAlong(direction);
        return Quaternion.CreateFromRotationMatrix(
            Matrix4x4.CreateWorld(Vector3.Zero, -forward, up)
        );
    }

    public static float Angle(Quaternion from, Quaternion to) =>
        2 * MathF.Acos(Math.Min(MathF.Abs(Quaternion.Dot(from, to)), 1)) * Maths.Rad2Deg;

    /// <summary>Never goes past either end.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float amount) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(amount)));

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        return angle <= maxDegrees ? to : Slerp(from, to, maxDegrees / angle);
    }
}
