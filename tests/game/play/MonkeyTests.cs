namespace Vexlor.Game.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData(MonkeyStart.New)]
    [InlineData(MonkeyStart.Story)]
    [InlineData(MonkeyStart.Rich)]
    public void Random_play_breaks_nothing(MonkeyStart start)
    {
        var diary = MonkeyRun.Play(start, minutes: 4, new() { Seed = 3 });

        Assert.True(diary.Failure is null, diary.ToString());
        Assert.True(diary.Taps.Count > 15, $"The monkey got nowhere: {diary}");
    }

    [Fact]
    public void A_killed_game_resumes_at_its_last_save() => KillRun.Play(kills: 3, new());
}
