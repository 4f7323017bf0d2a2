/*
 * Reads the shipped tables into fields that the other methods of this class search, index or pair
 * by position. InitLocaliation fills the interface texts and Init most other tables, while the
 * skill and opponent tables wait for load calls of their own. Two readers do the work: ReadPlain
 * parses JSON text into lists, and ReadPacked unpacks bytes into arrays. Until its load succeeds,
 * a list or dictionary is empty but an array property is null, so lookups must come after loading.
 */
namespace Vexlor.Game.Data;

/// <summary>The tables that ship with the game: read once at start-up, then only looked up.</summary>
public partial class DataConfigManager : Singleton<DataConfigManager>
{
    public const string NULL_DIALOGUE_TEXT = "??????";

    public List<BattleRewardConfig> battleRewardDatas = [];
    public List<BattleRewardConfig> battleRewardDatas_2 = [];
    /// <summary>
    /// Indexed by the number of the starter's Element, so the rows must stand in the order of that
    /// enum.
    /// </summary>
    public List<BattleRewardBonusConfig> battleRewardBonusData = [];
    public readonly Dictionary<string, DialogTextConfig> dialogDatas = [];
    /// <summary>
    /// GetMonsterDataConfig scans this by id, so row order is free and the first of two equal ids
    /// wins.
    /// </summary>
    public List<MonsterDataConfig> monsterDataConfigs = [];
    public List<LuckyPointBaseConfig> luckyPointBaseConfigs = [];
    public List<LuckyRateConfig> luckyRateConfigs = [];
    public readonly Dictionary<string, DialogTextConfig> localizeGame = [];
    /// <summary>
    /// LoadBattleSkillData pairs these rows with skills by position, and ResetBattleSkillData
    /// clears as many skills as there are rows, so the count must not change between the two.
    /// </summary>
    public List<ActiveSkillDataConfig> activeSkillDatas = [];
    public List<PassiveSkillDataConfig> passiveSKillDatas = [];
    public List<OpponentPvPData> opponentLeaderboardData = [];

    public List<MonsterDataConfig> MonsterRawDatas => monsterDataConfigs;
    public AchievementDataConfig[] AchievementDataConfigs { get; set; } = null!;

    /// <summary>Indexed by rank.</summary>
    public MonsterRarityDataConfig[] MonsterRarityDataConfigs { get; set; } = null!;
    public DailyQuestDataConfig[] DailyQuestDataConfigs { get; set; } = null!;
    public WeeklyQuestDataConfig[] WeeklyQuestDataConfigs { get; set; } = null!;
    public DailyAchievementDataConfig[] DailyAchievementDataConfigs { get; set; } = null!;

    static TextAssetsSO Assets => AssetsSO.Instance.textAssetsSO;

    protected override void OnCreatedSingleton()
    {
        base.OnCreatedSingleton();
        Object.KeepAcrossScenes();
    }

    /// <summary>Loads the interface texts alone, so that the start-up screens can speak.</summary>
    public void InitLocaliation() => Guard.Run(LoadLocalizeGame, "loading the interface texts");

    /// <summary>Loads the other tables. One that is broken is logged, and does not keep the rest from loading.</summary>
    public void Init()
    {
        // No step reads what another loads, so their order is free and one failure leaves the
        // others' tables intact.
        Action[] steps =
        [
            LoadMonsterDataConfig,
            LoadRarityDataConfig,
            LoadBattleRewardData,
            LoadDialogConfig,
            LoadAchievementDataConfigs,
            LoadDailyQuestDataConfigs,
            LoadWeeklyQuestDataConfigs,
            LoadDailyAchievementDataConfigs,
            LoadLuckyPointBase,
            LoadLuckyRate,
        ];
        // The method's name labels the step for Guard, which is why the steps are named methods
        // and not lambdas.
        foreach (var step in steps)
            Guard.Run(step, step.Method.Name);
    }

    /// <summary>A text of the interface table, in the player's language.</summary>
    public string GetLocalize(string key) => TextOf(localizeGame, key);

    public bool HasLocalize(string key) => localizeGame.ContainsKey(key);

    /// <summary>A text of the dialogue table, in the player's language.</summary>
    public string GetDialogText(string key) => TextOf(dialogDatas, key);

