using Span = Vexlor.Game.Home.WorldToastPanel.TextSpan;

namespace Vexlor.Game.Battle;

/// <summary>
/// The numbers still rising over the field. The newest comes up at its monster's feet, and each older
/// one that it would cover, or that a moved one would, moves up to the line above, whichever monster it
/// rises over: so that each of a flurry reads alone, and a blow that sweeps both foes writes two numbers
/// that stand apart. None is read over a monster's plate, which shows the same blow, nor rises into
/// the panels over the field: a number with no room above takes the nearest free line below.
/// </summary>
public sealed class RisingNumbers
{
    readonly List<(WorldToastPanel Toast, int Showing)> rising = [];
    readonly List<Span> placed = [];
    readonly List<Block> plates = [];

    readonly List<Block> faces = [];

    /// <summary>
    /// The band of the screen that the panels leave to the field, in the screen's units from the
    /// bottom: no number rises above its top, nor starts below its foot, while there is a line free.
    /// With no panels, as in a scene of the story, it is the whole screen.
    /// </summary>
    public Func<(float Foot, float Top)>? Room { get; set; }

    /// <summary>
    /// Where the faces on the field are seen, in pixels, which a number keeps clear of as it does of a
    /// plate: rising from a monster's body, a figure lay over its face, or over the trainer's behind it.
    /// </summary>
    public Func<IReadOnlyList<Rect>>? Faces { get; set; }

    static (float Foot, float Top) WholeScreen => (0, Canvas.ReferenceSize.Y);

    /// <summary>Something on the screen that a number keeps clear of, in the screen's units from the bottom.</summary>
    /// <remarks>
    /// A number moved to its edge may stay a hair inside, by rounding; that is not counted, or the walk
    /// in <see cref="Clear"/> would stand still there, adding less than the line can hold.
    /// </remarks>
    public readonly record struct Block(float Left, float Right, float Foot, float Top)
    {
        public bool Hides(Span number) =>
            Left < number.Right
            && number.Left < Right
            && Foot < number.ReadTop - Span.Slack
            && number.Foot < Top - Span.Slack;
    }

    public void Add(WorldToastPanel number)
    {
        rising.RemoveAll(entry => !entry.Toast.IsUp(entry.Showing));
        placed.Clear();
        GatherBlocks();
        var room = Room?.Invoke() ?? WholeScreen;
        Place(number, room);

        // Newest first, so that each older number settles beside the newer ones that it meets.
        for (int index = rising.Count - 1; index >= 0; index--)
            Place(rising[index].Toast, room);
        rising.Add((number, number.Showings));
    }

    /// <summary>
    /// Places the numbers again once one would rise out of the room: a number stands over a point of
    /// the field, so the camera going back to the whole field after a close-up carries it up the
    /// screen, into the narration, after it was placed.
    /// </summary>
    public void Keep()
    {
        if (rising.Count == 0)
            return;
        var room = Room?.Invoke() ?? WholeScreen;
        bool strays = false;
        foreach (var entry in rising)
            strays |= IsOutOf(entry, room);
        if (!strays)
            return;

        rising.RemoveAll(entry => !entry.Toast.IsUp(entry.Showing));
        placed.Clear();
        GatherBlocks();
        for (int index = rising.Count - 1; index >= 0; index--)
            Place(rising[index].Toast, room);
    }

    void GatherBlocks()
    {
        plates.Clear();
        plates.AddRange(MonsterCanvas.Plates);
        faces.Clear();
        if (Faces is null || Screen.Height <= 0)
            return;
        float units = Canvas.ReferenceSize.Y / Screen.Height;
        foreach (var face in Faces())
            faces.Add(new(face.X * units, face.Max.X * units, face.Y * units, face.Max.Y * units));
    }

    static bool IsOutOf((WorldToastPanel Toast, int Showing) entry, (float Foot, float Top) room) =>
        entry.Toast.IsUp(entry.Showing)
        && entry.Toast.Span is { } span
        && span.Top > room.Top + Span.Slack;

    void Place(WorldToastPanel toast, (float Foot, float Top) room)
    {
        if (toast.Span is not { } span)
            return;
        var settled = Settle(placed, plates, faces, span, room);
        if (settled.Line != span.Line)
            toast.Lift(settled.Line - span.Line);
        placed.Add(settled);
    }

    /// <summary>As the plain settling, clear of the faces too where the room allows that.</summary>
    public static Span Settle(
        IReadOnlyList<Span> placed,
        IReadOnlyList<Block> plates,
        IReadOnlyList<Block> faces,
        Span span,
        (float Foot, float Top) room
    )
    {
        if (faces.Count > 0)
        {
            var spared = Settle(placed, [.. plates, .. faces], span, room);
            if (spared.Top <= room.Top && spared.Foot >= room.Foot)
                return spared;
        }
        return Settle(placed, plates, span, room);
    }

    /// <summary>
    /// Where a number stands clear of the numbers placed and of the plates: the first free line from
    /// its own upwards, or, where that would rise out of the room, the first free line below it that
    /// the room has.
    /// </summary>
    public static Span Settle(
        IReadOnlyList<Span> placed,
        IReadOnlyList<Block> plates,
        Span span,
        (float Foot, float Top) room
    )
    {
        var above = Clear(placed, plates, span, upwards: true);
        if (above.Top <= room.Top)
            return above;
        var highest = span with { Line = Math.Min(span.Line, room.Top - (span.Top - span.Line)) };
        var below = Clear(placed, plates, highest, upwards: false);
        return below.Foot >= room.Foot ? below : above;
    }

    static Span Clear(
        IReadOnlyList<Span> placed,
        IReadOnlyList<Block> plates,
        Span span,
        bool upwards
    )
    {
        // Each step moves it the same way, past what was in its way, so the walk ends.
        while (true)
        {
            if (Find(placed, other => other.Covers(span)) is { } number)
                span = span with { Line = upwards ? span.Above(number) : span.Below(number) };
            else if (Find(plates, plate => plate.Hides(span)) is { } plate)
                span = span with
                {
                    Line =
                        span.Line + (upwards ? plate.Top - span.Foot : plate.Foot - span.ReadTop),
                };
            else
                return span;
        }
    }

    static T? Find<T>(IReadOnlyList<T> items, Func<T, bool> match)
        where T : struct
    {
        for (int index = 0; index < items.Count; index++)
        {
            if (match(items[index]))
                return items[index];
        }
        return null;
    }
}
