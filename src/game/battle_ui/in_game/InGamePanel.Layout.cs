/*
 * Builds the widget tree of the fight's screen and keeps references to the pieces that the rest of
 * the panel shows, hides and fills. The Template callback calls TopBar, Enemies, Commands and
 * Reserve, each of which returns one branch and assigns fields on the way; Commands in turn calls
 * Swap and Strikes. Once the tree stands, OnEnable and the click handlers switch its branches on
 * and off. A field read before its branch is built is null, whatever its type says.
 */
namespace Zel;

partial class InGamePanel
{
    const float SideButtonSize = 132;
    /// <summary>
    /// Taken from the skill panels so that strikes and skills, side by side in one row, stand
    /// equally tall.
    /// </summary>
    const float CommandHeight = MonsterSkillPanel.Height;
    /// <summary>
    /// Also places the badge of the monster coming in: x = 132 - 76 / 2 = 94 and y = 76 / 2 = 38
    /// from the left anchor, so it overlaps the right side of the swap button, which is 132 wide.
    /// </summary>
    const float SwapFaceSize = 76;
    const float TripleWidth = 190;

    public UiElement cardPanel = null!;
    public Row cardRoot = null!;
    public UiElement swapGroup = null!;
    public Button swapBtn = null!;
    public Label swapRemain = null!;
    /// <summary>
    /// This mark is state as well as picture: OnCLick_SwapMonster plays an advert first if it is
    /// active, and otherwise opens the reserve at once. ShowSwapsLeft keeps it opposite to
    /// swapRemain: with 0 swaps left and nobody waiting the mark shows and the label hides, with 2
    /// left it is the reverse.
    /// </summary>
    public UiElement ads = null!;

    /// <summary>Over the swap button while a swap waits for the round's end: who comes in.</summary>
    public UiElement swapComing = null!;
    Image swapComingFace = null!;

    /// <summary>Says, as a swap is taken, who comes in and when.</summary>
    public UiElement swapNotice = null!;
    Label swapNoticeText = null!;
    public Button targetBtn = null!;
    public UiElement bottomBtnGroup = null!;

    public UiElement attackPanel = null!;
    public Button attackBtn = null!;
    public Button attackTutBtn = null!;
    public Button attackAdsBtn = null!;
    public Label txtAmountCrit = null!;
    public Label timeRemainTxt = null!;

    /// <summary>Lies over the triple strike while it rests, with the time left on it.</summary>
    UiElement countdown = null!;
    public UiElement specialAtk_free = null!;
    public UiElement specialAtk_ads = null!;
    public MonsterSkillPanel skill1Panel = null!;
    public MonsterSkillPanel skill2Panel = null!;
    public DamageBonusBarGroup damageBonusGroup = null!;
    /// <summary>
    /// Sorted one above the tutorial, so while OverrideSorting is on the timing bar stands over the
    /// lesson's shade. PointAt turns the override off when its lesson ends.
    /// </summary>
    public Canvas powerGause = null!;
    /// <summary>
    /// Strikes replaces this list with a single burst and places element 0 in the tree, so the two
    /// must change together.
    /// </summary>
    public List<UiParticles> atkParticalSystems = [];
    UiElement attackGroup = null!;
    UiElement attackTutGroup = null!;
    UiElement triplePlace = null!;
    Stack strikes = null!;

    /// <summary>Where the strike buttons were, once one is struck: the bonus it took, on the face of its tick.</summary>
    Image struckPlate = null!;
    Label struckBonus = null!;
    PopUpItem skillPopup = null!;

    public CounterChart counterPanel = null!;
    public UiElement waitPanel = null!;
    public BattleBarkUI barkUI = null!;

    public UiElement swapTut = null!;
    public UiElement changeTargetTut = null!;
    public UiElement changeBattleSpeedTut = null!;

    static readonly Template<MonsterCardSelection> monsterCardPrefab =
        MonsterCardSelection.Template;

    /// <summary>Where a lesson of the fight's buttons stands: above both sides' monsters, under the foe's team.</summary>
    public const float OverTheField = 525;

    /// <summary>The lesson of a skill that is ready.</summary>
    public static readonly Template<TutStepBase> tutSkill = TutStepBase.Saying(
        "Tut_skill",
        height: OverTheField
    );

