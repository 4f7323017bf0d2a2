namespace Vexlor.Game.Tests;

/// <summary>The first act from a new game, by input alone: once with each starter, and each time with other luck.</summary>
public class WholeStoryTests
{
    const int Interval = 14;

    [Fact]
    public void A_sensible_player_finishes_without_grinding()
    {
        var diary = Finish(new(Element.Grass, Interval));

        Assert.InRange(diary.Time.TotalMinutes, 25, 70);
        Assert.InRange(diary.Defeats, 0, diary.Bouts.Count / 4);
    }

    [Fact]
    public void Every_battle_can_be_lost_and_fought_again()
    {
        var diary = Finish(new(Element.Fire, Interval) { LosesFirst = true });

        Assert.Contains(new(1, "Fitz", IsWon: false), diary.Bouts);
        Assert.Contains(new(11, "Sal Cinder", IsWon: false), diary.Bouts);
    }

    /// <summary>Under gifts, in lessons that have begun, between a talk and its fight, and at sea.</summary>
    [Fact]
    public void Quitting_at_awkward_moments_loses_nothing_and_pays_nothing_twice()
    {
        const string Awkward =
            @"00.1.1|03.\d.\d reward|05.0.2 reward|hand on (Feed|Buy)|08.2.1 scene|10.0.1 battle|surfing";

        Assert.InRange(
            Finish(new(Element.Water, Interval) { RestartsAt = Awkward }).Restarts,
            9,
            15
        );
    }

    static StoryDiary Finish(StoryRun run)
    {
        var diary = run.Play(new());
        Assert.True(diary.Failure is null, $"{diary}");
        return diary;
    }
}
