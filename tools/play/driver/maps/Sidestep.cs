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

    Vector2 lastPlace;
    float movedAt = Time.RealSeconds;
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
        if (now - movedAt > BlockedSeconds)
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
}