    /// <summary>
    /// C# evaluates the arguments from left to right, so a branch may read only fields set before
    /// it. Handlers are exempt: the chart button in TopBar reads counterPanel when pressed, by
    /// which time the tree is complete.
    /// </summary>
    public static readonly Template<InGamePanel> Template = new(panel =>
    {
        // Built ahead of the layer because Commands hands it to both skill panels; built at its
        // own place further down, it would reach them as null.
        panel.skillPopup = PopUpItem.Template.Build().Hidden();
        return Kit.Layer(
                panel.TopBar(),
                panel.enemyPanel = panel.Enemies(),
                panel.barkUI = BattleBarkUI.Template.Build(),
                panel.attackPanel = panel.Commands(),
                panel.cardPanel = panel.Reserve(),
                panel.swapGroup = Kit.Button(
                        Tone.Info,
                        "control/back",
                        "Back",
                        panel.OnClick_BackToAtk
                    )
                    .Pin(Anchor.BottomLeft, Theme.Margin, 480),
                panel.waitPanel = Kit.Toast(Kit.Text("Battle_wait", TextStyle.Value))
                    .Pin(Anchor.Bottom, y: 160),
                panel.swapNotice = Kit.Toast(panel.swapNoticeText = Kit.Label(TextStyle.Value))
                    .Named("Swap notice")
                    .Pin(Anchor.Bottom, y: 160),
                panel.counterPanel = CounterChart.Template.Build(),
                panel.skillPopup,
                Kit.Overlay(
                    CanvasOrder.Tutorial + 1,
                    panel.swapTut = Hint("Tut_swap", -260),
                    panel.changeTargetTut = Hint("Tut_target", -260),
                    panel.changeBattleSpeedTut = Hint("Tut_speed", 520)
                )
            )
            .Named("Fight");
    });

    /// <summary>
    /// Makes both attackBtn and attackTutBtn. The height is fixed and the width is what the row
    /// leaves: beside the triple strike, the row less 190 and a gap of 14; in the tutorial's row,
    /// all of it.
    /// </summary>
    public static Button StrikeButton(Action onClick) =>
        Kit.Button(
                Tone.Main,
                onClick,
                Kit.Column(
                        Kit.Icon("stat/attack", 124),
                        Kit.Text("Battle_attack", TextStyle.Title).OneLine()
                    )
                    .Gap(-4)
            )
            .Named("Attack")
            .Height(CommandHeight)
            .Grow()
            .AnsweringWhenGreyed();

    /// <summary>
    /// Returns the note's element, which ShowHint can switch on and off; PointAt gets the
    /// TutStepBase back from such an element with Get.
    /// </summary>
    static UiElement Hint(string key, float height) =>
        TutStepBase.Saying(key, height).Build().Hidden().Element;

    static Button SideButton(Tone tone, string icon, string key, Action onClick) =>
        Kit.IconButton(tone, icon, onClick, SideButtonSize).Named(key);

    /// <summary>
    /// The slide of 480 is longer than the dock's height of 400 plus the 66 by which the ribbon is
    /// raised, 466 in all, so the dock starts below the screen. If either grows, the slide must
    /// grow too.
    /// </summary>
    Image Reserve()
    {
        var hand = Kit.PointingHand(PickHint.HandSize).Named("Pick hint").Hidden();
        var dock = Kit.Dock(cardRoot = Kit.Row().Gap(Theme.SmallGap).Height(330).Offset(0, -20))
            .Height(400)
            .With(
                Kit.Ribbon(Kit.Text("Choose_monster", TextStyle.Button), Tone.Info)
                    .Pin(Anchor.Top, y: 66),
                hand
            )
            .Named("Reserve")
            .Pin(Anchor.Bottom)
            .FillWidth()
            .SlidingIn(new(0, -480));
        dock.Add(new PickHint(this, hand));
        return dock;
    }

