namespace Vexlor.Game.Minigames;

// TODO: declared only
public sealed class FishingMiniGame : Component
{
    public Action? onWinFishTut;
}
