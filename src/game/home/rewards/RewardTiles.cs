namespace Vexlor.Game.Home;

public static class RewardTiles
{
    /// <summary>Puts a reward on a tile: its icon and amount, on the colour of its kind.</summary>
    public static ItemTile Show(this ItemTile tile, RewardLine reward) =>
        tile.Show(reward.Icon, reward.Amount, reward.Tone);
}
