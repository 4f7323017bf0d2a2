namespace Vexlor.Engine.Physics;

// A carriage rides just over the highest ledge that the body steps onto, so that no step, stair or slope that the
// body climbs stops it, while walls, fences and other bodies do. It never pushes the body back: it only takes away
// the part of a move that would drive it further into something, so that whoever rides can always turn, back away
// or slide along, and is never held by it; met head on by a wall whose end is near, it steps round that end as the
// body does, and at the edge of a drop towards a way down a little further aside, as the body looks for too. What is narrower across the way than the body, such as a post or a rail's end, it leaves to the body,
// which slides off it onto the side that stays open, as onto stairs.
partial class CharacterController
{
    /// <summary>How far the carriage keeps over the highest ledge that the body steps onto.</summary>
    const float CarriageClearance = 0.05f;

    /// <summary>What the body carries, which walls stop, and which sets off the triggers that hear carriages; none on foot.</summary>
    public Carriage? Carriage { get; set; }

    internal override Shape? Carried =>
        Carriage is { } carriage && IsRunning ? CarriageShape(carriage) : null;

    Shape CarriageShape(Carriage carriage)
    {
        float radius = Math.Max(carriage.HalfBreadth, ThinnestBody);
        float length = Math.Max(carriage.Ahead + carriage.Behind, 2 * radius);
        float feet = Shape.Center.Y - Shape.Extents.Y - Shape.Radius;
        var facing = Object.Forward with { Y = 0 };
        facing = facing.LengthSquared() > SmallestMove ? facing.Normalized() : Vector3.UnitZ;
        var middle =
            Shape.Center with
            {
                Y = feet + StepOffset + CarriageClearance + radius,
            }
            + facing * (carriage.Ahead - carriage.Behind) / 2;
        return new(middle, Rotations.LookAlong(facing), new(0, 0, length / 2 - radius), radius);
    }

    /// <summary>
    /// A level move, less whatever of it would drive the carriage further into something. One that the carriage
    /// stops head on steps aside instead, by no more than the move, towards the nearer place within the body's
    /// breadth from which the way ahead is clear, as round the end of a wall by the top of a flight of stairs.
    /// </summary>
    Vector3 KeepCarriageClear(Vector3 motion)
    {
        if (Carriage is not { } carriage || motion.LengthSquared() < SmallestMove * SmallestMove)
            return motion;
        var carried = CarriageShape(carriage);
        var aside = Aside(motion);
        var obstacles = PhysicsWorld.SolidsNear(
            carried,
            motion.Length() + Radius * SideReach,
            BlockedBy,
            Object
        );
        var freed = Freed(carried, obstacles);
        return freed + KeptClear(carried.Moved(freed), motion, obstacles, aside);
    }

    /// <summary>
    /// How far the body backs off what the carriage has swung into as the rider turned, such as a rail beside a
    /// rider turning towards it, as one backs a bicycle to turn it by a wall: the turn itself is never held.
    /// </summary>
    Vector3 Freed(in Shape carried, List<Collider> obstacles)
    {
        var facing = Object.Forward with { Y = 0 };
        if (facing.LengthSquared() < SmallestMove)
            return Vector3.Zero;
        var across = Aside(facing);
        var freed = Vector3.Zero;
        for (int pushes = 0; pushes < MostPushes; pushes++)
        {
            var deepest = new Contact(default, default, -Touch);
            foreach (var obstacle in obstacles)
            {
                var contact = carried.Moved(freed).ContactWith(obstacle.Shape);
                if (contact.Gap < deepest.Gap && IsInTheCarriagesWay(obstacle, contact, across))
                    deepest = contact;
            }
            var away = deepest.Normal with { Y = 0 };
            if (away.LengthSquared() < SmallestMove)
                break;
            freed += away.Normalized() * -deepest.Gap;
        }
        return freed;
    }

    /// <summary>Whether what the carriage touches stops it: not the ground, nor a post narrower than the body.</summary>
    bool IsInTheCarriagesWay(Collider obstacle, in Contact contact, Vector3 aside) =>
        contact.Normal.Y < MathF.Cos(float.DegreesToRadians(SlopeLimit))
        && Across(obstacle.Shape, aside) >= Radius;

    Vector3 KeptClear(in Shape carried, Vector3 motion, List<Collider> obstacles, Vector3 aside)
    {
        var kept = Clipped(carried, motion, obstacles, aside);
        if (Vector3.Dot(kept, motion) >= BlockedShare * motion.LengthSquared())
            return kept;
        for (int step = 1; step <= SideSteps; step++)
        {
            float offset = Radius * SideReach * step / SideSteps;
            foreach (int side in (ReadOnlySpan<int>)[1, -1])
            {
                var shift = aside * side * offset;
                if (Clipped(carried.Moved(shift), motion, obstacles, aside) == motion)
                    return aside * side * Math.Min(offset, motion.Length());
            }
        }
        return WayOn(carried, motion, aside, DownReach, Leading.Down)
            ?? WayOn(carried, motion, aside, GapReach, Leading.Through)
            ?? kept;
    }

    /// <summary>
    /// Stopped with no way round within the body's breadth, the step aside towards the nearer way a little further
    /// off that leads on as asked: down, as onto stairs beside the rider at a drop's edge, or through a door in the
    /// wall ahead, as the body looks for too.
    /// </summary>
    Vector3? WayOn(in Shape carried, Vector3 motion, Vector3 aside, float reach, Leading leading)
    {
        var body = Shape with { Rotation = Quaternion.Identity };
        var obstacles = PhysicsWorld.SolidsNear(
            body,
            Radius * (DownReach + GapEndInRadii) + StepOffset + motion.Length(),
            BlockedBy,
            Object
        );
        float highestTread = HighestTread(body);
        int steps = (int)(SideSteps * reach / SideReach);
        for (int step = 1; step <= steps; step++)
        {
            float offset = Radius * reach * step / steps;
            foreach (int side in (ReadOnlySpan<int>)[1, -1])
            {
                var shift = aside * side * offset;
                if (
                    Clipped(carried.Moved(shift), motion, obstacles, aside) == motion
                    && Leads(leading, body, shift, motion, obstacles, highestTread)
                )
                    return aside * side * Math.Min(offset, motion.Length());
            }
        }
        return null;
    }

    /// <summary>A level move of the carriage, less whatever of it would drive the carriage further into something.</summary>
    Vector3 Clipped(in Shape carried, Vector3 motion, List<Collider> obstacles, Vector3 aside)
    {
        for (int pushes = 0; pushes < MostPushes; pushes++)
        {
            bool isClear = true;
            foreach (var obstacle in obstacles)
            {
                var contact = carried.Moved(motion).ContactWith(obstacle.Shape);
                if (contact.Gap >= -Touch || !IsInTheCarriagesWay(obstacle, contact, aside))
                    continue;
                var away = contact.Normal with { Y = 0 };
                if (away.LengthSquared() < SmallestMove)
                    continue;
                away = away.Normalized();
                float inwards = -Vector3.Dot(motion, away);
                if (inwards <= 0)
                    continue;
                motion += away * Math.Min(inwards, -contact.Gap);
                isClear = false;
            }
            if (isClear)
                break;
        }
        return motion;
    }
}