    /// <summary>
    /// Two tiers: the timing bar with the swap and target buttons, then skills and strikes. The
    /// dock's height matters beyond it: NumbersRoom takes attackPanel.Size.Y as the foot of the
    /// field where damage numbers rise, and ShowSwapTaken puts its notice just above it.
    /// </summary>
    Image Commands()
    {
        powerGause = new Canvas(damageBonusGroup = DamageBonusBarGroup.Template.Build())
        {
            SortingOrder = CanvasOrder.Tutorial + 1,
        };
        return Kit.Dock(
                Kit.Stack(
                        Kit.Stack(powerGause).Size(TickStrip.Width, TickStrip.Height),
                        bottomBtnGroup = Kit.Layer(
                            Swap(),
                            // Beside the button rather than on it, which is greyed while the swap waits.
                            swapComing = Kit.Badge(
                                    Tone.Info,
                                    swapComingFace = Kit.Picture(SwapFaceSize)
                                )
                                .Padding(4)
                                .Named("Swap coming")
                                .Pin(
                                    Anchor.Left,
                                    SideButtonSize - SwapFaceSize / 2,
                                    SwapFaceSize / 2
                                ),
                            targetBtn = SideButton(
                                    Tone.Advert,
                                    "control/target",
                                    "Change target",
                                    OnClick_ChangeTarget
                                )
                                .Pin(Anchor.Right)
                        )
                    )
                    .Height(150),
                Kit.Row(
                        skill1Panel = MonsterSkillPanel.Create(isSkill1: true, skillPopup),
                        skill2Panel = MonsterSkillPanel.Create(isSkill1: false, skillPopup),
                        Strikes().Grow()
                    )
                    .Gap(14)
                    .Padding(0, 0, 0, 14)
            )
            .Pin(Anchor.Bottom)
            .FillWidth()
            .SlidingIn(new(0, -500));
    }

    /// <summary>
    /// The label's text varies in length, from a word with a count to the message shown while a
    /// swap waits, hence the single line and the width cap. OnEnable hides the whole button while
    /// Flags.TutSwap is set.
    /// </summary>
    Button Swap() =>
        swapBtn = SideButton(Tone.Neutral, "control/swap", "Swap", OnCLick_SwapMonster)
            .With(
                // No wider than the button, which stands at the screen's edge.
                swapRemain = Kit.Label(TextStyle.Small with { Size = 32 })
                    .OneLine()
                    .MaxSize(width: SideButtonSize)
                    .Pin(Anchor.Bottom, y: -4),
                ads = Kit.Icon("control/advert", Theme.SmallIcon).Pin(Anchor.TopRight, 14, 14)
            )
            .Pin(Anchor.Left);

    /// <summary>
    /// The plate, the usual row and the tutorial's row fill the same rectangle as siblings, so one
    /// can take another's place without moving the skills. Filling children take their size from
    /// the stack, which therefore needs a height of its own.
    /// </summary>
    Stack Strikes()
    {
        // Created first because the stack below places element 0. With PlayOnEnable off, showing
        // the buttons does not set off a burst by itself.
        atkParticalSystems = [new(StrikeEffects.Burst) { PlayOnEnable = false }];
        attackAdsBtn = Kit.Button(
                Tone.Premium,
                OnClick_SpecialAtk,
                Kit.Column(
                        Kit.Label(TextStyle.Hero with { Size = 84 }, "x3").OneLine(),
                        specialAtk_free = Kit.Text("Free", TextStyle.Value).OneLine(),
                        specialAtk_ads = Kit.Row(
                                Kit.Icon("control/advert", 52),
                                txtAmountCrit = Kit.Label(TextStyle.Small).OneLine()
                            )
                            .Gap(4)
                    )
                    .Gap(0)
            )
            .Named("Triple damage")
            .MinSize()
            .Size(TripleWidth, CommandHeight);

        // On the button that it locks, large enough to read: over it, it was small and jammed
        // against the button's edge. Opaque, since the button's "x3" and count showing through
        // read as a second, jumbled label.
        attackAdsBtn.With(
            countdown = new Image(
                Sprite.Rounded(24),
                timeRemainTxt = Kit.Label(TextStyle.Value with { Size = 34 }).Grow()
            )
                .Tinted(Theme.Track)
                .Padding(10)
                .Fill(4, 4, 4, 12)
                .Hidden()
        );

        return strikes = Kit.Stack(
                struckPlate = new Image(
                    Skins.Card(Tone.Info),
                    struckBonus = Kit.Label(TextStyle.Hero with { Color = Color.White })
                        .OneLine()
                        .Slamming()
                )
                    .Named("Struck bonus")
                    .Fill(4, 4, 4, 10)
                    .Hidden(),
                attackGroup = Kit.Row(
                        // Kept when the battle's last triple strike is spent, so that the attack keeps its size.
                        triplePlace = Kit.Stack(attackAdsBtn).Size(TripleWidth, CommandHeight),
                        attackBtn = StrikeButton(OnClick_NormalAtk)
                    )
                    .Gap(14)
                    .Fill(),
                attackTutGroup = Kit.Row(attackTutBtn = StrikeButton(OnClick_NormalAtk)).Fill(),
                atkParticalSystems[0]
            )
            .Height(CommandHeight);
    }
}
