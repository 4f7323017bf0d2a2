/*
 * Turns two kinds of server record, a player's info with monsters and a battle of the history,
 * into the OpponentPvPData that arena rows are filled from. Both pass their line-up through
 * Playable, which filters, shortens and clamps it.
 */
namespace Vexlor.Game.BattleUI;

/// <summary>Turns the server's records into the rows' own.</summary>
public static class OpponentRecords
{
    /// <summary>
    /// Levels count from 0, so 499 is shown as 500.
    /// </summary>
    const int TopLevel = 499;

    public static OpponentPvPData Of(API.Info info, List<API.Monsters>? monsters) =>
        new()
        {
            playerId = info.playerId,
            avtId = info.avatarId,
            name = info.playerName,
            rankingPoint = info.rankPoint,
            season = info.season,
            rank = info.rank,
            totalPower = info.power,
            skinID = info.skinID,
            monsterList = Playable(monsters),
        };

    /// <summary>
    /// Leaves skinID at its default; a history row has no battle button, whose handler is what
    /// reads it.
    /// </summary>
    public static OpponentPvPData Of(API.MatchHistoryData battle) =>
        new()
        {
            playerId = battle.playerId,
            avtId = battle.avatar,
            name = battle.playerName,
            rankingPoint = battle.rankPoint,
            season = battle.season,
            rank = battle.rank,
            totalPower = battle.power,
            monsterList = Playable(battle.monsters),
        };

    /// <summary>A line-up is whatever another player's game sent, so only what our tables know is kept.</summary>
    static List<Monsters> Playable(List<API.Monsters>? monsters)
    {
        // The last index of the rarity table: with 6 entries, ranks run from 0 to 5 and a rank of
        // 9 becomes 5.
        int topRank = DataConfigManager.Instance.MonsterRarityDataConfigs.Length - 1;
        // Unknown monsters are dropped before Take, so they use up no slot. A null list becomes an
        // empty one, which matters because CacheMonsterLineup ignores null and would keep a row's
        // former monsters.
        return
        [
            .. (monsters ?? [])
                .Where(monster => AssetsSO.Instance.IsMonsterAsset(monster.Id))
                .Take(LineUpRules.Slots)
                .Select(monster => new Monsters(
                    monster.Id,
                    Math.Clamp(monster.level, 0, TopLevel),
                    monster.uniqueID,
                    Math.Clamp(monster.rank, 0, topRank)
                )),
        ];
    }
}
