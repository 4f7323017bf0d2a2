using Vexlor.API;

namespace Vexlor.Game.Server;

// Every call outside login and saving goes through a wrapper. Its callBack hears the decoded data,
// and only of a reply that succeeded; its onComplete hears the raw reply, whatever happened.
partial class AccountManager
{
    const string FirstPage = "1";
    const string PageSize = "100";

    delegate Task Operation<TReply>(Action<TReply> onComplete, string[] values);

    public void GetDailyQuestData(
        Action<GetValueResponse>? onComplete,
        Action<DailyData>? callBack
    ) => Fetch(DailyWeeklyAPI.GetDailyData, onComplete, callBack);

    public void GetWeeklyQuestData(
        Action<GetValueResponse>? onComplete,
        Action<WeeklyData>? callBack
    ) => Fetch(DailyWeeklyAPI.GetWeeklyData, onComplete, callBack);

    public void PostDailyQuestData(Action<PostValueResponse>? onComplete, DailyData dailyData) =>
        Send((done, values) => DailyWeeklyAPI.PostDailyData(done, dailyData, values), onComplete);

    public void PostWeeklyQuestData(Action<PostValueResponse>? onComplete, WeeklyData weeklyData) =>
        Send((done, values) => DailyWeeklyAPI.PostWeeklyData(done, weeklyData, values), onComplete);

    public void GetMonsterUser(Action<GetValueResponse>? onComplete) =>
        Relay(MonsterAPI.GetMonsterUser, onComplete, FirstPage, PageSize);

    public void UpgradeMonster(Action<GetValueResponse>? onComplete, int unique_id) =>
        Relay(MonsterAPI.GetUpgradeMonster, onComplete, $"{unique_id}");

    public void MergeMonster(
        Action<PostValueResponse>? onComplete,
        int targer_id,
        string sameIds,
        string sameTypes
    ) => Relay(MonsterAPI.PostMerge, onComplete, $"{targer_id}", sameIds, sameTypes);

    public void AddMonster(
        Action<PostValueResponse>? onComplete,
        UserMonsterDataRuntime monsterData
    ) =>
        Relay(
            (done, values) => MonsterAPI.PostAddMonster(done, monsterData, values),
            onComplete,
            "",
            ""
        );

    /// <summary>Counts an action towards a quest of both events, each only while it runs.</summary>
    public void ReportEventQuest(MonopolyQuestType quest, int count = 1)
    {
        var id = (int)quest + 1;
        ProcessMonopolyQuestData(null, null, id, count);
        ProcessGachaQuestData(null, null, id, count);
    }

    string[] Values(params string[] inputs) => [m_signatures, m_userID, .. inputs];

    /// <summary>For data that the player is waiting for: behind the overlay, with a notice if it fails.</summary>
    void Fetch<TReply, T>(
        Operation<TReply> operation,
        Action<TReply>? onComplete,
        Action<T>? callBack,
        params string[] inputs
    )
        where TReply : APIUtils.ValueResponse
    {
        waitingPanel.ShowScreen(autoHide: true);
        operation(Receive, Values(inputs)).Forget();

        void Receive(TReply reply)
        {
            if (!Deliver(reply, onComplete, callBack))
                notice.Show(reply);
            waitingPanel.HideScreen();
        }
    }

    void FetchQuietly<T>(
        Operation<GetValueResponse> operation,
        Action<GetValueResponse>? onComplete,
        Action<T>? callBack
    ) => operation(reply => Deliver(reply, onComplete, callBack), Values()).Forget();

    /// <summary>For a change whose reply says nothing more than that it was made.</summary>
    void Send<TReply>(
        Operation<TReply> operation,
        Action<TReply>? onComplete,
        Action? callBack = null
    )
        where TReply : APIUtils.ValueResponse =>
        Fetch<TReply, object>(operation, onComplete, _ => callBack?.Invoke());

    /// <summary>For a caller that reads the reply itself, once the overlay is down.</summary>
    void Relay<TReply>(
        Operation<TReply> operation,
        Action<TReply>? onComplete,
        params string[] inputs
    )
    {
        waitingPanel.ShowScreen(autoHide: true);
        operation(Receive, Values(inputs)).Forget();

        void Receive(TReply reply)
        {
            waitingPanel.HideScreen();
            onComplete?.Invoke(reply);
        }
    }

    static bool Deliver<TReply, T>(TReply reply, Action<TReply>? onComplete, Action<T>? callBack)
        where TReply : APIUtils.ValueResponse
    {
        var usable = reply.TryGetData<T>(useGeneralJson: true, out var data) && IsComplete(data);
        if (usable)
            Guard.Run(callBack, data!);
        else
            Log.Warning($"The server gave no usable {typeof(T).Name} (code {reply.code}).");
        Guard.Run(onComplete, reply);
        return usable;
    }

    // An empty date differs from the stored one, and so would pass for a new day.
    static bool IsComplete(object data) =>
        data is not (DailyData { currentDate: "" } or WeeklyData { currentDate: "" });
}
