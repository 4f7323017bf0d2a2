/*
 * Builds the page's tree of elements and, on the way, assigns the fields that the rest of the
 * class works with. Compose runs when Template builds a panel, and until then most of those fields
 * are null. It makes the slots, the battle marks and the chart first, since the nested layout
 * calls that follow place them. Buttons and badges get their handlers here, while texts, cards and
 * visibility are filled in later, when the panel is enabled.
 */
namespace Zel;

partial class PickupPanel
{
    public Label enemyNameTxt = null!;
    public Label enemyPowerTxt = null!;
    public Label playerNameTxt = null!;
    public Label playerPowerTxt = null!;
    public Label monsterText = null!;
    /// <summary>
    /// Compose puts LineUpRules.Slots cards into each list. After that they are filled and cleared
    /// in place, and a card's index is its slot number.
    /// </summary>
    public List<MonsterCardPickup> opponentCards = [];
    public List<MonsterCardPickup> playerCards = [];
    public CollectionGrid cardRoot = null!;
    public Button readyBtn = null!;
    public Button runBtn = null!;
    public Button counterChartBtn = null!;
    /// <summary>
    /// ShowVsPanel passes two flags, the first for a single battle and the second for the others,
    /// so there may be no more than two marks, in that order.
    /// </summary>
    public UiElement[] vsObjects = [];
    public TeamColorBonusPanel teamColorBonusPanel = null!;
    public TeamColorButtonState playerTeamColorButtonState = null!;
    public TeamColorButtonState enemyTeamColorButtonState = null!;
    public CounterChart counterChart = null!;
    /// <summary>
    /// Hangs on the chart's close button. It is hidden when the page opens, and the chart's lesson
    /// brings it up only after some seconds of reading.
    /// </summary>
    public UiElement handTapBack = null!;
    /// <summary>
    /// UnselectCard scrolls it to the card's place before the card flies, so that the flight ends
    /// somewhere in view.
    /// </summary>
    ScrollView collectionScroll = null!;
    /// <summary>
    /// Shown by UpdateInfo when the player owns monsters and has picked them all; owning none
    /// leaves it hidden.
    /// </summary>
    UiElement allPickedNote = null!;
    /// <summary>
    /// Shown only when running is barred in a Monster battle; elsewhere a tap on the greyed button
    /// gives a notice with the same key.
    /// </summary>
    Label noRunningNote = null!;
    PopUpInfo slotInfo = null!;

    static readonly Template<TutStepBase> prfTutPickFirstBattle = TutStepBase.Saying(
        "Tut_pick",
        height: -420
    );
    static readonly Template<TutStepBase> prfTutReadyFirstBattle = TutStepBase.Saying(
        "Tut_ready",
        height: -560
    );
    static readonly Template<TutStepBase> prfTutCounterChart = TutStepBase.Saying(
        "Tut_counter_chart",
        height: -560
    );

    public static readonly Template<PickupPanel> Template = new(panel => panel.Compose());

    static Image Side(
        Tone tone,
        Label name,
        Label power,
        TeamColorButtonState badge,
        Action onBadge,
        List<MonsterCardPickup> cards
    )
    {
        // Attached here because both sides share this method and each opens the bonus panel for
        // its own line-up.
        badge.btn.Clicked += onBadge;
        return Kit.Card(
            tone,
            Kit.Row(
                    Kit.Badge(Tone.Paper, name.OneLine()).Padding(26, 6).MaxSize(width: 480),
                    Kit.Spacer(),
                    Kit.Counter(Kit.Icon("stat/power"), power),
                    badge
                )
                .Height(84),
            Kit.Row([.. cards]).Gap(Theme.SmallGap)
        );
    }

