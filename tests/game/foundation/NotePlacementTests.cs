namespace Vexlor.Game.Tests;

public class NotePlacementTests
{
    static readonly Rect Screen = new(0, 0, 540, 960);
    static readonly Rect Note = new(40, 400, 460, 80);

    public static TheoryData<string, Rect[], Rect[], float> Cases =>
        new()
        {
            // Where it hides no words, the note keeps its lesson's height.
            { "free", [new(0, 600, 540, 40)], [], 0 },
            // Over a line of words it moves to the nearest free height, up before down at equal reach.
            { "over a line", [new(0, 420, 540, 30)], [], 50 },
            // Never over what the lesson points at or its hand, even where no words are.
            { "over the target", [new(0, 420, 540, 30)], [new(200, 440, 80, 100)], -60 },
            // With words everywhere it hides the fewest.
            {
                "crowded",
                [
                    new(0, 0, 540, 390),
                    new(0, 400, 540, 80),
                    new(0, 500, 100, 460),
                    new(200, 500, 340, 460),
                ],
                [],
                80
            },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_lessons_note_moves_off_the_words_as_little_as_it_must(
        string what,
        Rect[] words,
        Rect[] keepClear,
        float shift
    )
    {
        float moved = NotePlacement.Shift(Note, keepClear, Screen, words);

        Assert.True(
            MathF.Abs(moved - shift) < Screen.Height / 96 + 0.01f,
            $"{what}: moved {moved}"
        );
        var placed = Note with { Y = Note.Y + moved };
        Assert.True(Screen.Encloses(placed), $"{what}: {placed} leaves the screen");
        Assert.All(keepClear, clear => Assert.False(clear.Overlaps(placed), what));
    }
}
