namespace Vexlor.Play;

/// <summary>
/// Gets a walker past someone whom the map does not know of: to one side, and the next time to the other, each
/// time a little further, and now and then a step back, as a player held between people would try.
/// </summary>
sealed class Sidestep
{
    const float BlockedSeconds = 0.6f;
    const float StepSeconds = 0.3f;
    const float LongestStepSeconds = 1.5f;
    const float Headway = 0.15f;

    /// <summary>Walking this long unblocked, the walker is through, and starts small again.</summary>
    const float ThroughSeconds = 2;

    /// <summary>Every so many tries, the step is back the way the walker came.</summary>
    const int BackEvery = 3;

    /// <summary>
    /// Going to and fro on the spot for this long, over more than so many times the headway, is no headway either:
    /// a rider at someone's side, aimed at a point that the vehicle's front keeps them from, is turned round in
    /// front of them by each push and comes back by the next.
    /// </summary>
    const float ShuttleSeconds = 2;
    const int ShuttleHeadways = 6;

    Vector2 lastPlace;
    float movedAt = Time.RealSeconds;
    (Vector2 From, float Since, Vector2 Last, float Way)? shuttle;
    float stepsUntil;
    int side = 1;
    int tries;
    bool stepsBack;

    public Vector2 Around(Vector2 here, Vector2 heading)
    {
        float now = Time.RealSeconds;
        if (Vector2.Distance(here, lastPlace) > Headway)
        {
            if (now - movedAt > ThroughSeconds && now > stepsUntil)
                tries = 0;
            (lastPlace, movedAt) = (here, now);
        }
        if (IsShuttling(here, now) || now - movedAt > BlockedSeconds)
        {
            tries++;
            float seconds = MathF.Min(StepSeconds * (1 + tries / 2), LongestStepSeconds);
            (movedAt, stepsUntil, side, stepsBack) = (
                now,
                now + seconds,
                -side,
                tries % BackEvery == 0
            );
        }
        if (now >= stepsUntil)
            return heading;
        return stepsBack ? -heading : new Vector2(heading.Y, -heading.X) * side;
    }

    bool IsShuttling(Vector2 here, float now)
    {
        var (from, since, last, way) = shuttle ?? (here, now, here, 0);
        way += Vector2.Distance(here, last);
        shuttle = (from, since, here, way);
        if (now - since < ShuttleSeconds)
            return false;
        shuttle = (here, now, here, 0);
        return now >= stepsUntil
            && way > ShuttleHeadways * Headway
            && Vector2.Distance(here, from) < Headway;
    }
}