    Stack Compose()
    {
        for (int place = 0; place < LineUpRules.Slots; place++)
        {
            // A for loop has one variable for all its turns. Without this copy each handler would
            // see its final value, 6, and index past the last slot.
            int slot = place;
            opponentCards.Add(MonsterCardPickup.OpponentTemplate.Build());
            // The opponent's cards are there to be read, not picked.
            opponentCards[slot].btn.Enabled = false;
            playerCards.Add(MonsterCardPickup.SlotTemplate.Build());
            // Does something only while the slot is locked. Slots are counted from the first one
            // that starts locked: slot 3 asks slotInfo for 0, slot 5 for 2.
            playerCards[slot].btn.Clicked += () => ExplainIfLocked(slot);
        }
        // Has to precede Sides, which stacks whatever the array holds at that moment.
        vsObjects = VersusArt.BattleMarks();
        counterChart = CounterChart.Template.Build().Hidden();
        // The button exists only once the chart's template has been built, so the hand is added
        // after that.
        counterChart.closeBtn.With(
            handTapBack = Kit.Icon("control/hand", Theme.LargeIcon)
                .Bobbing()
                .Pin(Anchor.Center, 60, -80)
        );

        // The slots must be in their lists by now: Side copies them into its row, and a card added
        // later would not appear.
        return Kit.Layer(
                Kit.Backdrop(),
                Kit.Column(
                        Kit.Column(Sides(), Collection().Grow())
                            .Padding(Theme.SmallGap, Theme.LargeGap, Theme.SmallGap, Theme.Gap)
                            .Grow(),
                        Actions()
                    )
                    .Gap(0)
                    .Fill(),
                teamColorBonusPanel = TeamColorBonusPanel.Template.Build().Hidden(),
                slotInfo = PopUpInfo.Template.Build().Hidden(),
                counterChart
            )
            .Named("Line-up");
    }

    /// <summary>
    /// Both sides come from the same method and differ in tone, handler and cards. They slide in
    /// from opposite offsets, 1100 and -1100, towards the marks between them.
    /// </summary>
    Column Sides() =>
        Kit.Column(
                Side(
                        Tone.Danger,
                        enemyNameTxt = Kit.Label(TextStyle.Heading),
                        enemyPowerTxt = Kit.Label(TextStyle.Value),
                        enemyTeamColorButtonState = TeamColorButtonState
                            .Template.Build()
                            .Named("Opponent team colour"),
                        OpenEnemyTeamColorPanel,
                        opponentCards
                    )
                    .SlidingIn(new(1100, 0)),
                Side(
                        Tone.Info,
                        playerNameTxt = Kit.Label(TextStyle.Heading),
                        playerPowerTxt = Kit.Label(TextStyle.Value),
                        playerTeamColorButtonState = TeamColorButtonState
                            .Template.Build()
                            .Named("Team colour"),
                        OpenPlayerTeamColorPanel,
                        playerCards
                    )
                    .SlidingIn(new(-1100, 0)),
                Kit.Stack(vsObjects).Pin(Anchor.Center, y: 4)
            )
            .Gap(64);

    /// <summary>
    /// Assigns the grid, its scroll view and the count label together; InitMonsterCards and
    /// UpdateInfo need them, so the tree must be complete before the panel is enabled.
    /// </summary>
    Image Collection() =>
        Kit.Tray(
            Kit.Row(
                    Kit.Icon("menu/monsters", 64),
                    Kit.Text("Your_monsters", TextStyle.Value).Left().Grow(),
                    Kit.Badge(Tone.Paper, monsterText = Kit.Label())
                )
                .Padding(Theme.Gap, 6, Theme.Gap, 0),
            collectionScroll = Kit.Scroll(
                    cardRoot = new CollectionGrid().Gap(Theme.Gap, 26).Padding(0, 12)
                )
                .Grow(),
            allPickedNote = Kit.EmptyNote("LineUp_all_picked", "menu/monsters").Hidden()
        );

    /// <summary>
    /// Why Run away is greyed stands over it in the dock for as long as the page is up: said once as a
    /// notice, it came and went before a player who had looked at the cards first, and was pushed up off
    /// the collection's words, well away from the button it spoke of.
    /// </summary>
    Image Actions() =>
        Kit.Dock(
            noRunningNote = Kit.Text("LineUp_no_running", TextStyle.Small)
                .Left()
                .FadingIn()
                .Hidden(),
            Kit.Row(
                runBtn = Kit.Button(Tone.Danger, "action/run", "Run_away", OnClick_RunAway),
                readyBtn = Kit.Button(Tone.Main, "stat/attack", "Battle_ready", OnClick_Ready)
                    .Large()
                    .Grow(),
                counterChartBtn = CounterChart.OpenButton(() => counterChart.SetActive(true), 124)
            )
        );
}
