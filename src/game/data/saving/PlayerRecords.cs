/*
 * Gathers a player's progress in one object and converts it to and from its stored forms. On disk
 * each record is a file of its own: Load hands FromFiles to the folder, and Save packs the records
 * with ToFiles and writes them together. For the server, ToUserInfo and FromServer map the same
 * records to the fields of one profile message, while the world travels separately. A new record
 * therefore needs a property, a file name, and an entry in FromFiles, ToFiles, FromServer and
 * ToUserInfo, or it is lost on one of these paths.
 */
using static Vexlor.Game.Data.SaveFileNames;

namespace Vexlor.Game.Data;

/// <summary>The thirteen records that are one player's progress, and their two stored forms: files and server.</summary>
public sealed class PlayerRecords
{
    /// <summary>
    /// The properties start out as blank records rather than null, so screens can read them before
    /// a load succeeds and after a logout.
    /// </summary>
    public UserDataRuntime UserData { get; set; } = new();
    /// <summary>
    /// Unlike the others, a new world is not simply blank: it needs its first map, which NewWorld
    /// adds.
    /// </summary>
    public WorldDataRuntime WorldData { get; set; } = NewWorld();
    public TransformDataRuntime TransformData { get; set; } = new();
    public MinigameDataRuntime MinigameData { get; set; } = new();
    public DailyDataRuntime DailyData { get; set; } = new();
    public DailyLoginAchievementDataRuntime DailyAchievementData { get; set; } = new();
    public UserAchievementDataRuntime UserAchievementDataRuntime { get; set; } = new();
    public UserDailyQuestDataRuntime UserDailyQuestDataRuntime { get; set; } = new();
    public UserWeeklyQuestDataRuntime UserWeeklyQuestDataRuntime { get; set; } = new();
    public UserDailyAchievementDataRuntime UserDailyAchievementDataRuntime { get; set; } = new();
    public UserOffer UserOfferData { get; set; } = new();
    public IAPDataRuntime IAPData { get; set; } = new();
    public OtherDataRuntime OtherData { get; set; } = new();

    /// <summary>
    /// The folder supplies the function that reads a file by name; FromFiles only decides what each
    /// file means and which may be absent.
    /// </summary>
    public static Loaded<PlayerRecords> Load(SafePath folder) => folder.LoadFolder(FromFiles);

    /// <summary>
    /// Builds the records from two server answers, the profile message and the world. The player's
    /// position has no field in the profile message: it is taken from inside the world. If the
    /// world has none, a new one is stored there as well, so TransformData and world.transformUser
    /// are the same object and a change to one shows in the other. A missing profile throws, as it
    /// does when loading from files.
    /// </summary>
    public static PlayerRecords FromServer(UserInfoData stored, WorldDataRuntime world) =>
        new()
        {
            UserData = stored.info ?? throw new InvalidDataException("The server sent no profile."),
            WorldData = world,
            TransformData = world.transformUser ??= new(),
            MinigameData = stored.miniGame,
            DailyData = stored.daily,
            DailyAchievementData = stored.dailyClaim,
            UserAchievementDataRuntime = stored.achievement,
            UserDailyQuestDataRuntime = stored.userDailyQuestDataRuntime,
            UserWeeklyQuestDataRuntime = stored.userWeeklyQuestDataRuntime,
            UserDailyAchievementDataRuntime = stored.userDailyAchievementDataRuntime,
            UserOfferData = stored.offer,
            IAPData = stored.iap,
            OtherData = stored.other,
        };

    /// <summary>Replaces all thirteen files as one. A failure is logged and leaves the last save whole.</summary>
    public bool Save(SafePath folder) => SimpleDataSave.Try(() => folder.WriteFolder(ToFiles()));

    /// <summary>
    /// Carries eleven of the thirteen records. WorldData and TransformData are left out, because
    /// FromServer expects them from the separate world answer. The message is given the live
    /// records, not copies, so it should be written out before play changes them further.
    /// </summary>
    public UserInfoData ToUserInfo(string deviceId) =>
        new()
        {
            deviceId = deviceId,
            info = UserData,
            miniGame = MinigameData,
            daily = DailyData,
            dailyClaim = DailyAchievementData,
            achievement = UserAchievementDataRuntime,
            userDailyQuestDataRuntime = UserDailyQuestDataRuntime,
            userWeeklyQuestDataRuntime = UserWeeklyQuestDataRuntime,
            userDailyAchievementDataRuntime = UserDailyAchievementDataRuntime,
            offer = UserOfferData,
            iap = IAPData,
            other = OtherData,
        };

    /// <summary>
    /// Used both for a new player and when a save has no world file, so that either way the world
    /// list holds one map, at index 0.
    /// </summary>
    static WorldDataRuntime NewWorld() => new() { world = [new MapDataRuntime()] };

