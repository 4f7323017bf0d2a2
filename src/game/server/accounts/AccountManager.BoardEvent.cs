/*
 * Sends the requests of the Monopoly event: status, rolls, leaderboard, quests, achievements and
 * rewards. Fetch serves requests that show the overlay and a failure notice, and FetchQuietly
 * those that show neither. Operations that need an extra argument are wrapped in a lambda, because
 * both wrappers pass only a completion handler and a string array.
 */
using Vexlor.API;

namespace Vexlor.Game.Server;

partial class AccountManager
{
    /// <summary>
    /// An unusable reply leaves callBack uncalled, so "off" and "unknown" differ: false arrives
    /// only as decoded data.
    /// </summary>
    public void GetEventMonopolyStatus(
        Action<GetValueResponse>? onComplete,
        Action<bool>? callBack
    ) => FetchQuietly(MonopolyApi.EventStatus, onComplete, callBack);

    public void GetMonopolyStatusData(
        Action<GetValueResponse>? onComplete,
        Action<MonopolyStatus>? callBack
    ) => FetchQuietly(MonopolyApi.GetMonopolyStatusDataApi, onComplete, callBack);

    /// <summary>
    /// numTicket is captured by the lambda and handed over as a number, so the values hold only the
    /// signature and user id.
    /// </summary>
    public void GetMonopolyRollInfoData(
        Action<GetValueResponse>? onComplete,
        Action<RollData>? callBack,
        int numTicket
    ) =>
        Fetch(
            (done, values) => MonopolyApi.GetRollInfoDataApi(done, numTicket, values),
            onComplete,
            callBack
        );

    public void GetMonopolyLeaderboardData(
        Action<GetValueResponse>? onComplete,
        Action<MonopolyLeaderboardData>? callBack
    ) => Fetch(MonopolyApi.GetLeaderboardData, onComplete, callBack);

    public void GetMonopolyQuestData(
        Action<GetValueResponse>? onComplete,
        Action<MonopolyQuestData>? callBack
    ) => FetchQuietly(MonopolyApi.GetMonopolyQuestData, onComplete, callBack);

    /// <summary>While the event is off, nothing is sent and nobody is called back.</summary>
    public void ProcessMonopolyQuestData(
        Action<GetValueResponse>? onComplete,
        Action<MonopolyQuestData>? callBack,
        int id,
        int cout
    )
    {
        // The flag is read on each call. ReportEventQuest relies on this check, since it reports
        // to both events without testing either.
        if (DataRuntimeManager.Instance.isMonopolyOn)
            FetchQuietly(
                (done, values) => MonopolyApi.ProcessMonopolyQuestData(done, id, cout, values),
                onComplete,
                callBack
            );
    }

    /// <summary>
    /// Shows the overlay and a notice on failure, unlike ProcessMonopolyQuestData, which counts
    /// progress unseen.
    /// </summary>
    public void ClaimMonopolyQuestData(
        Action<GetValueResponse>? onComplete,
        Action<MonopolyQuestData>? callBack,
        int id
    ) =>
        Fetch(
            (done, values) => MonopolyApi.ClaimMonopolyQuestData(done, id, values),
            onComplete,
            callBack
        );

    public void ClaimAllMonopolyQuestData(
        Action<GetValueResponse>? onComplete,
        Action<MonopolyQuestData>? callBack
    ) => Fetch(MonopolyApi.ClaimAllMonopolyQuestData, onComplete, callBack);

    /// <summary>
    /// receive is passed on as a bool, whereas GetEndSeasonReward for the arena sends its flag as
    /// text.
    /// </summary>
    public void GetSeasonEndRewardData(
        Action<GetValueResponse>? onComplete,
        Action<DataSeasonEnd>? callBack,
        bool receive
    ) =>
        Fetch(
            (done, values) => MonopolyApi.GetSeasonEndRewardData(done, receive, values),
            onComplete,
            callBack
        );

    public void GetAchievementDataMonopoly(
        Action<GetValueResponse>? onComplete,
        Action<MAchievement>? callBack
    ) => Fetch(MonopolyApi.GetAchievementData, onComplete, callBack);

    public void GetAchievementDataClaimMonopoly(
        Action<GetValueResponse>? onComplete,
        Action<DataAchievementClaim>? callBack
    ) => Fetch(MonopolyApi.GetAchievementClaimData, onComplete, callBack);

    /// <summary>
    /// callBack gets no data, but through Send it still runs only when the reply was usable;
    /// onComplete runs either way.
    /// </summary>
    public void AddDiceData(Action<GetValueResponse>? onComplete, Action? callBack, int count) =>
        Send((done, values) => MonopolyApi.AddDiceData(done, count, values), onComplete, callBack);

    /// <summary>
    /// Skips the wrappers, so onComplete goes straight to the API call, and neither an overlay nor
    /// a notice appears.
    /// </summary>
    public void PostMonopolyTutorial(Action<PostValueResponse>? onComplete, MTut data) =>
        MonopolyApi.PostTutorial(onComplete, data, Values()).Forget();
}
