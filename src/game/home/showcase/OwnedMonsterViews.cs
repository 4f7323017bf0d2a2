/*
 * Adapts the player's own monsters to list tiles, taking the portrait from a look made of id and
 * level.
 */
namespace Vexlor.Game.Home;

/// <summary>How the player's own monsters are pictured in lists.</summary>
public static class OwnedMonsterViews
{
    public const int Columns = 5;
    public const float CardWidth = 180;
    public const float CardHeight = CardWidth * MonsterTile.Proportion;

    public static MonsterLook Look(this UserMonsterDataRuntime monster) =>
        new(monster.id, monster.level);

    /// <summary>
    /// One is added to the level for its text only: level 0 reads as 1, while Look uses it
    /// unchanged.
    /// </summary>
    public static MonsterTile Show(this MonsterTile tile, UserMonsterDataRuntime monster) =>
        tile.Show(
            monster.Look().Portrait,
            monster.GetMonsterType(),
            monster.GetMonsterTier(),
            monster.rank,
            Util.LevelText(monster.level + 1)
        );
}
