namespace Vexlor.Engine.Animation;

/// <summary>How far a bone is from rest. All zero is rest, so movements simply add up.</summary>
public struct BonePose
{
    public Vector3 Offset;

    /// <summary>Degrees: +x tips the top forward, +y turns to the right, +z lifts the right side.</summary>
    public Vector3 Angles;

    /// <summary>Added to a scale of one.</summary>
    public Vector3 Stretch;

    public readonly Quaternion Rotation =>
        Angles == Vector3.Zero ? Quaternion.Identity : Rotations.Euler(Angles);
    public readonly Vector3 Scale => Vector3.One + Stretch;

    /// <summary>Grows taller and thinner, or below zero flatter and wider, keeping its volume.</summary>
    public void Elongate(float amount) => Stretch += new Vector3(-amount / 2, amount, -amount / 2);

    public static BonePose Lerp(in BonePose from, in BonePose to, float amount) =>
        new()
        {
            Offset = Vector3.Lerp(from.Offset, to.Offset, amount),
            Angles = new(
                Maths.LerpAngle(from.Angles.X, to.Angles.X, amount),
                Maths.LerpAngle(from.Angles.Y, to.Angles.Y, amount),
                Maths.LerpAngle(from.Angles.Z, to.Angles.Z, amount)
            ),
            Stretch = Vector3.Lerp(from.Stretch, to.Stretch, amount),
        };
}
