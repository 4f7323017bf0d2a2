namespace Vexlor.Game.BattleUI;

partial class ChooseOpponentUI
{
    public MatchedOpponent matchedOpponent = null!;
    public Leaderboard leaderBoard = null!;
    public SeasonRewardUI seasonReward = null!;
    public PvPTabsGroup tabsGroup = null!;
    public BottomBarController bottomBarController = null!;
    public Label ticketTxt = null!;
    public UiElement bgTween = null!;
    public Label tournamentDaysRemainTxt = null!;
    public TutBase tut = null!;

    /// <summary>The tutorial's words, and the button that each step points at.</summary>
    public List<Template<TutStepBase>> tuts = [];
    public List<Button> allTutBtns = [];
    UiElement[] modeMarks = [];

    /// <summary>
    /// The lesson's overlay, which the arena keeps over all of its views: the Defence and History pages that
    /// the lesson opens take the lobby's place.
    /// </summary>
    public Canvas lesson = null!;

    /// <summary>The step whose page asks the player to choose, and takes their taps.</summary>
    Button defenceBtn = null!;

    public static ChooseOpponentUI Create(PvPScreen screen)
    {
        var view = new ChooseOpponentUI();
        return view.Compose(screen).Add(view);
    }

    Stack Compose(PvPScreen screen)
    {
        var defence = defenceBtn = Kit.Button(
            Tone.Info,
            "menu/defence",
            "Arena_defence",
            screen.OnClick_ShowDefenseLineup
        );
        var history = Kit.Button(
            Tone.Neutral,
            "menu/history",
            "Arena_history",
            screen.OnClick_ShowMatchHistory
        );
        var body = Kit.Column(
            Counters(),
            Kit.Stack(
                    matchedOpponent = MatchedOpponent.Template.Build().Fill(),
                    leaderBoard = Leaderboard.Template.Build().Fill(),
                    seasonReward = SeasonRewardUI.Template.Build().Fill()
                )
                .Grow(),
            Kit.Row(defence.Grow(), history.Grow()).Padding(0, 0, 0, Theme.SmallGap)
        );
        var page = ArenaParts.Page(
            "Menu_Arena",
            screen.OnClick_BackToPvPMainUI,
            body,
            Tabs(screen)
        );

        var tabs = bottomBarController.btns;
        lesson = Lesson(
            (tabs[0], "Arena_tut_opponents"),
            (defence, "Arena_tut_defence"),
            (history, "Arena_tut_history"),
            (tabs[1], "Arena_tut_leaderboard"),
            (tabs[2], "Arena_tut_season")
        );
        return page;
    }

    Row Counters() =>
        Kit.Row(
                bgTween = Kit.Counter(
                    Kit.Icon("currency/ticket"),
                    ticketTxt = Kit.Label(TextStyle.Value).Named("Tickets")
                ),
                Kit.Spacer(),
                Kit.Pill(
                    Kit.Icon("control/clock", 48),
                    Kit.Text("Arena_season_ends", TextStyle.Small).OneLine(),
                    tournamentDaysRemainTxt = Kit.Label(TextStyle.Value).Tinted(Theme.Highlight)
                ),
                Kit.Stack(modeMarks = VersusArt.BattleMarks()).Pin(Anchor.Center, x: -80)
            )
            .Padding(Theme.Gap, 0, 0, 0)
            .Height(84);

    const float UnderlineHeight = 8;

    Image Tabs(PvPScreen screen)
    {
        bottomBarController = Kit.Tabs(
            Kit.Tab("menu/arena", "Arena_opponents", screen.OnClick_ShowMatchedOpponent),
            Kit.Tab("menu/leaderboard", "Arena_leaderboard", screen.OnClick_ShowLeaderboard),
            Kit.Tab("menu/gift", "Arena_season_rewards", screen.OnClick_ShowSeasonReward)
        );
        tabsGroup = new(Panels) { underlines = [.. bottomBarController.btns.Select(Underline)] };
        var dock = Kit.Dock(bottomBarController);
        dock.Add(tabsGroup);
        return dock;

        // The line sits whole in the dock's foot, under the tab it marks, clear of the window's edge.
        static Image Underline(Button tab)
        {
            var line = new Image(Sprite.Rounded(UnderlineHeight / 2))
                .Tinted(Theme.Highlight)
                .Size(150, UnderlineHeight);
            tab.With(line.Pin(Anchor.Bottom, y: -UnderlineHeight));
            return line;
        }
    }

    Canvas Lesson(params (Button Target, string Key)[] steps)
    {
        // A tap on what the hand points at works it and keeps the note up; the next goes on.
        tut = TutBase.Template.Build();
        tut.focus.Clicked -= tut.OnClick_ButtonForcus;
        tut.focus.Clicked += OnClick_ChangeTut;

        allTutBtns = [.. steps.Select(step => step.Target)];
        tuts = [.. steps.Select(step => TutStepBase.Saying(step.Key, -380))];
        return Kit.Overlay(CanvasOrder.Tutorial, tut);
    }
}
