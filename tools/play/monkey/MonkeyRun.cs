namespace Vexlor.Play;

/// <summary>Leaves a monkey with one save for so long. It closes the game now and then, wherever it is.</summary>
public static class MonkeyRun
{
    const float LongestSittingSeconds = 900;

    /// <summary>A monkey that logs out loses the save that it was given, so only some may.</summary>
    const int SeedsPerAccountChange = 5;

    public static MonkeyDiary Play(MonkeyStart start, float minutes, RunOptions options)
    {
        var diary = new MonkeyDiary();
        float seconds = minutes * 60;
        using var player = new Playthrough(options with { Debug = false });
        try
        {
            while (diary.Seconds < seconds)
                player.Launch(game =>
                {
                    if (diary.Launches++ == 0)
                        game.Begin(start);
                    new Monkey(game, diary)
                    {
                        TouchesAccount = game.Options.Seed % SeedsPerAccountChange == 0,
                    }.Play(Math.Min(seconds - diary.Seconds, LongestSittingSeconds));
                });
        }
        catch (PlayException failure)
        {
            diary.Failure = failure.Message;
        }
        return diary;
    }
}
