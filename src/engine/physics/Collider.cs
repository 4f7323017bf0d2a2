namespace Vexlor.Engine.Physics;

/// <summary>
/// A solid that blocks characters and rays, or a trigger that notices characters and rigid bodies. It follows
/// its object's pose and scale, and an object may carry any number of them.
/// </summary>
public abstract class Collider : Component
{
    int placedAt;
    bool isResized;

    private protected Collider() => Proxy = new(this);

    /// <summary>Raised on the trigger and on what entered it, each given the other.</summary>
    public event Action<Collider>? TriggerEntered;

    /// <summary>Raised on every later physics step while the two overlap.</summary>
    public event Action<Collider>? TriggerStayed;

    /// <summary>Also raised when the other side is switched off; a collider that is off hears nothing.</summary>
    public event Action<Collider>? TriggerExited;

    public bool IsTrigger { get; set; }

    /// <summary>
    /// Whether a trigger hears also of what a mover carries beyond its own shape, as of a vehicle that its rider rides
    /// up to it on. Others hear of the mover's shape alone, so that no place is left by the back of a vehicle.
    /// </summary>
    public bool HearsCarriages { get; set; }

    public Vector3 Center
    {
        get;
        set => Resize(ref field, value);
    }

    internal ColliderProxy Proxy { get; }
    internal Shape Shape { get; private set; }

    /// <summary>Only moving colliders look for triggers, so that scenery costs nothing.</summary>
    internal virtual bool IsMover => Object.GetInParent<RigidBody>() != null;

    /// <summary>What a mover carries beyond its own shape, which sets off triggers for it.</summary>
    internal virtual Shape? Carried => null;

    protected override void OnEnable()
    {
        Place();
        PhysicsWorld.Add(this);
    }

    protected override void OnDisable() => PhysicsWorld.Remove(this);

    /// <summary>Catches up with the object's pose.</summary>
    internal void Follow()
    {
        if (placedAt == Object.PoseVersion && !isResized)
            return;
        Place();
        PhysicsWorld.Moved(this);
    }

    internal void RaiseEntered(Collider other) => Raise(TriggerEntered, other);

    internal void RaiseStayed(Collider other) => Raise(TriggerStayed, other);

    internal void RaiseExited(Collider other) => Raise(TriggerExited, other);

    private protected abstract Shape ShapeAt(Vector3 center, Vector3 scale);

    private protected void Resize<T>(ref T measure, T value)
    {
        measure = value;
        isResized = true;
    }

    void Place()
    {
        Shape = ShapeAt(Object.TransformPoint(Center), Vector3.Abs(Object.LossyScale));
        placedAt = Object.PoseVersion;
        isResized = false;
    }

    void Raise(Action<Collider>? handlers, Collider other)
    {
        if (!IsRunning)
            return;
        try
        {
            handlers?.Invoke(other);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
