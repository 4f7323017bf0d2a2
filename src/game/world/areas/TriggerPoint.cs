namespace Vexlor.Game.World;

/// <summary>A zone that only the player sets off.</summary>
public sealed class TriggerPoint : Component
{
    const float Height = 2;

    public Action? onEnter;
    public Action? onStay;
    public Action? onExit;

    bool holdsPlayer;

    /// <summary>A zone that stands on the ground, around its object.</summary>
    /// <param name="hearsVehicles">
    /// Set off by the front of a vehicle as by the body: for a zone in front of something solid, where a rider is
    /// stopped with the vehicle's front against it, further out than a walker.
    /// </param>
    public static TriggerPoint Box(
        float width,
        float depth,
        Action? onEnter = null,
        Action? onExit = null,
        bool hearsVehicles = false
    ) =>
        Create(
            new BoxCollider
            {
                Size = new(width, Height, depth),
                Center = Vector3.UnitY * Height / 2,
                HearsCarriages = hearsVehicles,
            },
            onEnter,
            onExit
        );

    /// <param name="southward">How far south, towards the view, its middle stands from its object's.</param>
    public static TriggerPoint Round(
        float radius,
        Action? onEnter = null,
        Action? onExit = null,
        float southward = 0
    ) =>
        Create(
            new SphereCollider { Radius = radius, Center = new(0, Height / 4, -southward) },
            onEnter,
            onExit
        );

    static TriggerPoint Create(Collider zone, Action? onEnter, Action? onExit)
    {
        var point = new TriggerPoint { onEnter = onEnter, onExit = onExit };
        zone.IsTrigger = true;
        zone.TriggerEntered += other => point.Tell(point.onEnter, other, isInside: true);
        zone.TriggerStayed += other => point.Tell(point.onStay, other, isInside: true);
        zone.TriggerExited += other => point.Tell(point.onExit, other, isInside: false);
        return new SceneObject("Trigger").Add(zone).Object.Add(point);
    }

    /// <summary>A zone that is hidden with the player in it has been left, so that no button outlives its area.</summary>
    protected override void OnDisable()
    {
        if (holdsPlayer && IsAlive)
            onExit?.Invoke();
        holdsPlayer = false;
    }

    void Tell(Action? handler, Collider visitor, bool isInside)
    {
        if (!PlayerController.Owns(visitor))
            return;
        holdsPlayer = isInside;
        handler?.Invoke();
    }
}