    /// <summary>
    /// readFile answers null for an absent file. Absent and damaged are kept apart: without
    /// OFFER_DT.qvx the offers start blank, but if that file is there and cannot be unpacked, the
    /// exception ends the whole load, so blank offers never quietly replace it.
    /// </summary>
    static PlayerRecords FromFiles(Func<string, byte[]?> readFile)
    {
        return new()
        {
            // Any other record may start afresh, but without its profile a save would pass for a new game.
            UserData =
                Read<UserDataRuntime>(USER_DATA_RUNTIME_FILE_NAME)
                ?? throw new InvalidDataException("The save has no profile."),
            WorldData = Read<WorldDataRuntime>(WORLD_DATA_RUNTIME_FILE_NAME) ?? NewWorld(),
            TransformData = Read<TransformDataRuntime>(TRANSFORM_DATA_RUNTIME_FILE_NAME) ?? new(),
            MinigameData = Read<MinigameDataRuntime>(MINIGAME_DATA_RUNTIME_FILE_NAME) ?? new(),
            DailyData = Read<DailyDataRuntime>(DAILY_DATA_RUNTIME_FILE_NAME) ?? new(),
            DailyAchievementData =
                Read<DailyLoginAchievementDataRuntime>(
                    DAILYLOGIN_ACHIEVEMENT_DATA_RUNTIME_FILE_NAME
                ) ?? new(),
            UserAchievementDataRuntime =
                Read<UserAchievementDataRuntime>(ACHIEVEMENT_DATA_RUNTIME_FILE_NAME) ?? new(),
            UserDailyQuestDataRuntime =
                Read<UserDailyQuestDataRuntime>(DAILY_QUEST_DATA_RUNTIME_FILE_NAME) ?? new(),
            UserWeeklyQuestDataRuntime =
                Read<UserWeeklyQuestDataRuntime>(WEEKLY_QUEST_DATA_RUNTIME_FILE_NAME) ?? new(),
            UserDailyAchievementDataRuntime =
                Read<UserDailyAchievementDataRuntime>(DAILY_ACHIEVEMENT_DATA_RUNTIME_FILE_NAME)
                ?? new(),
            UserOfferData = Read<UserOffer>(USER_OFFER_DATA_RUNTIME_FILE_NAME) ?? new(),
            IAPData = Read<IAPDataRuntime>(IAP_DATA_RUNTIME_FILE_NAME) ?? new(),
            OtherData = Read<OtherDataRuntime>(OTHER_DATA_RUNTIME_FILE_NAME) ?? new(),
        };

        // Null here means only that the file is absent. An empty file is not null: its zero bytes
        // still go to DecompressData.
        T? Read<T>(string fileName)
            where T : class =>
            readFile(fileName) is { } bytes ? SimpleDataSave.DecompressData<T>(bytes) : null;
    }

    (string Name, byte[] Bytes)[] ToFiles() =>
        [
            (USER_DATA_RUNTIME_FILE_NAME, SimpleDataSave.CompressData(UserData)),
            (WORLD_DATA_RUNTIME_FILE_NAME, SimpleDataSave.CompressData(WorldData)),
            (TRANSFORM_DATA_RUNTIME_FILE_NAME, SimpleDataSave.CompressData(TransformData)),
            (MINIGAME_DATA_RUNTIME_FILE_NAME, SimpleDataSave.CompressData(MinigameData)),
            (DAILY_DATA_RUNTIME_FILE_NAME, SimpleDataSave.CompressData(DailyData)),
            (
                DAILYLOGIN_ACHIEVEMENT_DATA_RUNTIME_FILE_NAME,
                SimpleDataSave.CompressData(DailyAchievementData)
            ),
            (
                ACHIEVEMENT_DATA_RUNTIME_FILE_NAME,
                SimpleDataSave.CompressData(UserAchievementDataRuntime)
            ),
            (
                DAILY_QUEST_DATA_RUNTIME_FILE_NAME,
                SimpleDataSave.CompressData(UserDailyQuestDataRuntime)
            ),
            (
                WEEKLY_QUEST_DATA_RUNTIME_FILE_NAME,
                SimpleDataSave.CompressData(UserWeeklyQuestDataRuntime)
            ),
            (
                DAILY_ACHIEVEMENT_DATA_RUNTIME_FILE_NAME,
                SimpleDataSave.CompressData(UserDailyAchievementDataRuntime)
            ),
            (USER_OFFER_DATA_RUNTIME_FILE_NAME, SimpleDataSave.CompressData(UserOfferData)),
            (IAP_DATA_RUNTIME_FILE_NAME, SimpleDataSave.CompressData(IAPData)),
            (OTHER_DATA_RUNTIME_FILE_NAME, SimpleDataSave.CompressData(OtherData)),
        ];
}
