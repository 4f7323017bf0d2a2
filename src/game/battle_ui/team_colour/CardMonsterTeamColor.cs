/*
 * Shows one monster of a group as a tile, or hides itself when the id is negative, which is how
 * TeamColorItemUI empties a spare place.
 */
namespace Vexlor.Game.BattleUI;

/// <summary>A member of a bonus's group.</summary>
public sealed class CardMonsterTeamColor : Component
{
    MonsterTile tile = null!;

    public static readonly Template<CardMonsterTeamColor> Template = new(card =>
        card.tile = Kit.MonsterTile(146)
    );

    public void Init(int id, int level, int rank)
    {
        SetActive(id >= 0);
        if (id < 0)
            return;

        var monster = new MonsterLook(id, level);
        // Levels count from 0 but are shown from 1.
        tile.Show(monster.Portrait, monster.Type, monster.Tier, rank, Util.LevelText(level + 1));
    }
}
