namespace Vexlor.Game.Foundation;

/// <summary>
/// Where a passing message or a lesson's note stands: as near its own place as it can, on none of what it
/// must keep clear of, and then over as few words as it can.
/// </summary>
public static class ClearSpot
{
    /// <summary>
    /// How far to move <paramref name="message"/> up, or down if negative, in steps of
    /// <paramref name="step"/>, so that it stays between <paramref name="lowest"/> and
    /// <paramref name="highest"/> and covers none of <paramref name="keepClear"/>, and of those spots the
    /// one that covers least of <paramref name="words"/>, and then of <paramref name="faces"/>; where every
    /// spot covers something that it must keep clear of, the one that covers least. Nearer spots come
    /// first, and of two as near, the higher; but a spot within <paramref name="near"/> that covers nothing
    /// comes before any outside it. With <paramref name="countsWords"/>, the fewest words are those fewest in
    /// number rather than in area, so that half a heading is hidden before two prices.
    /// Also whether that spot covers nothing at all.
    /// </summary>
    public static (float Shift, bool IsClear) Seek(
        Rect message,
        IReadOnlyList<Rect> keepClear,
        float lowest,
        float highest,
        float step,
        IReadOnlyList<Rect>? words = null,
        IReadOnlyList<Rect>? faces = null,
        (float Lowest, float Highest)? near = null,
        bool countsWords = false
    )
    {
        if (
            near is (float nearLowest, float nearHighest)
            && Best(
                message,
                keepClear,
                MathF.Max(lowest, nearLowest),
                MathF.Min(highest, nearHighest),
                step,
                words,
                faces,
                countsWords
            )
                is (float nearby, true)
        )
            return (nearby, true);
        return Best(message, keepClear, lowest, highest, step, words, faces, countsWords);
    }

    static (float Shift, bool IsClear) Best(
        Rect message,
        IReadOnlyList<Rect> keepClear,
        float lowest,
        float highest,
        float step,
        IReadOnlyList<Rect>? words,
        IReadOnlyList<Rect>? faces,
        bool countsWords
    )
    {
        float best = 0;
        (float Kept, float Words, float Faces) least = (
            float.PositiveInfinity,
            float.PositiveInfinity,
            float.PositiveInfinity
        );
        foreach (float shift in Shifts(message, lowest, highest, step))
        {
            var moved = message with { Y = message.Y + shift };
            var covered = (
                Covered(moved, keepClear),
                words is null ? 0
                : countsWords ? Count(moved, words)
                : Covered(moved, words),
                faces is null ? 0 : Covered(moved, faces)
            );
            if (covered == (0, 0, 0))
                return (shift, true);
            if (covered.CompareTo(least) < 0)
                (best, least) = (shift, covered);
        }
        return (best, false);
    }

    /// <summary>Every shift that keeps the message in the room, nearest first, and of two as near the higher.</summary>
    static IEnumerable<float> Shifts(Rect message, float lowest, float highest, float step)
    {
        // Far enough either way to try every spot in the room, from a message that may start outside it.
        int reach = (int)
            MathF.Ceiling(MathF.Max(highest - message.Y, message.Max.Y - lowest) / step);
        for (int spot = 0; spot <= 2 * reach; spot++)
        {
            float shift = (spot + 1) / 2 * step * (spot % 2 == 1 ? 1 : -1);
            if (message.Y + shift >= lowest && message.Max.Y + shift <= highest)
                yield return shift;
        }
    }

    static float Count(Rect message, IReadOnlyList<Rect> words)
    {
        int count = 0;
        foreach (var area in words)
        {
            if (message.Overlaps(area))
                count++;
        }
        return count;
    }

    static float Covered(Rect message, IReadOnlyList<Rect> keepClear)
    {
        float covered = 0;
        foreach (var area in keepClear)
            covered += message.Intersect(area).Area;
        return covered;
    }
}
