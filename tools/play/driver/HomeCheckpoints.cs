namespace Vexlor.Play;

/// <summary>Steps through what the home screen shows.</summary>
public static class HomeCheckpoints
{
    /// <summary>Dismisses the reward popup.</summary>
    public static Driver TakeRewards(this Driver game) =>
        game.Tap("Continue").UntilGone("Continue");
}
