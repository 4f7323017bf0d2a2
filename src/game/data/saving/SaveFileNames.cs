/*
 * Names the files of a save, one for each record in PlayerRecords, which uses the same constants
 * to write and to read. Changing a value makes existing saves look as if that file were absent:
 * the record starts blank, or, for the profile, the load fails.
 */
namespace Vexlor.Game.Data;

public static class SaveFileNames
{
    /// <summary>
    /// This file's presence also decides at start-up whether the device has a save.
    /// </summary>
    public const string USER_DATA_RUNTIME_FILE_NAME = "USR_DT.qvx";
    public const string WORLD_DATA_RUNTIME_FILE_NAME = "WRL_DT.qvx";
    public const string TRANSFORM_DATA_RUNTIME_FILE_NAME = "TF_DT.qvx";
    public const string MINIGAME_DATA_RUNTIME_FILE_NAME = "MINIGAME_DATA.qvx";
    public const string DAILY_DATA_RUNTIME_FILE_NAME = "DL_DATA.qvx";
    public const string DAILYLOGIN_ACHIEVEMENT_DATA_RUNTIME_FILE_NAME = "DL_ACHIEVEMENT_DATA.qvx";
    public const string ACHIEVEMENT_DATA_RUNTIME_FILE_NAME = "ACHIV_DATA.qvx";
    public const string DAILY_QUEST_DATA_RUNTIME_FILE_NAME = "DAILYQUEST_DATA.qvx";
    public const string WEEKLY_QUEST_DATA_RUNTIME_FILE_NAME = "WEEKLYQUEST_DATA.qvx";
    public const string DAILY_ACHIEVEMENT_DATA_RUNTIME_FILE_NAME = "DAILYACHIEVEMENT_DATA.qvx";
    public const string USER_OFFER_DATA_RUNTIME_FILE_NAME = "OFFER_DT.qvx";
    public const string IAP_DATA_RUNTIME_FILE_NAME = "IAP_DATA.qvx";
    public const string OTHER_DATA_RUNTIME_FILE_NAME = "OTHER_DATA.qvx";
}
