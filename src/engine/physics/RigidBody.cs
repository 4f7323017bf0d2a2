namespace Vexlor.Engine.Physics;

/// <summary>
/// Moves its object by a velocity on every physics step. With a solid collider beside it, it bounces off other solids.
/// Its colliders set off triggers.
/// </summary>
public sealed class RigidBody : Component
{
    public static readonly Vector3 Gravity = new(0, -9.81f, 0);

    public Vector3 Velocity { get; set; }
    public bool UseGravity { get; set; }

    /// <summary>A kinematic body stays where code puts it.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>The share of its speed that it keeps in a rebound.</summary>
    public float Bounciness { get; set; }

    public Quaternion Rotation
    {
        get => Object.Rotation;
        set => Object.Rotation = value;
    }

    protected override void OnEnable() => PhysicsWorld.Bodies.Add(this);

    protected override void OnDisable() => PhysicsWorld.Bodies.Remove(this);

    internal void Step()
    {
        if (IsKinematic)
            return;
        if (UseGravity)
            Velocity += Gravity * Time.FixedDelta;

        var motion = Velocity * Time.FixedDelta;
        if (Object.Get<Collider>() is { IsRunning: true, IsTrigger: false } collider)
            motion = Rebound(collider, motion);
        StepSmoothing.Move(Object, motion);
    }

    Vector3 Rebound(Collider collider, Vector3 motion)
    {
        collider.Follow();
        foreach (
            var solid in PhysicsWorld.SolidsNear(
                collider.Shape.Moved(motion),
                0,
                LayerMask.All,
                Object
            )
        )
        {
            var contact = collider.Shape.Moved(motion).ContactWith(solid.Shape);
            if (contact.Gap >= 0)
                continue;
            motion -= contact.Normal * contact.Gap;
            Velocity -=
                contact.Normal
                * Math.Min(0, Vector3.Dot(Velocity, contact.Normal))
                * (1 + Bounciness);
        }
        return motion;
    }
}
