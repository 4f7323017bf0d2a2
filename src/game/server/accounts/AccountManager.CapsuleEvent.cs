/*
 * Sends the requests of the Gacha event through the same wrappers as the Monopoly event. The calls
 * mirror that event's one for one and reuse its status, leaderboard and quest types, while rolls
 * decode to RollDataGacha. A change to one of the shared types therefore affects both events.
 */
using Vexlor.API;

namespace Vexlor.Game.Server;

partial class AccountManager
{
    /// <summary>
    /// Quiet, so a failed check shows the player nothing; Deliver logs a warning and callBack is
    /// not run.
    /// </summary>
    public void GetEventGachaStatus(Action<GetValueResponse>? onComplete, Action<bool>? callBack) =>
        FetchQuietly(GachaApi.EventStatus, onComplete, callBack);

    /// <summary>
    /// Decodes to MonopolyStatus although the data comes from GachaApi, so callers must keep track
    /// of which event a status belongs to.
    /// </summary>
    public void GetGachaStatusData(
        Action<GetValueResponse>? onComplete,
        Action<MonopolyStatus>? callBack
    ) => FetchQuietly(GachaApi.GetGachaStatusDataApi, onComplete, callBack);

    /// <summary>
    /// The lambda adapts the three-argument API call to the two arguments that Fetch supplies, with
    /// numTicket captured from the caller.
    /// </summary>
    public void GetGachaRollInfoData(
        Action<GetValueResponse>? onComplete,
        Action<RollDataGacha>? callBack,
        int numTicket
    ) =>
        Fetch(
            (done, values) => GachaApi.GetRollInfoDataApi(done, numTicket, values),
            onComplete,
            callBack
        );

    public void GetGachaLeaderboardData(
        Action<GetValueResponse>? onComplete,
        Action<MonopolyLeaderboardData>? callBack
    ) => Fetch(GachaApi.GetLeaderboardData, onComplete, callBack);

    public void GetGachaQuestData(
        Action<GetValueResponse>? onComplete,
        Action<MonopolyQuestData>? callBack
    ) => FetchQuietly(GachaApi.GetGachaQuestData, onComplete, callBack);

    /// <summary>While the event is off, nothing is sent and nobody is called back.</summary>
    public void ProcessGachaQuestData(
        Action<GetValueResponse>? onComplete,
        Action<MonopolyQuestData>? callBack,
        int id,
        int cout
    )
    {
        // Tests isGachaOn, separately from isMonopolyOn, so one call to ReportEventQuest may reach
        // both events, one or neither.
        if (DataRuntimeManager.Instance.isGachaOn)
            FetchQuietly(
                (done, values) => GachaApi.ProcessGachaQuestData(done, id, cout, values),
                onComplete,
                callBack
            );
    }

    /// <summary>
    /// id picks a single quest; ClaimAllGachaQuestData takes none and so needs no lambda.
    /// </summary>
    public void ClaimGachaQuestData(
        Action<GetValueResponse>? onComplete,
        Action<MonopolyQuestData>? callBack,
        int id
    ) =>
        Fetch(
            (done, values) => GachaApi.ClaimGachaQuestData(done, id, values),
            onComplete,
            callBack
        );

    public void ClaimAllGachaQuestData(
        Action<GetValueResponse>? onComplete,
        Action<MonopolyQuestData>? callBack
    ) => Fetch(GachaApi.ClaimAllGachaQuestData, onComplete, callBack);

    /// <summary>
    /// The same request serves both values of receive, and in either case the player sees the
    /// overlay while waiting.
    /// </summary>
    public void GetSeasonEndRewardDataGacha(
        Action<GetValueResponse>? onComplete,
        Action<DataSeasonEnd>? callBack,
        bool receive
    ) =>
        Fetch(
            (done, values) => GachaApi.GetSeasonEndRewardData(done, receive, values),
            onComplete,
            callBack
        );

    public void GetAchievementDataGacha(
        Action<GetValueResponse>? onComplete,
        Action<MAchievement>? callBack
    ) => Fetch(GachaApi.GetAchievementData, onComplete, callBack);

    public void GetAchievementDataClaimGacha(
        Action<GetValueResponse>? onComplete,
        Action<DataAchievementClaim>? callBack
    ) => Fetch(GachaApi.GetAchievementClaimData, onComplete, callBack);

    /// <summary>
    /// Send wraps callBack so that it ignores the decoded object: a usable reply runs it, an
    /// unusable one brings up the notice instead.
    /// </summary>
    public void AddDiceDataGacha(
        Action<GetValueResponse>? onComplete,
        Action? callBack,
        int count
    ) => Send((done, values) => GachaApi.AddDiceData(done, count, values), onComplete, callBack);

    /// <summary>
    /// Only starts the request: the reply is not decoded or checked here, so onComplete must look
    /// at it itself.
    /// </summary>
    public void PostGachaTutorial(Action<PostValueResponse>? onComplete, MTut data) =>
        GachaApi.PostTutorial(onComplete, data, Values()).Forget();
}
