/*
 * Gives the server events one set of calls for status, rolls, leaderboard, season reward,
 * milestones and dice. TEvent supplies the path prefix at compile time, so no instance is needed;
 * the subclasses add their own calls through the protected Get.
 */
namespace Vexlor.API;

/// <summary>What the board and the capsule event have in common. <c>values</c> is signature and token.</summary>
public abstract class EventApi<TEvent>
    where TEvent : IServerEvent
{
    public static Task EventStatus(Action<GetValueResponse>? onComplete, string[] values) =>
        Get(onComplete, values, "enable");

    /// <summary>
    /// The ticket count travels in the path, so 3 tickets ask for "roll/3".
    /// </summary>
    public static Task GetRollInfoDataApi(
        Action<GetValueResponse>? onComplete,
        int numTicket,
        string[] values
    ) => Get(onComplete, values, $"roll/{numTicket}");

    public static Task GetLeaderboardData(Action<GetValueResponse>? onComplete, string[] values) =>
        Get(onComplete, values, "leaderboard");

    /// <summary>
    /// A bool is written with a capital, so true gives "receive=True"; passing false sends
    /// "receive=False" rather than leaving it out.
    /// </summary>
    public static Task GetSeasonEndRewardData(
        Action<GetValueResponse>? onComplete,
        bool receive,
        string[] values
    ) => Get(onComplete, values, $"season-reward-end?receive={receive}");

    public static Task GetAchievementData(Action<GetValueResponse>? onComplete, string[] values) =>
        Get(onComplete, values, "achievement");

    public static Task GetAchievementClaimData(
        Action<GetValueResponse>? onComplete,
        string[] values
    ) => Get(onComplete, values, "achievement/claim");

    public static Task AddDiceData(
        Action<GetValueResponse>? onComplete,
        int count,
        string[] values
    ) => Get(onComplete, values, $"dice/add/{count}");

    public static Task PostTutorial(
        Action<PostValueResponse>? onComplete,
        MTut data,
        string[] values
    ) => Endpoint.Post(onComplete, values, $"{TEvent.Prefix}tut", data);

    /// <summary>
    /// Prefix already ends in a slash, so path must not start with one: "/api/halloween/" and
    /// "enable" give "/api/halloween/enable".
    /// </summary>
    protected static Task Get(Action<GetValueResponse>? onComplete, string[] values, string path) =>
        Endpoint.Get(onComplete, values, TEvent.Prefix + path);
}
