namespace Vexlor.Game.BattleUI;

/// <summary>The arena's lobby: opponents, leaderboard and season rewards, under the tickets and the days left.</summary>
public sealed partial class ChooseOpponentUI : Component
{
    const float ShakeSeconds = 0.5f;

    public ChoseTab choseTab;
    Tween? tween;
    int tutStep;
    bool isShowingPage;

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

    public void ShowTut() => PointAtStep(0);

    /// <summary>
    /// The lesson's tap: on what the hand points at, it opens that page under the note that speaks of it,
    /// as the button itself would; on the page, it goes back to the lobby and on to the next step.
    /// </summary>
    public void OnClick_ChangeTut()
    {
        var button = allTutBtns[tutStep];
        if (!isShowingPage && !IsOpen(button))
        {
            isShowingPage = true;
            button.Click();
            if (button == defenceBtn)
            {
                var defence = PvPScreen.Instance.defenseLineupUI;
                // Over the first row of the grid, the note hid the Vexlors that it asked the player to choose.
                tut.Kept = defence.ChoicesOnShow;
                tut.ShowPage(inSight: defence.slots, letsThrough: true);
            }
            else
                tut.ShowPage(inSight: OwnRow);
            return;
        }

        GoOn();
    }

    /// <summary>Back from the Defence page, where the player chose under the note, the lesson goes on.</summary>
    protected override void OnEnable()
    {
        if (isShowingPage && tutStep < allTutBtns.Count && allTutBtns[tutStep] == defenceBtn)
            GoOn();
    }

    void GoOn()
    {
        if (!Object.ActiveSelf)
            PvPScreen.Instance.OnClick_BackToPvPModeInfo();
        if (tutStep + 1 < tuts.Count)
        {
            PointAtStep(tutStep + 1);
            return;
        }

        tut.Hide();
        bottomBarController.btns[(int)ChoseTab.MatchedOpponent].Click();
        CurrentBattle.Flags.ShowTutPvP = true;
        DataRuntimeManager.Instance.SaveProgress();
    }

    /// <summary>Whether the page that a button opens is the one on show already, as the opponents are at the start.</summary>
    bool IsOpen(Button button) => bottomBarController.btns.IndexOf(button) == (int)choseTab;

    /// <summary>
    /// Each note spares the player's own row at the top of the open page: told that points carry them up the
    /// leaderboard, a player found their own place hidden under the words.
    /// </summary>
    void PointAtStep(int step)
    {
        (tutStep, isShowingPage) = (step, false);
        tut.Kept = null;
        tut.Show(allTutBtns[step], _tut: tuts[step], inSight: OwnRow);
    }

    UiElement OwnRow =>
        (
            leaderBoard.Object.ActiveInHierarchy
                ? leaderBoard.playerInfo
                : matchedOpponent.playerInfo
        ).Element;
}
