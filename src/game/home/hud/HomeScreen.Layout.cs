namespace Vexlor.Game.Home;

partial class HomeScreen
{
    const float ContextButtonSize = 200;
    const float StickAreaHeight = 1250;
    const float StickMargin = 48;
    const float TrackerTop = Theme.TopBarHeight + Theme.LargeGap;

    /// <summary>How far the stick at rest reaches, with a gap, from the left edge and from the top of the dock.</summary>
    public const float StickReach = StickMargin + Kit.StickSize + Theme.Gap;

    /// <summary>How far up the interface covers the world right of the stick: the menu bar, with a gap.</summary>
    public const float BesideStick = Theme.BottomBarHeight + Theme.LargeGap;

    /// <summary>
    /// How far in from each edge of the canvas the interface covers the world while the player walks: the
    /// top bar and the quest tracker at its tallest, the menu's rail at the right, and the stick at rest
    /// over the dock, each with a gap beside it. The cameras keep the player in what is left.
    /// </summary>
    public static readonly Insets OverWorld = new(
        Left: Theme.Gap,
        Top: TrackerTop + QuestInfoUI.TallestHeight + Theme.Gap,
        Right: BottomPanel.RailReach + Theme.Gap,
        Bottom: Theme.BottomBarHeight + StickReach
    );

    /// <summary>The quest pointer at the screen's edge: big enough to catch the eye from the middle of the screen.</summary>
    const float IndicatorSize = 140;

    public Joystick joystick = null!;
    public Button fishingBtn = null!;
    public Button diggingBtn = null!;
    public Button moveToCityBtn = null!;
    public Button racingBtn = null!;
    public Button goInsideBtn = null!;
    public Button goOutsideBtn = null!;
    public Button goToLayerBtn = null!;
    public Button rpsBtn = null!;
    public Button monsterSortBtn = null!;
    public Button skatingBtn = null!;
    public Button skatingInMapBtn = null!;
    public Button surfingBtn = null!;
    public Button breakingBtn = null!;
    public Button connectBtn = null!;
    public UIElevatorContent uiElevatorContent = null!;
    public ReceiveItem receiveItem = null!;
    public UiElement indicator = null!;

    /// <summary>The arrow's picture: the holder that turns it is a point, and covers nothing.</summary>
    public UiElement indicatorArrow = null!;
    public UiElement TutMove = null!;
    public UiElement handTapTut = null!;
    public QuestInfoUI questInfoUI = null!;
    public UiElement mainPanel = null!;
    public BarkUI barkUI = null!;
    public RewardPopup rewardPopup = null!;
    public CompleteRacePopup completeRacePopup = null!;
    public RatePopup ratePopup = null!;

    Column contextButtons = null!;

    public static readonly Template<HomeScreen> Template = new(screen =>
        Kit.Layer(
                screen.mainPanel = Kit.Layer(
                    screen.indicator = Kit.Stack(
                            screen.indicatorArrow = Kit.Icon("control/pointer", IndicatorSize)
                                .Rotated(180)
                                .Offset(0, IndicatorSize / 2)
                                .Bobbing()
                        )
                        .Size(0)
                        .Pin(Anchor.Center)
                        .Hidden(),
                    screen.joystick = Stick(),
                    screen.contextButtons = screen
                        .ContextButtons()
                        .Pin(Anchor.BottomRight, -48, Theme.BottomBarHeight + 70),
                    screen.uiElevatorContent = UIElevatorContent.Template.Build(),
                    screen.Tracker().Pin(Anchor.TopLeft, Theme.Gap, -TrackerTop),
                    screen.TutMove = MovementHint().Hidden()
                ),
                screen.receiveItem = ReceiveItem.Template.Build(),
                screen.barkUI = BarkUI.Template.Build(),
                Kit.Overlay(
                    CanvasOrder.ScreenPopups,
                    screen.rewardPopup = RewardPopup.Template.Build().Hidden(),
                    screen.completeRacePopup = CompleteRacePopup.Template.Build(),
                    screen.ratePopup = RatePopup.Template.Build()
                )
            )
            .Named("Home")
    );

    /// <summary>It rests at the lower left, and comes to a thumb put down anywhere below the tracker.</summary>
    static Joystick Stick()
    {
        var stick = Kit.Joystick()
            .Named("Joystick")
            .Height(StickAreaHeight)
            .Pin(Anchor.Bottom, y: Theme.BottomBarHeight)
            .FillWidth();
        stick.Background.Pin(Anchor.BottomLeft, StickMargin, StickMargin);
        stick.IsFloating = true;
        return stick;
    }

    static Stack MovementHint() =>
        Kit.Layer(
                Kit.Icon("control/hand", 150)
                    .Pin(Anchor.BottomLeft, 170, Theme.BottomBarHeight + 60)
                    .Bobbing(70),
                Kit.Toast(Kit.Text("Move_hint", TextStyle.Value))
                    .Pin(Anchor.Bottom, y: Theme.BottomBarHeight + 420)
            )
            .Named("Movement hint");

    static Button Context(Tone tone, string icon, string key, Action onClick) =>
        Kit.RoundButton(tone, $"action/{icon}", key, onClick, ContextButtonSize)
            .PoppingIn()
            .Hidden();

    Stack Tracker() =>
        Kit.Stack(
                questInfoUI = QuestInfoUI.Template.Build(),
                // Under the quest's picture, where it covers none of the card's words.
                handTapTut = Kit.Icon("control/hand", 150)
                    .Named("Tap hint")
                    .Pin(Anchor.BottomLeft, 12, -110)
                    .Bobbing()
                    .Hidden()
            )
            .MinSize(500, 150);

    Column ContextButtons() =>
        Kit.Column(
                fishingBtn = Context(Tone.Info, "fish", "Action_Fish", OnClick_StartFishing),
                diggingBtn = Context(Tone.Main, "dig", "Action_Dig", OnClick_StartDigging),
                moveToCityBtn = Context(Tone.Confirm, "run", "Action_Travel", OnClick_StartRunning),
                racingBtn = Context(
                    Tone.Confirm,
                    "race",
                    "Action_Race",
                    OnClick_StartMonsterRacing
                ),
                rpsBtn = Context(Tone.Premium, "rps", "Action_Bet", OnClick_StartRPS),
                monsterSortBtn = Context(
                    Tone.Epic,
                    "sort",
                    "Action_Sort",
                    OnClick_StartMonsterSorting
                ),
                skatingBtn = Context(Tone.Advert, "skate", "Action_Rink", OnClick_StartSkating),
                skatingInMapBtn = Context(
                    Tone.Advert,
                    "skate",
                    "Action_Skate",
                    OnClick_StartSkatingInMap
                ),
                goInsideBtn = Context(Tone.Gold, "door", "Action_Enter", OnClick_GoInside),
                goOutsideBtn = Context(Tone.Gold, "door", "Action_Leave", OnClick_GoOutside),
                surfingBtn = Context(Tone.Info, "surf", "Action_Surf", OnClick_StartSurfing),
                breakingBtn = Context(Tone.Main, "break", "Action_Break", OnClick_BreakingWall),
                goToLayerBtn = Context(Tone.Gold, "stairs", "Action_Stairs", OnClick_GoInsideLayer),
                connectBtn = Context(Tone.Epic, "connect", "Action_Unlock", OnClick_StartConnecting)
            )
            .Gap(Theme.LargeGap);
}
