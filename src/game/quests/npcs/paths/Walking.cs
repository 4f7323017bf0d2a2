namespace Vexlor.Game.Quests;

/// <summary>The geometry of one figure walking up to another.</summary>
public static class Walking
{
    /// <summary>The room left between two who talk, so that neither stands in the other on the screen.</summary>
    public const float TalkingGap = 0.6f;

    /// <summary>Tiles a second, and the longest that a step aside may take.</summary>
    const float StepBesideSpeed = 4;
    const float StepBesideSeconds = 0.9f;

    /// <summary>How far ahead of the other or behind one may stand and still count as level with them.</summary>
    const float LevelEnough = 0.3f;

    /// <summary>How far two who talk side by side turn from each other towards the camera.</summary>
    public const float CheatDegrees = 30;

    /// <summary>Between the edge of a zone and one who must stay in it.</summary>
    const float WellInside = 0.15f;

    /// <summary>The level direction from one to the other, or zero when they stand on one spot.</summary>
    public static Vector3 Heading(SceneObject from, SceneObject to) =>
        (to.Position - from.Position).WithY(0).Normalized();

    /// <summary>The square of the room left between two bodies.</summary>
    public static float GapSquared(SceneObject one, SceneObject other)
    {
        float gap = Math.Max(
            0,
            Vector3.Distance(one.Position, other.Position) - RadiusOf(one) - RadiusOf(other)
        );
        return gap * gap;
    }

