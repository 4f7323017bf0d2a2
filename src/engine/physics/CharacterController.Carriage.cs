namespace Vexlor.Engine.Physics;

// A carriage rides just over the highest ledge that the body steps onto, so that no step, stair or slope that the
// body climbs stops it, while walls, fences and other bodies do. It never pushes the body back: it only takes away
// the part of a move that would drive it further into something, so that whoever rides can always turn, back away
// or slide along, and is never held by it. What is narrower across the way than the body, such as a post or a
// rail's end, it leaves to the body, which slides off it onto the side that stays open, as onto stairs.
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

    /// <summary>A level move, less whatever of it would drive the carriage further into something.</summary>
    Vector3 KeepCarriageClear(Vector3 motion)
    {
        if (Carriage is not { } carriage || motion.LengthSquared() < SmallestMove * SmallestMove)
            return motion;
        var carried = CarriageShape(carriage);
        var aside = Aside(motion);
        float levelEnough = MathF.Cos(float.DegreesToRadians(SlopeLimit));
        var obstacles = PhysicsWorld.SolidsNear(carried, motion.Length(), BlockedBy, Object);
        for (int pushes = 0; pushes < MostPushes; pushes++)
        {
            bool isClear = true;
            foreach (var obstacle in obstacles)
            {
                var contact = carried.Moved(motion).ContactWith(obstacle.Shape);
                if (
                    contact.Gap >= -Touch
                    || contact.Normal.Y >= levelEnough
                    || Across(obstacle.Shape, aside) < Radius
                )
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
