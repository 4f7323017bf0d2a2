namespace Vexlor.Game.Foundation;

/// <summary>
/// Where a lesson's note sits. It keeps the height that its lesson gave it while it hides no words there;
/// else it moves up or down to the nearest height that hides the fewest, so that the screen it explains
/// still reads under the dim. It never covers what the lesson points at, nor the hand. Rectangles are in pixels, y up.
/// </summary>
public static class NotePlacement
{
    /// <summary>How finely the heights are tried, as a share of the screen.</summary>
    const int Steps = 96;

    /// <summary>So little of a word hidden that it still reads, against the note's whole card.</summary>
    const float NegligibleShare = 0.01f;

    /// <summary>How far up (positive) or down the note moves from where its lesson put it.</summary>
    /// <param name="note">The note's card where its lesson put it.</param>
    /// <param name="keepClear">What the lesson points at, and the hand.</param>
    /// <param name="words">Where the screen's words are drawn, the note's own left out.</param>
    public static float Shift(
        Rect note,
        IReadOnlyList<Rect> keepClear,
        Rect screen,
        IReadOnlyList<Rect> words
    )
    {
        float lowest = screen.Min.Y - note.Min.Y;
        float highest = screen.Max.Y - note.Max.Y;
        float step = screen.Height / Steps;
        float negligible = NegligibleShare * note.Width * note.Height;
        float best = 0;
        float leastCost = float.MaxValue;
        for (int away = 0; away * step <= MathF.Max(highest, -lowest); away++)
        {
            for (int side = away == 0 ? 1 : -1; side <= 1; side += 2)
            {
                float shift = side * away * step;
                if (shift < lowest || shift > highest)
                    continue;
                var moved = note with { Y = note.Y + shift };
                if (Covered(moved, keepClear) > 0)
                    continue;
                float cost = Covered(moved, words);
                if (cost <= negligible)
                    return shift;
                if (cost < leastCost)
                    (best, leastCost) = (shift, cost);
            }
        }
        return best;
    }

    static float Covered(Rect note, IReadOnlyList<Rect> words)
    {
        float area = 0;
        foreach (var word in words)
        {
            var hidden = note.Intersect(word);
            if (!hidden.IsEmpty)
                area += hidden.Width * hidden.Height;
        }
        return area;
    }
}
