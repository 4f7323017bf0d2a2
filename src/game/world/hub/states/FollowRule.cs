namespace Vexlor.Game.World;

/// <summary>How a monster keeps up with the player.</summary>
/// <param name="RestSquared">The squared distance within which it stands still.</param>
public readonly record struct FollowRule(float RestSquared, float MinSpeed = 1, float MaxSpeed = 2)
{
    /// <summary>
    /// So near its place beside a player who stands, it rests there. It trails one who walks by its own length,
    /// but a large one that rested as far from its place by them stood two or three bodies off, left behind.
    /// </summary>
    const float RestsBeside = 0.3f;

    /// <summary>The rule for its last steps to its place beside a player who stands.</summary>
    public FollowRule Beside() =>
        this with
        {
            RestSquared = Math.Min(RestSquared, RestsBeside * RestsBeside),
        };

    public Vector3 Input(Vector3 way) =>
        way.LengthSquared() < RestSquared ? Vector3.Zero : way.WithY(0).Normalized();

    /// <summary>Eases its speed factor up the farther it has dropped behind.</summary>
    public float Speed(float current, Vector3 way, float seconds) =>
        Maths.Lerp(current, Math.Max(MinSpeed, way.LengthSquared() * MaxSpeed), seconds);
}
