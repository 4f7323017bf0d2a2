namespace Vexlor.Game.BattleUI;

/// <summary>The arena's lobby: opponents, leaderboard and season rewards, under the tickets and the days left.</summary>
public sealed partial class ChooseOpponentUI : Component
{
    const float ShakeSeconds = 0.5f;

    public ChoseTab choseTab;
    Tween? tween;
    int tutStep;

    public enum ChoseTab
    {
        MatchedOpponent,
        Leaderboard,
        SeasonReward,
    }

    /// <summary>What the server last reported. Only the server counts tickets down.</summary>
    public int TicketCount { get; private set; }

    /// <summary>In the order of <see cref="ChoseTab"/>.</summary>
    public SceneObject[] Panels => [matchedOpponent, leaderBoard, seasonReward];

    public void ShowMode(PvPScreen.BattleType mode) => modeMarks.ShowOnly((int)mode);

    public void InitTicketUI(int ticketCount)
    {
        TicketCount = ticketCount;
        ticketTxt.Text = $"{ticketCount}";
    }

    public void InitTournamentDaysEnd(int day) => tournamentDaysRemainTxt.Text = $"{day}d";

    public void TicketOutTween()
    {
        // Completed rather than cut short, so that quick taps cannot walk the counter out of its place.
        tween?.Complete();
        ticketTxt.Color = new(1, 0, 0);
        tween = bgTween
            .ShakePosition(ShakeSeconds, new(3), vibrato: 20, randomness: 90)
            .OnComplete(() => ticketTxt.Color = Color.White);
    }

    public void ShowTut() => ShowStep(0);

    public void OnClick_ChangeTut()
    {
        if (tutStep + 1 < tuts.Count)
        {
            ShowStep(tutStep + 1);
            return;
        }

        tut.Hide();
        bottomBarController.btns[(int)ChoseTab.MatchedOpponent].Click();
        CurrentBattle.Flags.ShowTutPvP = true;
        DataRuntimeManager.Instance.SaveProgress();
    }

    /// <summary>
    /// A note on one of the lobby's tabs has its page open behind it: told of the leaderboard over the
    /// list of opponents, a player did not see what it spoke of. The Defence and History views are
    /// left shut, as they would cover the lobby that the lesson walks through. Each note spares the
    /// player's own row at the top of the open page: told that points carry them up the leaderboard,
    /// a player found their own place hidden under the words.
    /// </summary>
    void ShowStep(int step)
    {
        tutStep = step;
        if (bottomBarController.btns.Contains(allTutBtns[step]))
            allTutBtns[step].Click();
        var own = leaderBoard.Object.ActiveInHierarchy
            ? leaderBoard.playerInfo
            : matchedOpponent.playerInfo;
        tut.Show(allTutBtns[step], _tut: tuts[step], inSight: own.Element);
    }
}
