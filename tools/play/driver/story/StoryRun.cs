namespace Vexlor.Play;

/// <summary>A new game, played by input from its first screen until a main quest begins.</summary>
public sealed record StoryRun(Element Starter, int ToQuest)
{
    /// <summary>A pattern: the player quits at each <see cref="StoryMoment"/> that fits it, and starts again.</summary>
    public string? RestartsAt { get; init; }

    /// <summary>Rigs every battle to be lost the first time that it is fought.</summary>
    public bool LosesFirst { get; init; }

    /// <summary>A run that gets stuck says so in its diary.</summary>
    public StoryDiary Play(RunOptions options)
    {
        var (run, diary) = (this, new StoryDiary());
        using var playthrough = new Playthrough(options with { Debug = false });
        try
        {
            while (!diary.IsFinished)
                playthrough.Launch(game => new StoryPlayer(game, run, diary).Play());
        }
        catch (PlayException stuck)
        {
            diary.Failure = $"Stuck after {diary.Moments.LastOrDefault()}: {stuck.Message}";
        }
        return diary;
    }
}
