namespace Vexlor.Game.Minigames;

/// <summary>The catch on the fishing screen; the story's fishing lesson waits on its win.</summary>
public sealed class FishingMiniGame : Component
{
    /// <summary>Runs when the player wins the fight against the monster that was fished up.</summary>
    public Action? onWinFishTut;
}