    /// <summary>
    /// One who has come closer than <see cref="TalkingGap"/>, or stands in front or behind, steps to the other's
    /// side, level with them, as far as the walls let them: the camera looks from the south, and a talk seen
    /// from behind or in front would hide one face behind the other, while two who meet across a corner turn
    /// their backs and their faces to the camera rather than to each other. They stay inside the other's zone: leaving
    /// it would let them go in the middle of the talk, and walking on through it would start the meeting
    /// again, as a shopkeeper's does.
    /// </summary>
    /// <param name="faceToFace">Whether they are to talk, and so must stand level.</param>
    public static IEnumerator<Wait> StepBeside(
        BaseController who,
        SceneObject other,
        Collider zone,
        bool faceToFace
    )
    {
        if (!MustStepBeside(who, other, zone, faceToFace))
            yield break;
        float apart = Apart(who, other, zone);
        var spot = KeptInside(
            zone,
            who.Object,
            other.Position
                + Vector3.UnitX * (who.Object.Position.X < other.Position.X ? -apart : apart)
        );
        for (float left = StepBesideSeconds; left > 0; left -= Time.Delta)
        {
            var way = (spot - who.Object.Position).WithY(0);
            float step = Math.Min(way.Length(), StepBesideSpeed * Time.Delta);
            if (step < 1e-3f)
                yield break;
            var (from, beyond) = (who.Object.Position, Beyond(zone, who.Object));
            who.characterController.Move(way.Normalized() * step);

            // A stall or a wall across the way slides them along it, and may carry them out of the zone.
            if (Beyond(zone, who.Object) > Math.Max(0, beyond) + 1e-3f)
            {
                who.characterController.Move(from - who.Object.Position);
                yield break;
            }
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Whether one who meets the other must first step to their side: they stand too close, or, to talk, anywhere
    /// further in front of the other or behind than <see cref="LevelEnough"/>, straight or across a corner.
    /// </summary>
    /// <param name="faceToFace">Whether they are to talk, and so must stand level.</param>
    public static bool MustStepBeside(
        BaseController who,
        SceneObject other,
        Collider zone,
        bool faceToFace
    )
    {
        var offset = (who.Object.Position - other.Position).WithY(0);
        float apart = Apart(who, other, zone);
        return offset.Length() < apart || (faceToFace && MathF.Abs(offset.Z) > LevelEnough);
    }

    static float Apart(BaseController who, SceneObject other, Collider zone) =>
        Math.Min(TalkingDistance(who.Object, other), AsideInside(zone, who.Object, other));

    /// <summary>How far to the other's side a body may stand and stay in a round zone, which may not be centred on them.</summary>
    static float AsideInside(Collider zone, SceneObject body, SceneObject other)
    {
        if (zone is not SphereCollider round)
            return float.MaxValue;
        float inside = InsideOf(zone, body);
        var off = (zone.Object.TransformPoint(round.Center) - other.Position).WithY(0);
        return MathF.Sqrt(Math.Max(0, inside * inside - off.LengthSquared()));
    }

    /// <summary>
    /// Where one who comes to talk stands: level with the other, <see cref="TalkingGap"/> away on the side
    /// where they come from, or on the far side where somebody else stands on that one.
    /// </summary>
    public static Vector3 Beside(SceneObject mover, SceneObject other)
    {
        float apart = TalkingDistance(mover, other);
        float side = mover.Position.X < other.Position.X ? -1 : 1;
        var spot = other.Position + Vector3.UnitX * side * apart;
        return IsTaken(spot, mover, apart - TalkingGap / 2)
            ? other.Position - Vector3.UnitX * side * apart
            : spot;
    }

    /// <summary>Whether someone else shown on the map stands on the spot, bodies of that breadth apart.</summary>
    static bool IsTaken(Vector3 spot, SceneObject mover, float breadth)
    {
        var people = EnemyController.Shown;
        for (int i = 0; i < people.Count; i++)
        {
            var body = people[i].Object;
            if (body != mover && (body.Position - spot).WithY(0).Length() < breadth)
                return true;
        }
        return false;
    }

    /// <summary>Between the middles of two who talk side by side.</summary>
    public static float TalkingDistance(SceneObject one, SceneObject other) =>
        TalkingGap + RadiusOf(one) + RadiusOf(other);

    /// <summary>The farthest from a round zone's middle that a body still stands in it; a box sets no bound.</summary>
    static float InsideOf(Collider zone, SceneObject body) =>
        zone is SphereCollider round
            ? round.Radius * zone.Object.LossyScale.X + RadiusOf(body) - WellInside
            : float.MaxValue;

    /// <summary>
    /// How far a body stands out of the part of a zone that <see cref="InsideOf"/> and <see cref="KeptInside"/>
    /// keep it in: 0 or less inside.
    /// </summary>
    static float Beyond(Collider zone, SceneObject body)
    {
        if (zone is not SphereCollider round)
            return Vector3.Distance(KeptInside(zone, body, body.Position), body.Position);
        var middle = zone.Object.TransformPoint(round.Center);
        return (body.Position - middle).WithY(0).Length() - InsideOf(zone, body);
    }

    /// <summary>The spot moved back into a box zone, which stays where it was put while its keeper walks.</summary>
    static Vector3 KeptInside(Collider zone, SceneObject body, Vector3 spot)
    {
        if (zone is not BoxCollider box)
            return spot;
        var place = zone.Object;
        var reach = new Vector3(RadiusOf(body) - WellInside) / place.LossyScale.X;
        var local = place.InverseTransformPoint(spot);
        var (low, high) = (box.Center - box.Size / 2 - reach, box.Center + box.Size / 2 + reach);
        local = local with
        {
            X = Math.Clamp(local.X, low.X, high.X),
            Z = Math.Clamp(local.Z, low.Z, high.Z),
        };
        return place.TransformPoint(local);
    }

    /// <summary>The capsule stays on, or every zone around it would think that it had left.</summary>
    /// <summary>
    /// Turns one who talks to the other, and a little towards the camera, as actors on a stage do: two who
    /// stand level and face each other square on show the camera only their sides, and under a hat or a
    /// hood a side reads as a back.
    /// </summary>
    public static void Face(SceneObject who, SceneObject whom, float seconds)
    {
        if (TalkingHeading(who, whom) is var heading && heading != Vector3.Zero)
            who.TweenRotation(Rotations.LookAlong(heading), seconds);
    }

    /// <summary>
    /// The way that <see cref="Face"/> turns one to the other: towards them, and turned by up to
    /// <see cref="CheatDegrees"/> towards the camera in the south, less the further north or south of
    /// each other they stand.
    /// </summary>
    public static Vector3 TalkingHeading(SceneObject who, SceneObject whom)
    {
        var heading = Heading(who, whom);
        if (heading == Vector3.Zero)
            return heading;
        float sideways = MathF.Abs(heading.X);
        return (
            heading - Vector3.UnitZ * sideways * MathF.Tan(CheatDegrees * MathF.PI / 180)
        ).Normalized();
    }

    /// <param name="speed">Tiles a second, before the body's bonus and the world's speed.</param>
    public static void Steer(BaseController body, Vector3 heading, float speed)
    {
        body.adjustedSpeed = speed / (body.speed * body._vehicleSpeed);
        body.SetInputDirection(heading);
    }

    static float RadiusOf(SceneObject body) => body.Get<CharacterController>()?.Radius ?? 0;
}
