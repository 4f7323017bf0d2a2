namespace Vexlor.Game.Minigames;

/// <summary>
/// The fishing view and the hooks that the story's fishing lesson sets on it. The catch comes with the
/// minigames: until then no screen is registered for fishing, and its button shows the coming-soon popup.
/// </summary>
public sealed class FishingScreen : BaseScreen
{
    public FishingMiniGame fishingMiniGame = new();

    /// <summary>Runs when the monster on the line is shown.</summary>
    public Action? onShowStat;

    /// <summary>Runs when the catch begins.</summary>
    public Action? onStartCatchFish;

    /// <summary>The screen's own lesson on the catch, which a first catch is given.</summary>
    public void OnShowTutFishing() { }

    /// <summary>The lesson on fighting what was fished up; <paramref name="other"/> runs when it is read.</summary>
    public void OnShowTutFightFishing(Action? other) => other?.Invoke();
}
