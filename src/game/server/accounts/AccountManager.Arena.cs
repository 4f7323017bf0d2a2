/*
 * Carries the arena's requests to the server: boards, match histories, rewards, line-ups and
 * battle results. The plain requests hand a PvPAPI operation to Fetch, which puts up the overlay,
 * adds the signature and user id, and shows a notice on failure. The player's line-up, the season
 * reward claim and the defence line-up need their own order of steps and are written out.
 */
using Vexlor.API;

namespace Vexlor.Game.Server;

partial class AccountManager
{
    public void GetPlayerPvPDatas(
        Action<GetValueResponse>? onComplete,
        Action<PvPData>? callBack
    ) => Fetch(PvPAPI.GetPlayerPvPData, onComplete, callBack);

    public void GetPvPLeaderboardDatas(
        Action<GetValueResponse>? onComplete,
        Action<PvPData>? callBack
    ) => Fetch(PvPAPI.GetLeaderboardPvPData, onComplete, callBack);

    /// <summary>The player's own arena card, for a page that shows it in passing: no overlay, and no word if it fails.</summary>
    public void GetPlayerPvPCard(Action<Info> callBack) =>
        FetchQuietly<PvPData>(
            PvPAPI.GetLeaderboardPvPData,
            null,
            board => callBack(board.PlayerInfo.Info)
        );

    public void GetPvPDefMatchHistory(
        Action<GetValueResponse>? onComplete,
        Action<List<MatchHistoryData>>? callBack
    ) => Fetch(PvPAPI.GetDefenseHistoryData, onComplete, callBack);

    public void GetPvPAtkMatchHistory(
        Action<GetValueResponse>? onComplete,
        Action<List<MatchHistoryData>>? callBack
    ) => Fetch(PvPAPI.GetAtkHistoryData, onComplete, callBack);

    public void GetSeasonReward(
        Action<GetValueResponse>? onComplete,
        Action<List<SeasonRewardData>>? callBack
    ) => Fetch(PvPAPI.GetSeasonRewardData, onComplete, callBack);

    public void GetStoreData(Action<GetValueResponse>? onComplete, Action<StoreData>? callBack) =>
        Fetch(PvPAPI.GetStoreData, onComplete, callBack);

    public void GetTicketRemain(Action<GetValueResponse>? onComplete, Action<int>? callBack) =>
        Fetch(PvPAPI.GetTicketRemainData, onComplete, callBack);

    public void GetPlayerLineupDatas(
        Action<GetValueResponse>? onComplete,
        Action<List<Zel.MonsterCardData>>? callBack
    )
    {
        // The line-up screen goes on to ask for more, and that call's overlay must stay up.
        waitingPanel.ShowScreen(autoHide: true);
        // Values() without inputs sends just the signature and the user id.
        PvPAPI.GetPlayerLineupData(Receive, Values()).Forget();

        void Receive(GetValueResponse reply)
        {
            // Must come before Deliver, which runs the callbacks: hiding afterwards, as Fetch
            // does, would take down an overlay that a callback had just raised.
            waitingPanel.HideScreen();
            // Deliver has already run onComplete by the time it returns false, so the notice comes
            // up after the caller has heard the raw reply.
            if (!Deliver(reply, onComplete, callBack))
                notice.Show(reply);
        }
    }

    /// <summary>
    /// The flag travels as text after the signature and user id, so true is sent as "True".
    /// </summary>
    public void GetEndSeasonReward(
        Action<GetValueResponse>? onComplete,
        Action<EndSeasonRewardData>? callBack,
        bool isReceive
    ) => Fetch(PvPAPI.GetEndSeasonReward, onComplete, callBack, $"{isReceive}");

    /// <summary>
    /// Calls <paramref name="grant"/> when a season reward was due and the server has marked it paid,
    /// so that a lost confirmation cannot pay twice.
    /// </summary>
    public void ClaimEndSeasonReward(Action<EndSeasonRewardData> grant)
    {
        // Asks only what is due. With isReceive false this is the first of two requests, and the
        // second is sent from its callback.
        GetEndSeasonReward(null, ConfirmIfDue, isReceive: false);

        void ConfirmIfDue(EndSeasonRewardData offer)
        {
            // When nothing is due the claim ends here, without a second request and without a call
            // to grant.
            if (offer.IsDue())
                GetEndSeasonReward(null, GrantIfPaid, isReceive: true);
        }

        void GrantIfPaid(EndSeasonRewardData receipt)
        {
            // Checks the second reply too, and grants from that receipt rather than from the
            // earlier offer.
            if (receipt.IsDue())
                grant(receipt);
        }
    }

    /// <summary>
    /// For enemy 7 and a win, the values sent are the signature, the user id, "7" and "True".
    /// </summary>
    public void PostPvPBattleResult(
        Action<PostValueResponse>? onComplete,
        Action<BattleResultInfo>? callBack,
        int enemyId,
        bool isWin
    ) => Fetch(PvPAPI.PostBattleResult, onComplete, callBack, $"{enemyId}", $"{isWin}");

    /// <param name="callBack">Hears whether the server stored the line-up.</param>
    public void PostPvPDefenseLineup(List<Zel.MonsterCardData> lineUp, Action<bool>? callBack) =>
        StartRoutine(UploadLineup(lineUp, callBack));

    /// <summary>
    /// Builds its request directly instead of going through Fetch, so there is no overlay and no
    /// notice; the callback is the only report.
    /// </summary>
    IEnumerator<Wait> UploadLineup(List<Zel.MonsterCardData> lineUp, Action<bool>? callBack)
    {
        // Stays false unless a reply arrives whose status is true, so a null reply or null data
        // counts as not stored.
        var stored = false;
        var request = ApiUtilsPell
            .Requests<
                APIUtils.ResponseBody<Acknowledgement>,
                APIUtils.ResponseBody<Acknowledgement>
            >()
            .Post()
            .Url(APIUtils.PVP_URL + PvPAPI.LineupPath)
            .Body(lineUp)
            .Response(reply => stored = reply?.data?.status == true);
        // Headers have to be added before Build is called below.
        foreach (var (name, value) in HeaderLists.Short(m_signatures, m_userID))
            request.AddHeader(name, value);

        yield return Wait.For(request.Build());
        // Runs after the wait whether or not the line-up was stored.
        callBack?.Invoke(stored);
    }
}
