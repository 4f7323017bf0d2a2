namespace Vexlor.Engine.Tweening;

static class Keyframes
{
    /// <summary>The keys on either side of a time, and how far it lies from the first to the second.</summary>
    public static (T From, T To, float Share) Around<T>(
        ReadOnlySpan<(float Time, T Value)> keys,
        float time
    )
    {
        var before = keys[0];
        if (time < before.Time)
            return (before.Value, before.Value, 0);

        foreach (var after in keys[1..])
        {
            if (time < after.Time)
                return (
                    before.Value,
                    after.Value,
                    (time - before.Time) / (after.Time - before.Time)
                );
            before = after;
        }
        return (before.Value, before.Value, 0);
    }
}
