namespace Vexlor.Game.Battle;

/// <summary>
/// The numbers still rising over the field. The newest comes up at its monster's feet, and each older
/// one that it would cover, or that a moved one would, moves up to the line above, whichever monster it
/// rises over: so that each of a flurry reads alone, and a blow that sweeps both foes writes two numbers
/// that stand apart.
/// </summary>
public sealed class RisingNumbers
{
    readonly List<(WorldToastPanel Toast, int Showing)> rising = [];
    readonly List<WorldToastPanel.TextSpan> placed = [];

    public void Add(WorldToastPanel number)
    {
        rising.RemoveAll(entry => !entry.Toast.IsUp(entry.Showing));
        placed.Clear();
        if (number.Span is { } newest)
            placed.Add(newest);

        // Newest first, so that each older number settles above the newer ones that it meets.
        for (int index = rising.Count - 1; index >= 0; index--)
        {
            var toast = rising[index].Toast;
            if (toast.Span is not { } span)
                continue;
            var settled = Above(span);
            if (settled.Line > span.Line)
                toast.Lift(settled.Line - span.Line);
            placed.Add(settled);
        }
        rising.Add((number, number.Showings));
    }

    WorldToastPanel.TextSpan Above(WorldToastPanel.TextSpan span)
    {
        int cover;
        while ((cover = placed.FindIndex(other => other.Covers(span))) >= 0)
            span = span with { Line = placed[cover].Line + WorldToastPanel.LineHeight };
        return span;
    }
}
