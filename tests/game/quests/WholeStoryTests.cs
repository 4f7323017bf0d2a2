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

    /// <summary>
    /// With some luck a fire team that loses every first battle comes to Flint too far behind him, and trains
    /// for longer than the player's patience; this luck is not one of those.
    /// </summary>
    [Fact]
    public void Every_battle_can_be_lost_and_fought_again()
    {
        const int PatientSeed = 2;
        var diary = Finish(
            new(Element.Fire, Interval) { LosesFirst = true },
            new() { Seed = PatientSeed }
        );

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

    /// <summary>
    /// With this luck, a player who came with no apples used to lose to the first leader until time ran out.
    /// Whether they must train first is the gym's strength, which the gym trials measure.
    /// </summary>
    [Fact]
    public void A_player_with_no_apples_still_beats_the_first_leader()
    {
        const int UnluckySeed = 4;
        using var player = new Playthrough();
        Finish(new(Element.Grass, 8), player.Options);
        player.Launch(game =>
        {
            game.UntilStarted();
            StoryWorld.User.AddFood(-StoryWorld.User.Food, "");
        });

        var diary = Finish(new(Element.Grass, 9), player.Options with { Seed = UnluckySeed });

        Assert.Contains(new(8, "Posy", IsWon: true), diary.Bouts);
    }

    static StoryDiary Finish(StoryRun run, RunOptions? options = null)
    {
        var diary = run.Play(options ?? new());
        Assert.True(diary.Failure is null, $"{diary}");
        return diary;
    }
}
