/*
 * Fills one TextAssetsSO with references to tables that are made later. Register hands each table
 * to Plain or Packed, which differ only in how they write the rows. Both wrap that work in a
 * delegate, and Add registers it under the table's name. When the delegate runs, RowsOf takes the
 * rows from a formula if there is one, or else has TableFile read them.
 */
namespace Vexlor.Content;

/// <summary>Turns what is authored into the text assets that the game's loaders read, each when it is first asked for.</summary>
public static class Tables
{
    /// <summary>
    /// A name given with a formula is only the asset's key: "wild_rewards" opens no file, while
    /// "ranks" reads tables/ranks.json. The formulas are passed as delegates, so Species.All and
    /// TextBook.Authored are not loaded here. The world layouts are the exception, since
    /// MapCatalogue.Layouts is called at once.
    /// </summary>
    public static TextAssetsSO Register() =>
        new()
        {
            monsterDataText = Packed("species", () => Species.All.Select(SpeciesCurves.ToConfig)),
            rarityDataText = Packed<MonsterRarityDataConfig>("ranks"),
            achievementDataText = Packed<AchievementDataConfig>("achievements"),
            dailyQuestDataText = Packed<DailyQuestDataConfig>("daily_quests"),
            weeklyQuestDataText = Packed<WeeklyQuestDataConfig>("weekly_quests"),
            dailyAchievementDataText = Packed<DailyAchievementDataConfig>("daily_achievements"),
            battleRewardJson = Plain("wild_rewards", BattleRewardCurves.Wild),
            battleRewardJson_2 = Plain("trainer_rewards", BattleRewardCurves.Trainer),
            battleRewardBonusDataText = Plain<BattleRewardBonusConfig>("reward_bonus"),
            luckyPointBaseText = Plain<LuckyPointBaseConfig>("lucky_base"),
            luckyRateText = Plain<LuckyRateConfig>("lucky_rates"),
            activeSkillDataText = Plain("active_skills", SkillRows.Actives),
            passiveSKillDataText = Plain("passive_skills", SkillRows.Passives),
            leaderBoardDataText = Plain<OpponentPvPData>("leaderboard"),
            nameJson = Plain<NameDataConfig>("names"),
            worldTextAssetsSO = MapCatalogue.Layouts(),
            localizeGame = Plain("interface", () => TextBook.Authored.Rows(TextTable.Interface)),
            dialogDataJson = Plain("dialogue", () => TextBook.Authored.Rows(TextTable.Dialogue)),
        };

    /// <summary>
    /// Without a formula nothing tells the compiler the row type, so the caller has to name it.
    /// </summary>
    static AssetReference<TextAsset> Plain<T>(string name, Func<IEnumerable<T>>? rows = null) =>
        Add(name, () => new(GeneralJson.Write(RowsOf(name, rows))));

    static AssetReference<TextAsset> Packed<T>(string name, Func<IEnumerable<T>>? rows = null) =>
        Add(name, () => new(JsonHelper.PackArray(RowsOf(name, rows))));

    /// <summary>The rows that a formula gives, or else those of the file of that name.</summary>
    static T[] RowsOf<T>(string name, Func<IEnumerable<T>>? formula) =>
        formula?.Invoke().ToArray() ?? TableFile.Read<T[]>(name);

    /// <summary>
    /// The one place that forms an asset's key, and it puts the whole set under a single label.
    /// </summary>
    static AssetReference<TextAsset> Add(string name, Func<TextAsset> make) =>
        AssetLibrary.Register($"tables/{name}", make, TextAssetsSO.Label);
}
