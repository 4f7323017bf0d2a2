/*
 * Builds the screen for one opponent's defence: their row on top, and under it either the line-up
 * or a note that there is none. The line-up view is made by three helpers: Stage gives the podium
 * with tier and rank, Facts the stats and skill buttons, and Cards the tray of monsters. As they
 * build, they set the fields that InitLineupCard and UpdateMonsterInfor write to, so the view has
 * to come from Create.
 */
namespace Vexlor.Game.BattleUI;

partial class OpponentInfoUI
{
    public Opponent opponentInfo = null!;
    /// <summary>
    /// Shares one stack with invalidUI, and InitLineupCard shows exactly one of the two, depending
    /// on whether the line-up has monsters.
    /// </summary>
    public UiElement availableUI = null!;
    public UiElement invalidUI = null!;
    public Label nameTxt = null!;
    public Label levelText = null!;
    public Label powerText = null!;
    public MonsterStats stats = null!;
    public TierController tierController = null!;
    public RankController rankController = null!;

    /// <summary>The passive skill, then the two active ones.</summary>
    public SkillButtonUI[] skillButtonUI = [];
    /// <summary>
    /// Built in Create after the skill buttons, which works because they receive it only when their
    /// Show is called.
    /// </summary>
    public SkillPopup skillPopup = null!;
    public readonly List<Zel.MonsterCardPickup> playerCards = [];
    public readonly List<Image> selecteds = [];
    Image typeIcon = null!;

    public static OpponentInfoUI Create(PvPScreen screen)
    {
        var view = new OpponentInfoUI();
        var body = Kit.Column(
            view.opponentInfo = Opponent.StillTemplate.Build(),
            Kit.Stack(
                    view.availableUI = Kit.Column(view.Stage().Grow(), view.Facts(), view.Cards())
                        .Fill(),
                    view.invalidUI = Kit.EmptyNote("Arena_no_defence", "menu/defence")
                )
                .Grow()
        );
        return Kit.Screen(
                "Arena_trainer",
                screen.OnClick_BackToPvPModeInfo,
                body,
                Kit.Space(),
                Tone.Epic
            )
            .With(view.skillPopup = SkillPopup.Template.Build())
            .Add(view);
    }

    Stack Stage() =>
        Kit.Stack(
            new Podium(760).Pin(Anchor.Bottom, y: -10),
            tierController = Kit.Tier(130).Pin(Anchor.TopLeft, Theme.Gap, -Theme.Gap),
            rankController = Kit.Rank(64).Pin(Anchor.TopRight, -Theme.Gap, -Theme.LargeGap)
        );

    Image Facts()
    {
        skillButtonUI =
        [
            .. Enumerable.Range(0, 3).Select(_ => SkillButtonUI.Template.Build().Grow()),
        ];
        return Kit.Panel(
            Kit.Row(
                typeIcon = Kit.Picture(64),
                nameTxt = Kit.Label(TextStyle.Heading).OneLine(),
                CardParts.LevelTag(levelText = Kit.Label(TextStyle.Value)),
                Kit.Spacer(),
                Kit.Counter(Kit.Icon("stat/power"), powerText = Kit.Label(TextStyle.Value))
            ),
            stats = MonsterStats.Template.Build(),
            Kit.Row([.. skillButtonUI])
        );
    }

    Image Cards()
    {
        // The tray gets a fixed number of cards up front. They are reused for each opponent, so
        // InitLineupCard clears them and refills them instead of building new ones.
        for (int slot = 0; slot < LineUpRules.Slots; slot++)
        {
            var card = Zel.MonsterCardPickup.OpponentTemplate.Build().WithoutFigures();

            // A defence is open to view: its monsters are never shown as balls.
            card.isPlayerCard = true;
            playerCards.Add(card);
            // Added in step with playerCards, so a card's index there is also the index of its
            // selection frame.
            selecteds.Add(card.card.Selection);
        }
        return Kit.Tray(Kit.Row([.. playerCards]).Gap(Theme.SmallGap).Padding(0, Theme.SmallGap));
    }
}