    /// <summary>
    /// Init does not run this, so the list stays empty until a caller asks for it. No Guard wraps
    /// it here, so a failed read reaches that caller.
    /// </summary>
    public void LoadOpponentLeaderBoardData() =>
        opponentLeaderboardData = ReadPlain<OpponentPvPData>(Assets.leaderBoardDataText);

    void LoadLocalizeGame() => AddTexts(localizeGame, Assets.localizeGame);

    void LoadMonsterDataConfig() =>
        monsterDataConfigs = [.. ReadPacked<MonsterDataConfig>(Assets.monsterDataText)];

    /// <summary>
    /// Row order matters: the position is the rank, and GetRarityFromLevel relies on caps that rise
    /// with it. With caps 10, 20 and 30, level 15 finds the last lower cap at index 0 and so gives
    /// rank 1.
    /// </summary>
    void LoadRarityDataConfig() =>
        MonsterRarityDataConfigs = ReadPacked<MonsterRarityDataConfig>(Assets.rarityDataText);

    /// <summary>
    /// The three reads share one step: if the second fails, the first table is already replaced and
    /// the other two keep their former rows.
    /// </summary>
    void LoadBattleRewardData()
    {
        battleRewardDatas = ReadPlain<BattleRewardConfig>(Assets.battleRewardJson);
        battleRewardDatas_2 = ReadPlain<BattleRewardConfig>(Assets.battleRewardJson_2);
        battleRewardBonusData = ReadPlain<BattleRewardBonusConfig>(
            Assets.battleRewardBonusDataText
        );
    }

    void LoadDialogConfig() => AddTexts(dialogDatas, Assets.dialogDataJson);

    void LoadAchievementDataConfigs() =>
        AchievementDataConfigs = ReadPacked<AchievementDataConfig>(Assets.achievementDataText);

    void LoadDailyQuestDataConfigs() =>
        DailyQuestDataConfigs = ReadPacked<DailyQuestDataConfig>(Assets.dailyQuestDataText);

    void LoadWeeklyQuestDataConfigs() =>
        WeeklyQuestDataConfigs = ReadPacked<WeeklyQuestDataConfig>(Assets.weeklyQuestDataText);

    void LoadDailyAchievementDataConfigs() =>
        DailyAchievementDataConfigs = ReadPacked<DailyAchievementDataConfig>(
            Assets.dailyAchievementDataText
        );

    void LoadLuckyPointBase() =>
        luckyPointBaseConfigs = ReadPlain<LuckyPointBaseConfig>(Assets.luckyPointBaseText);

    void LoadLuckyRate() => luckyRateConfigs = ReadPlain<LuckyRateConfig>(Assets.luckyRateText);

    /// <summary>
    /// The language is read at each lookup, so a change of language shows without reloading. A
    /// missing key gives the placeholder instead of an exception.
    /// </summary>
    static string TextOf(Dictionary<string, DialogTextConfig> table, string key) =>
        table.TryGetValue(key, out var row)
            ? Languages.Pick(row, PlayerPrefsManager.Language)
            : NULL_DIALOGUE_TEXT;

    /// <summary>
    /// The first row of a key wins, and loading again adds only new keys. The whole asset is parsed
    /// before the first row is added, so unreadable JSON leaves the table as it was.
    /// </summary>
    static void AddTexts(
        Dictionary<string, DialogTextConfig> table,
        AssetReference<TextAsset> asset
    )
    {
        foreach (var row in ReadPlain<DialogTextConfig>(asset))
            table.TryAdd(row.key, row);
    }

    /// <summary>
    /// A null result becomes an exception that names the asset, so the list fields are never set to
    /// null by a load.
    /// </summary>
    static List<T> ReadPlain<T>(AssetReference<TextAsset> asset) =>
        GeneralJson.Read<List<T>>(asset.Load().Text)
        ?? throw new InvalidDataException($"{asset.Key} is empty.");

    /// <summary>
    /// Takes the raw bytes, since compressed data would not survive being read as text.
    /// </summary>
    static T[] ReadPacked<T>(AssetReference<TextAsset> asset) =>
        JsonHelper.UnpackArray<T>(asset.Load().Bytes);
}
