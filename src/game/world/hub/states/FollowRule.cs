namespace Vexlor.Game.World;

/// <summary>How a monster keeps up with the player.</summary>
/// <param name="RestSquared">The squared distance within which it stands still.</param>
public readonly record struct FollowRule(float RestSquared, float MinSpeed = 1, float MaxSpeed = 2)
{
    public Vector3 Input(Vector3 way) =>
        way.LengthSquared() < RestSquared ? Vector3.Zero : way.WithY(0).Normalized();

    /// <summary>Eases its speed factor up the farther it has dropped behind.</summary>
    public float Speed(float current, Vector3 way, float seconds) =>
        Maths.Lerp(current, Math.Max(MinSpeed, way.LengthSquared() * MaxSpeed), seconds);
}
