namespace Vexlor.Engine.Physics;

/// <summary>
/// An upright capsule that is moved by hand: it slides along walls, walks up slopes and steps, and never
/// passes through anything. Gravity is the caller's business.
/// </summary>
public sealed partial class CharacterController : CapsuleCollider
{
    /// <summary>Less than this is rounding, and a body at rest should not count as moved.</summary>
    const float SmallestMove = 1e-4f;

    const float ThinnestBody = 0.02f;

    /// <summary>The steepest ground it walks on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 50;

    /// <summary>The highest ledge it steps onto.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>The layers whose solids and characters stop it.</summary>
    public LayerMask BlockedBy { get; set; } = LayerMask.All;

    /// <summary>
    /// Whether, walking on past the end of a rail just beside it, it steps round that end onto the rail's far side
    /// where the way there goes on further, as a player pressing up beside a flight of stairs means to climb them.
    /// Those who walk to a place of their own, as a follower, are left to their own way.
    /// </summary>
    public bool TurnsInPastRailEnds { get; set; }

    /// <summary>Whether the last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>How fast the last move really went.</summary>
    public Vector3 Velocity { get; private set; }

    internal override bool IsMover => true;

    /// <summary>Goes as far along <paramref name="motion"/> as the world allows. Does nothing while switched off.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsRunning || !float.IsFinite(motion.LengthSquared()))
            return;

        Follow();
        var body = Shape with
        {
            Rotation = Quaternion.Identity,
            Radius = Math.Max(Shape.Radius, ThinnestBody),
        };
        var level = motion with { Y = 0 };
        var rounding = RoundingMove(body, level);
        var from = body.Center;
        Travel(ref body, KeepCarriageClear(rounding ?? level));
        AfterRounding(body, level, rounding, body.Center - from);
        IsGrounded = Travel(ref body, Vector3.UnitY * motion.Y) && motion.Y <= 0;

        var travelled = body.Center - Shape.Center;
        if (travelled.Length() < SmallestMove)
            travelled = Vector3.Zero;
        else
            StepSmoothing.Move(Object, travelled);
        Follow();

        Velocity = Time.Delta > 0 ? travelled / Time.Delta : Vector3.Zero;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Velocity = Vector3.Zero;
        StopRounding();
    }
}
