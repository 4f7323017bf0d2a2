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

    /// <summary>How finely, and how far, in units, the view may slide sideways off a monster at its edge.</summary>
    const float AsideStep = 0.05f;
    const float MostAside = 2;

    /// <summary>
    /// Seen in perspective, a monster's depth takes more of the width than its breadth alone: so much more is
    /// kept of the pair, and whole or out of those beside them.
    /// </summary>
    const float SeenBreadth = 1.5f;

    /// <summary>How finely, and how far, the view may draw back further for that, as a share of its distance.</summary>
    const float BackStep = 0.05f;
    const float MostBack = 1.5f;

    readonly Dictionary<VirtualCamera, Vector3> nearest = [];
    readonly List<MonsterController> others = [];
    MonsterController? striker;
    MonsterController? target;
    VirtualCamera? view;

    /// <summary>The view's nearest offset, turned for this blow.</summary>
    Vector3 across;

    /// <summary>How far the view stands slid to the right of the pair's middle.</summary>
    float aside;

    public SceneObject Between(MonsterController one, MonsterController other, VirtualCamera camera)
    {
        (striker, target, view, aside) = (one, other, camera, 0);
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
        var closest = offset * Math.Max(1, needed / offset.Length());
        var middle = Object.Position;
        GatherOthers();
        // Drawn back a little further where sliding alone cannot take the others wholly in or out.
        for (float back = 1; back <= MostBack; back += BackStep)
        {
            view.FollowOffset = closest * back;
            if (Aside(middle, right, seen * aspect / 2) is float shift)
            {
                Object.Position = middle + right * (aside = shift);
                KeepInsideRoom();
                return;
            }
        }
        view.FollowOffset = closest;
        aside = 0;
        KeepInsideRoom();
    }

    /// <summary>Drawn back for a broad pair, the view must still stand inside a room's walls.</summary>
    void KeepInsideRoom()
    {
        var focus = Object.Position;
        view!.FollowOffset =
            BattleField.InsideRoom(focus + view.FollowOffset, focus + view.LookAtOffset) - focus;
    }

    void GatherOthers()
    {
        others.Clear();
        foreach (var monster in CurrentBattle.Teams.GetSelectedMonster())
        {
            if (monster != striker && monster != target && monster.Object.ActiveInHierarchy)
                others.Add(monster);
        }
    }

    /// <summary>
    /// How far to slide the view sideways, as little as it may and keeping the pair whole, so that no other
    /// monster on the field stands cut in two by its edge: drawn back far enough for the pair, the
    /// close-up of a double took in half of the striker's partner at the side.
    /// </summary>
    /// <param name="halfSeen">Half the width seen, for each unit of depth.</param>
    float? Aside(Vector3 middle, Vector3 right, float halfSeen)
    {
        var eye = middle + view!.FollowOffset;
        var forward = Vector3.Normalize(middle + view.LookAtOffset - eye);
        if (Fits(aside))
            return aside;

        int steps = (int)(MostAside / AsideStep);
        for (int spot = 1; spot <= 2 * steps; spot++)
        {
            float shift = (spot + 1) / 2 * AsideStep * (spot % 2 == 1 ? 1 : -1);
            if (Fits(shift))
                return shift;
        }
        return null;

        bool Fits(float shift)
        {
            // The pair no less in the picture than with the view on their middle.
            foreach (var one in (MonsterController[])[striker!, target!])
            {
                if (Outside(one, shift) > MathF.Max(0, Outside(one, 0)))
                    return false;
            }
            foreach (var other in others)
            {
                var (across, reach) = Seen(other, shift);
                float half = other.FieldHalfBreadth * SeenBreadth;
                if (
                    reach > 0
                    && MathF.Abs(across) - half < reach
                    && MathF.Abs(across) + half > reach
                )
                    return false;
            }
            return true;
        }

        float Outside(MonsterController one, float shift)
        {
            var (across, reach) = Seen(one, shift);
            return MathF.Abs(across) + one.FieldHalfBreadth * SeenBreadth - reach;
        }

        // How far right of the view's middle a monster stands, and how far the view reaches at its depth.
        (float Across, float Reach) Seen(MonsterController monster, float shift)
        {
            var at = monster.Object.Position - right * shift;
            return (Vector3.Dot(at - middle, right), Vector3.Dot(at - eye, forward) * halfSeen);
        }
    }
}
