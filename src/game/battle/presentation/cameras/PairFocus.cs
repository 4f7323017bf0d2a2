namespace Vexlor.Game.Battle;

/// <summary>
/// Stands halfway between a striker and the one it strikes, and draws the view that follows it back
/// until both fit: a close-up on the one struck alone left a broad striker, which comes up in front
/// of it, half off the screen.
/// </summary>
sealed class PairFocus : Component
{
    /// <summary>Of the screen's width, what the pair may take side by side.</summary>
    const float FillWidth = 0.72f;

    /// <summary>Of the screen's height, what the taller may take: the controls keep the foot.</summary>
    const float FillHeight = 0.6f;

    /// <summary>How far round the pair the view may turn, to look across the line between them.</summary>
    const float LongestTurnDegrees = 35;

    readonly Dictionary<VirtualCamera, Vector3> nearest = [];
    MonsterController? striker;
    MonsterController? target;
    VirtualCamera? view;

    /// <summary>The view's nearest offset, turned for this blow.</summary>
    Vector3 across;

    public SceneObject Between(MonsterController one, MonsterController other, VirtualCamera camera)
    {
        (striker, target, view) = (one, other, camera);
        nearest.TryAdd(camera, camera.FollowOffset);
        // Turned once, where the two stand as the blow begins: turned as the striker moves, the view
        // would swing about the field. One a side, the two already face each other across the view.
        across =
            CurrentBattle.Teams.Slots > 1
                ? Across(nearest[camera], one.Object.Position - other.Object.Position)
                : nearest[camera];
        OnLateFrame();
        return Object;
    }

    /// <summary>
    /// The offset turned round, as far as it may, to look across the line from one to the other:
    /// looking along it, as a striker of a double comes at its foe from the corner, drew the striker
    /// in front of the one it hits.
    /// </summary>
    internal static Vector3 Across(Vector3 offset, Vector3 pair)
    {
        var (line, flat) = (pair with { Y = 0 }, offset with { Y = 0 });
        if (line == Vector3.Zero || flat == Vector3.Zero)
            return offset;
        var side = Vector3.Cross(Vector3.UnitY, line);
        if (Vector3.Dot(side, flat) < 0)
            side = -side;

        float from = MathF.Atan2(flat.X, flat.Z);
        float limit = LongestTurnDegrees * Maths.Deg2Rad;
        float turn = Math.Clamp(
            MathF.IEEERemainder(MathF.Atan2(side.X, side.Z) - from, MathF.Tau),
            -limit,
            limit
        );
        float length = flat.Length();
        return new(MathF.Sin(from + turn) * length, offset.Y, MathF.Cos(from + turn) * length);
    }

    // Before the cameras, which follow it in the same frame.
    protected override void OnLateFrame()
    {
        if (!striker.Exists() || !target.Exists() || view is null)
            return;

        var (one, other) = (striker.Object.Position, target.Object.Position);
        Object.Position = (one + other) / 2;

        var offset = across;
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, -offset));
        float span =
            MathF.Abs(Vector3.Dot(one - other, right))
            + striker.FieldHalfBreadth
            + target.FieldHalfBreadth;
        float tallest = Math.Max(striker.Height, target.Height);
        float seen = 2 * MathF.Tan(view.FieldOfView / 2 * Maths.Deg2Rad);
        float aspect = Camera.Main?.Aspect ?? 1;
        float needed = Math.Max(span / (FillWidth * seen * aspect), tallest / (FillHeight * seen));
        view.FollowOffset = offset * Math.Max(1, needed / offset.Length());
    }
}
