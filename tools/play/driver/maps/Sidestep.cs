namespace Vexlor.Play;

/// <summary>Gets a walker past someone whom the map does not know of: to one side, and the next time to the other.</summary>
sealed class Sidestep
{
    const float BlockedSeconds = 0.6f;
    const float StepSeconds = 0.3f;
    const float Headway = 0.15f;

    Vector2 lastPlace;
    float movedAt = Time.RealSeconds;
    float stepsUntil;
    int side = 1;

    public Vector2 Around(Vector2 here, Vector2 heading)
    {
        float now = Time.RealSeconds;
        if (Vector2.Distance(here, lastPlace) > Headway)
            (lastPlace, movedAt) = (here, now);
        if (now - movedAt > BlockedSeconds)
            (movedAt, stepsUntil, side) = (now, now + StepSeconds, -side);
        return now < stepsUntil ? new Vector2(heading.Y, -heading.X) * side : heading;
    }
}
