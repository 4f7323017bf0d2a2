namespace Vexlor.Game.World;

/// <summary>
/// The samples of a map's ground that a way keeps off besides its walls, as they stand now: the room that each
/// person standing still keeps from the walker, of the very shape that stops the walker there, and the zones of
/// the doors, stairs and roads that would take the walker elsewhere. Whoever and whatever stands at the goal is
/// not kept off, since the way leads to them; nor is someone who keeps a gate, who steps out of the way.
/// </summary>
public sealed class KeptGround(WalkField ground)
{
    /// <summary>Someone this near the goal, or a door or a road, is what the way leads to.</summary>
    const float AtGoal = 1.5f;

    /// <summary>Kept clear of a person's room, so that a way along it never grazes its edge.</summary>
    const float RoomMargin = 0.15f;

    /// <summary>How many directions a person's room is measured along; it is taken as straight between them.</summary>
    const int OutlineDirections = 48;

    /// <summary>The most that a door's or a road's zone reaches from its middle.</summary>
    const float PassageReach = 3;

    /// <summary>
    /// How far past a passage's edge, beyond a body's breadth, the ground beside it is dear to walk: the way from
    /// just under Grandad Fergus's door grazed his door mat, and a push a little more northward than the arrow, or
    /// straight up the screen, took the player into his house.
    /// </summary>
    const float PassageBerth = 0.3f;

    const int NoOne = -1;

    /// <summary>By the count of the marking, which samples are kept off, and which are as near as capsules meet.</summary>
    readonly int[] keptIn = new int[ground.Count];
    readonly int[] touchingIn = new int[ground.Count];
    readonly int[] besidePassageIn = new int[ground.Count];

    /// <summary>Whose room keeps each sample off, by their place among the keepers; passages are no one's.</summary>
    readonly int[] keptBy = new int[ground.Count];

    /// <summary>Whose room holds the walker now, if anyone's.</summary>
    int holder = NoOne;
    readonly float[] outline = new float[OutlineDirections];

    /// <summary>Where the kept samples lie, each as a circle round a middle, for a quick look whether any are near.</summary>
    readonly List<(Vector3 Middle, float Reach)> areas = [];

    /// <summary>Those who stood still at the last marking, and where; and those found now.</summary>
    List<(BaseController Body, Vector2Int At)> keepers = [],
        standing = [];
    IReadOnlyList<Collider> passages = [];
    Vector3 goal;
    int marks = 1;

    /// <summary>
    /// Whether a sample, by its index, is kept off. The room that holds the walker, as after a talk, keeps only
    /// its middle: nothing stops one who walks away from someone, so the way may lead out of it on any side.
    /// </summary>
    public bool IsKept(int index) =>
        keptIn[index] == marks && (keptBy[index] != holder || touchingIn[index] == marks);

    /// <summary>
    /// How a way may cross a sample, by its index: freely, as along a wall or a drop that cuts someone's room
    /// short, where one who walks by slides on between the two; through the room that holds the walker, as after
    /// a talk, which nothing stops them leaving on any side; only where there is no way round, in the rest of
    /// anyone's room, which one who walks slides by; or not at all, where bodies meet, or where a passage would
    /// take the walker away.
    /// </summary>
    public Keep KeepOf(int index)
    {
        if (keptIn[index] != marks)
            return Keep.Free;
        if (touchingIn[index] == marks)
            return Keep.Barred;
        if (keptBy[index] == holder)
            return Keep.Room;
        return IsBesideEdge(index) ? Keep.Free : Keep.Past;
    }

    /// <summary>Whether a sample, by its index, lies in a door's, a road's or a counter's zone that is not the goal.</summary>
    public bool IsPassage(int index) => keptIn[index] == marks && keptBy[index] == NoOne;

    /// <summary>Whether a sample, by its index, lies just beside a passage that is not the goal, where a walker who strays a little is taken in.</summary>
    public bool IsBesidePassage(int index) => besidePassageIn[index] == marks;

    /// <summary>Whether someone's room held the walker at the last note of it, as just after a talk.</summary>
    public bool HoldsWalker => holder != NoOne;

    /// <summary>Whether anyone standing still, as the way was last marked, has their feet within some distance of a point.</summary>
    public bool IsAnyoneWithin(Vector3 point, float distance)
    {
        foreach (var (body, _) in keepers)
        {
            if (Vector2.Distance(body.Object.Position.XZ(), point.XZ()) < distance)
                return true;
        }
        return false;
    }

    /// <summary>Takes note of whose room, if anyone's, holds a walker at a sample.</summary>
    public void Hold(int index)
    {
        holder = NoOne;
        if (keptIn[index] == marks && keptBy[index] != NoOne && touchingIn[index] != marks)
            holder = keptBy[index];
    }

