/*
 * Bundles the player's profile with the records kept beside it, such as minigames, offers and
 * quests. The other records start as fresh defaults, but info is null until a profile is assigned,
 * so readers must check it first.
 */
namespace Vexlor.Game.Data;

/// <summary>Every record but the world and the place, as the server stores them.</summary>
public sealed class UserInfoData
{
    public string deviceId = "";
    public UserDataRuntime? info;
    public IAPDataRuntime iap = new();
    public OtherDataRuntime other = new();
    public UserOffer offer = new();
    public MinigameDataRuntime miniGame = new();
    public UserAchievementDataRuntime achievement = new();
    public DailyDataRuntime daily = new();
    public DailyLoginAchievementDataRuntime dailyClaim = new();
    public UserDailyQuestDataRuntime userDailyQuestDataRuntime = new();
    public UserWeeklyQuestDataRuntime userWeeklyQuestDataRuntime = new();
    public UserDailyAchievementDataRuntime userDailyAchievementDataRuntime = new();
}
