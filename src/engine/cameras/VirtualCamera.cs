namespace Vexlor.Engine.Cameras;

/// <summary>
/// A point of view that the <see cref="CameraBrain"/> can take. Of those that are active, the one with the
/// highest priority is live, and among equals the one activated last. Without targets it stays where its object is.
/// </summary>
public sealed class VirtualCamera : Component
{
    public const int DefaultPriority = 10;

    /// <summary>After its damping time, a hundredth of the lag is left.</summary>
    const float LagLeft = 0.01f;

    static readonly List<VirtualCamera> running = [];

    bool snaps;

    public int Priority { get; set; } = DefaultPriority;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public SceneObject? Follow { get; set; }
    public Vector3 FollowOffset { get; set; }

    /// <summary>Keeps to the same side of the target as that turns, in place of the same side of the world.</summary>
    public bool TurnsWithTarget { get; set; }

    /// <summary>The seconds it takes to catch up with its target.</summary>
    public float FollowDamping { get; set; }

    public SceneObject? LookAt { get; set; }
    public Vector3 LookAtOffset { get; set; }
    public float LookDamping { get; set; }

    /// <summary>A rail to ride, in place of following.</summary>
    public DollyPath? Path { get; set; }

    /// <summary>The place on the rail, counted in waypoints from 0.</summary>
    public float PathPosition { get; set; }

    /// <summary>Still until its amplitude is raised.</summary>
    public CameraNoise Noise { get; } = new();

    internal Framing Framing => new(Object.Position, Object.Rotation * Noise.Sway, FieldOfView);

    /// <summary>Skips the damping once, for a target that has been moved far in one go.</summary>
    public void Snap() => snaps = true;

    public Tween TweenFieldOfView(float to, float seconds) =>
        Tween.To(this, () => FieldOfView, value => FieldOfView = value, to, seconds);

    public Tween TweenPathPosition(float to, float seconds) =>
        Tween.To(this, () => PathPosition, value => PathPosition = value, to, seconds);

    protected override void OnEnable()
    {
        running.Add(this);
        Snap();
    }

    protected override void OnDisable() => running.Remove(this);

    internal static VirtualCamera? Foremost()
    {
        VirtualCamera? foremost = null;
        foreach (var camera in running)
        {
            if (foremost is null || camera.Priority >= foremost.Priority)
                foremost = camera;
        }
        return foremost;
    }

    internal static void TrackAll()
    {
        foreach (var camera in running)
            camera.Track();
    }

    void Track()
    {
        if (Path.Exists())
        {
            Object.Position = Path.PointAt(PathPosition);
        }
        else if (Follow.Exists())
        {
            var offset = TurnsWithTarget ? Follow.TransformDirection(FollowOffset) : FollowOffset;
            Object.Position = Vector3.Lerp(
                Object.Position,
                Follow.Position + offset,
                CatchUp(FollowDamping)
            );
        }

        if (
            LookAt.Exists()
            && LookAt.Position + LookAtOffset - Object.Position is var sight
            && sight != Vector3.Zero
        )
            Object.Rotation = Framing.Turn(
                Object.Rotation,
                Rotations.LookAlong(sight),
                CatchUp(LookDamping)
            );

        Noise.Advance(Time.Delta);
        snaps = false;
    }

    float CatchUp(float damping) =>
        snaps || damping <= 0 ? 1 : 1 - MathF.Pow(LagLeft, Time.Delta / damping);
}