    /// <summary>Whether anything kept off lies within some distance of a point.</summary>
    public bool IsNear(Vector3 point, float distance)
    {
        foreach (var (middle, reach) in areas)
        {
            if (Vector2.Distance(middle.XZ(), point.XZ()) < distance + reach)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Marks anew what is kept off on the way to a goal, when someone has stopped or moved on, or the goal or
    /// the passages are others than at the last marking.
    /// </summary>
    public void Update(WayObstacles? around, Vector3 to)
    {
        Standing(around);
        if (
            IsSame(around?.Passages ?? [], to)
            && standing.Count == keepers.Count
            && IsSameStanding()
        )
            return;
        (keepers, standing) = (standing, keepers);
        (passages, goal) = (around?.Passages ?? [], to);
        marks++;
        areas.Clear();
        if (around is { } obstacles)
            Mark(obstacles.Walker);
    }

    /// <summary>
    /// Whether a straight line between two samples crosses what is kept off; or, if asked, only where one who walks
    /// it would be stopped, where bodies meet, or taken away, into a passage.
    /// </summary>
    public bool Crosses(Vector2Int from, Vector2Int to, bool meeting = false)
    {
        if (areas.Count == 0)
            return false;
        int count = 2 * (Math.Abs(to.X - from.X) + Math.Abs(to.Y - from.Y));
        var (start, end) = (WalkField.PointOf(from), WalkField.PointOf(to));
        for (int step = 1; step <= count; step++)
        {
            var sample = WalkField.SampleAt(Vector3.Lerp(start, end, step / (float)count));
            if (!ground.Contains(sample))
                continue;
            int index = ground.IndexOf(sample);
            if (meeting ? KeepOf(index) == Keep.Barred : IsKept(index))
                return true;
        }
        return false;
    }

    bool IsSame(IReadOnlyList<Collider> now, Vector3 to) =>
        now == passages && Vector2.Distance(to.XZ(), goal.XZ()) < 1f / WalkField.SamplesPerCell;

    bool IsSameStanding()
    {
        for (int i = 0; i < standing.Count; i++)
        {
            if (standing[i] != keepers[i])
                return false;
        }
        return true;
    }

    void Standing(WayObstacles? around)
    {
        standing.Clear();
        if (around is not { } obstacles)
            return;
        Standing(obstacles.Walker, obstacles.People);
        Standing(obstacles.Walker, obstacles.Monsters);
    }

    void Standing(BaseController walker, IReadOnlyList<BaseController> bodies)
    {
        // No LINQ: this runs every frame.
        for (int i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (
                body != walker
                && FigureRoom.IsStill(body)
                && body is not EnemyController { keepsAGate: true }
            )
                standing.Add((body, WalkField.SampleAt(body.Object.Position)));
        }
    }

    void Mark(BaseController walker)
    {
        holder = NoOne;
        for (int keeper = 0; keeper < keepers.Count; keeper++)
        {
            var body = keepers[keeper].Body;
            var feet = body.Object.Position;
            float touching =
                walker.characterController.Radius + body.characterController.Radius + RoomMargin;
            if (IsAtGoal(feet))
                continue;
            FigureRoom.Outline(body, walker, outline);
            float furthest = 0;
            foreach (float reach in outline)
                furthest = Math.Max(furthest, reach + RoomMargin);
            areas.Add((feet, furthest));
            var (low, high) = SquareRound(feet, furthest);
            for (int z = low.Y; z <= high.Y; z++)
            for (int x = low.X; x <= high.X; x++)
            {
                var sample = new Vector2Int(x, z);
                if (!ground.IsOpen(sample))
                    continue;
                var off = (WalkField.PointOf(sample) - feet).WithY(0);
                if (off.Length() >= RoomReach(off) + RoomMargin)
                    continue;
                int index = ground.IndexOf(sample);
                (keptIn[index], keptBy[index]) = (marks, keeper);
                if (off.Length() < touching)
                    touchingIn[index] = marks;
            }
        }
        MarkPassages(passages);
    }

    /// <summary>Zones that take the walker elsewhere, whoever walks into them.</summary>
    void MarkPassages(IReadOnlyList<Collider> zones)
    {
        foreach (var zone in zones)
        {
            var middle = zone.Object.Position;
            if (!zone.Object.ActiveInHierarchy || IsAtGoal(middle))
                continue;
            areas.Add((middle, PassageReach));
            var (low, high) = SquareRound(middle, PassageReach);
            for (int z = low.Y; z <= high.Y; z++)
            for (int x = low.X; x <= high.X; x++)
            {
                var sample = new Vector2Int(x, z);
                if (!ground.IsOpen(sample))
                    continue;
                var point = WalkField.PointOf(sample).WithY(ground.GroundAt(sample));
                int index = ground.IndexOf(sample);
                if (IsWithin(zone, point, RoomMargin))
                    (keptIn[index], keptBy[index], touchingIn[index]) = (marks, NoOne, marks);
                else if (IsWithin(zone, point, PassageBerth))
                    besidePassageIn[index] = marks;
            }
        }
    }

    static bool IsWithin(Collider zone, Vector3 point, float beyondABody) =>
        FigureRoom.ReachInside(
            zone,
            point,
            Vector3.UnitX,
            HumanController.CapsuleRadius + beyondABody
        )
            is not null;

    bool IsBesideEdge(int index)
    {
        var sample = ground.SampleOf(index);
        foreach (var step in WalkField.Beside)
        {
            if (!ground.CanStep(sample, sample + step))
                return true;
        }
        return false;
    }

    bool IsAtGoal(Vector3 place) => Vector2.Distance(place.XZ(), goal.XZ()) < AtGoal;

    /// <summary>The reach of the room last outlined along a level direction, straight between the two directions measured either side.</summary>
    float RoomReach(Vector3 off)
    {
        float turn = MathF.Atan2(off.X, off.Z) / MathF.Tau * OutlineDirections;
        if (turn < 0)
            turn += OutlineDirections;
        int below = (int)turn % OutlineDirections;
        float share = turn - MathF.Floor(turn);
        return float.Lerp(outline[below], outline[(below + 1) % OutlineDirections], share);
    }

    /// <summary>
    /// The samples of the square round a point, from its south-western corner to its north-eastern one. Marking
    /// walks them in plain loops: it comes whenever someone stops or moves on, and allocates nothing.
    /// </summary>
    static (Vector2Int Low, Vector2Int High) SquareRound(Vector3 centre, float distance) =>
        (
            WalkField.SampleAt(centre - new Vector3(distance, 0, distance)),
            WalkField.SampleAt(centre + new Vector3(distance, 0, distance))
        );
}
