namespace Vexlor.Game.Battle;

/// <summary>
/// The numbers still rising over the field. The newest comes up at its monster's feet, and each older
/// one that it would cover, or that a moved one would, moves up to the line above, whichever monster it
/// rises over: so that each of a flurry reads alone, and a blow that sweeps both foes writes two numbers
/// that stand apart. A number that would rise into the panels over the field takes the nearest free
/// line below instead, where it can still be read.
/// </summary>
public sealed class RisingNumbers
{
    readonly List<(WorldToastPanel Toast, int Showing)> rising = [];
    readonly List<WorldToastPanel.TextSpan> placed = [];

    /// <summary>
    /// The band of the screen that the panels leave to the field, in the screen's units from the
    /// bottom: no number rises above its top, nor starts below its foot, while there is a line free.
    /// </summary>
    public Func<(float Foot, float Top)>? Room { get; set; }

    static readonly (float Foot, float Top) Unbounded = (float.MinValue, float.MaxValue);

    public void Add(WorldToastPanel number)
    {
        rising.RemoveAll(entry => !entry.Toast.IsUp(entry.Showing));
        placed.Clear();
        var room = Room?.Invoke() ?? Unbounded;
        Place(number, room);

        // Newest first, so that each older number settles beside the newer ones that it meets.
        for (int index = rising.Count - 1; index >= 0; index--)
            Place(rising[index].Toast, room);
        rising.Add((number, number.Showings));
    }

    void Place(WorldToastPanel toast, (float Foot, float Top) room)
    {
        if (toast.Span is not { } span)
            return;
        var settled = Settle(placed, span, room);
        if (settled.Line != span.Line)
            toast.Lift(settled.Line - span.Line);
        placed.Add(settled);
    }

    /// <summary>
    /// Where a number stands clear of those placed: the first free line from its own upwards, or,
    /// where that would rise out of the room, the first free line below it that the room has.
    /// </summary>
    public static WorldToastPanel.TextSpan Settle(
        IReadOnlyList<WorldToastPanel.TextSpan> placed,
        WorldToastPanel.TextSpan span,
        (float Foot, float Top) room
    )
    {
        var above = Clear(placed, span, WorldToastPanel.LineHeight);
        if (above.Top <= room.Top)
            return above;
        var below = Clear(
            placed,
            span with
            {
                Line = Math.Min(span.Line, room.Top - (span.Top - span.Line)),
            },
            -WorldToastPanel.LineHeight
        );
        return below.Foot >= room.Foot ? below : above;
    }

    static WorldToastPanel.TextSpan Clear(
        IReadOnlyList<WorldToastPanel.TextSpan> placed,
        WorldToastPanel.TextSpan span,
        float step
    )
    {
        for (int index = 0; index < placed.Count; )
        {
            if (placed[index].Covers(span))
            {
                span = span with { Line = placed[index].Line + step };
                index = 0;
            }
            else
                index++;
        }
        return span;
    }
}
