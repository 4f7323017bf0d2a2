using static Vexlor.Game.Battle.CurrentBattle;

namespace Zel;

// The top of the fight: the round, the speed and pause buttons, then a band that the narration
// shares with the foe's team, each in a column of its own.
partial class InGamePanel
{
    const float TopButtonSize = 108;
    const float TopBandTop = Theme.Gap * 2 + TopButtonSize;

    /// <summary>The foe's team takes the width of three cards at most, and the narration the rest.</summary>
    const int StripCards = 3;

    /// <summary>
    /// A team in two rows stands no taller than one and a half cards, to keep clear of the plates of
    /// the foes at the back.
    /// </summary>
    const float StripHeight = EnemyCardElement.Height * 1.5f;
    const float FoldArrowSize = 36;

    static readonly float StripWidth = CardsWidth(StripCards);

    /// <summary>How far down the top reaches: to the narration's second line, or the foot of the foe's team at its tallest.</summary>
    static readonly float TopBandBottom =
        TopBandTop + Math.Max(BattleBarkUI.Height, Kit.PillHeight + Theme.SmallGap + StripHeight);

    /// <summary>With no strip beside it, the narration is as wide as a popup.</summary>
    static readonly float LoneBarkInset = (Canvas.ReferenceSize.X - Theme.PopupWidth) / 2;

    public Button gameSpeedBtn = null!;
    public Label gameSpeedTextUI = null!;
    public Image gameSpeedImg = null!;
    public Label turnNumber = null!;
    public Button pauseBtn = null!;
    public Button counterButton = null!;
    UiElement roundPill = null!;

    public UiElement enemyPanel = null!;
    public Label enemyName = null!;
    public List<EnemyCardElement> enemyCards = [];
    Grid enemyList = null!;
    UiElement enemyStrip = null!;
    Image foldArrow = null!;

    Stack TopBar() =>
        Kit.Stack(
                roundPill = Kit.Pill(
                        Kit.Text("Battle_round", TextStyle.Value),
                        turnNumber = Kit.Label(TextStyle.Button).Tinted(Theme.Highlight)
                    )
                    .Padding(44, 8)
                    .PoppingIn(),
                gameSpeedBtn = Kit.Button(
                        Tone.Neutral,
                        OnClick_ChangeSpeedUI,
                        gameSpeedImg = Kit.Picture(56),
                        gameSpeedTextUI = Kit.Label(TextStyle.Value).OneLine()
                    )
                    .Named("Battle speed")
                    .MinSize(200, TopButtonSize * 1.06f)
                    .Pin(Anchor.Left),
                Kit.Row(
                        counterButton = CounterChart.OpenButton(
                            () => counterPanel.SetActive(true),
                            TopButtonSize
                        ),
                        pauseBtn = Kit.IconButton(
                                Tone.Neutral,
                                "control/pause",
                                () => BattleGui.ShowPausePanel()
                            )
                            .Named("Pause")
                    )
                    .Gap(Theme.SmallGap)
                    .Pin(Anchor.Right)
            )
            .Height(TopButtonSize)
            .Pin(Anchor.Top, y: -Theme.Gap)
            .FillWidth(Theme.Gap);

    Column Enemies()
    {
        enemyCards =
        [
            .. Enumerable
                .Range(0, LineUpRules.Slots)
                .Select(_ => EnemyCardElement.Template.Build()),
        ];
        enemyName = Kit.Label(TextStyle.Small)
            .OneLine()
            .MaxSize(width: StripWidth - Kit.PillPadding * 2 - Theme.SmallGap - FoldArrowSize);
        enemyName.ReadsTags = false;
        return Kit.Column(
                Kit.Tappable(
                        OnClick_HideEnemyList,
                        Kit.Pill(enemyName, foldArrow = Kit.Icon("control/up", FoldArrowSize))
                    )
                    .Named("Enemy list"),
                enemyStrip = Kit.Stack(
                        enemyList = Kit.Grid(StripCards, [.. enemyCards])
                            .Gap(Theme.SmallGap)
                            .Justify(Alignment.End)
                            .PoppingIn()
                    )
                    .Pivot(Anchor.TopRight)
            )
            .Gap(Theme.SmallGap)
            .Align(Alignment.End)
            .Pin(Anchor.TopRight, -Theme.Gap, -TopBandTop);
    }

    /// <summary>
    /// Puts the narration beside the foe's team, or across the top where there is none. Both stay
    /// in their own columns, so a line of narration never hides a card.
    /// </summary>
    void ShareTheTop()
    {
        var (left, right) = HasFoeStrip
            ? (Theme.Gap, StripWidth + Theme.Gap * 2)
            : (LoneBarkInset, LoneBarkInset);
        barkUI.Element.Fill(left, TopBandTop, right, 0);
    }

    /// <summary>The field between the top and the commands, where the damage numbers rise, in the screen's units from the bottom.</summary>
    (float Foot, float Top) NumbersRoom() =>
        (attackPanel.Size.Y, Canvas.ReferenceSize.Y - TopBandBottom);

    void FitStrip(int cards)
    {
        var (columns, scale) = StripLayout(cards);
        enemyList.Columns = columns;
        enemyStrip.Scaled(scale);
    }

    /// <summary>
    /// The cards in one row, or in two where that lets them be larger. Too many for the room are drawn
    /// smaller, as the strip is only a reminder.
    /// </summary>
    public static (int Columns, float Scale) StripLayout(int cards)
    {
        float inOneRow = Math.Min(1, StripWidth / CardsWidth(cards));
        int columns = (cards + 1) / 2;
        float inTwoRows = Math.Min(
            Math.Min(1, StripWidth / CardsWidth(columns)),
            StripHeight / (EnemyCardElement.Height * 2 + Theme.SmallGap)
        );
        return inTwoRows > inOneRow ? (columns, inTwoRows) : (Math.Max(1, cards), inOneRow);
    }

    static float CardsWidth(int cards) =>
        cards * EnemyCardElement.Side + (cards - 1) * Theme.SmallGap;
}
