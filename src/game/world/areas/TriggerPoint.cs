namespace Vexlor.Game.World;

/// <summary>A zone that only the player sets off.</summary>
public sealed class TriggerPoint : Component
{
    const float Height = 2;

    public Action? onEnter;
    public Action? onStay;
    public Action? onExit;

    public Collider Zone { get; private set; } = null!;

    /// <summary>A zone that stands on the ground, around its object.</summary>
    public static TriggerPoint Box(
        float width,
        float depth,
        Action? onEnter = null,
        Action? onExit = null
    ) =>
        Create(
            new BoxCollider
            {
                Size = new(width, Height, depth),
                Center = Vector3.UnitY * Height / 2,
            },
            onEnter,
            onExit
        );

    public static TriggerPoint Round(float radius, Action? onEnter = null, Action? onExit = null) =>
        Create(
            new SphereCollider { Radius = radius, Center = Vector3.UnitY * Height / 4 },
            onEnter,
            onExit
        );

    static TriggerPoint Create(Collider zone, Action? onEnter, Action? onExit)
    {
        var point = new TriggerPoint
        {
            Zone = zone,
            onEnter = onEnter,
            onExit = onExit,
        };
        zone.IsTrigger = true;
        zone.TriggerEntered += other => Tell(point.onEnter, other);
        zone.TriggerStayed += other => Tell(point.onStay, other);
        zone.TriggerExited += other => Tell(point.onExit, other);
        return new SceneObject("Trigger").Add(zone).Object.Add(point);
    }

    static void Tell(Action? handler, Collider visitor)
    {
        if (PlayerController.Owns(visitor))
            handler?.Invoke();
    }
}
