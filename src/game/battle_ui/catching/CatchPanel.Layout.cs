namespace Vexlor.Game.BattleUI;

partial class CatchPanel
{
    const float BallSize = 130;

    /// <summary>The dock's right, where the fight's attack stood, which the balls keep clear of.</summary>
    const float AttackPlaceWidth = 330;

    /// <summary>The monster's page.</summary>
    public UiElement panel1 = null!;

    /// <summary>The ball choice.</summary>
    public UiElement panel2 = null!;
    public UITransition uITransition = null!;
    public Image bgImage = null!;

    public RawImage rawImage = null!;
    public Label monsterName = null!;
    public Label monsterDes = null!;
    public Label levelTxt = null!;
    public Image monsterTypeIcon = null!;
    public TierController tierController = null!;
    public RankController ranks = null!;
    public MonsterStats stats = null!;
    public SkillButtonUI[] skillButtonUI = [];
    public SkillPopup skillPopup = null!;
    public Label appleRwdAmount = null!;
    public Label cointRwdAmount = null!;
    public Label diamondRwdAmount = null!;
    public Button catchBtn = null!;
    public Button releaseBtn = null!;

    public readonly Ball normalBall = new();
    public readonly Ball speciaBall = new();
    public readonly Ball epicBall = new();
    public Button btnAutoCatch = null!;
    public Button btnSpeedCatch = null!;
    public Image checkAutoCatch = null!;
    public Image checkSpeedUp = null!;
    Button backBtn = null!;

    public TrainerWinPanel trainerWinPanel = null!;

    /// <summary>Over the rays above the monster, where it hides neither the monster nor its buttons.</summary>
    static readonly Template<TutStepBase> prfTutSelectBall = TutStepBase.Saying(
        "Tut_catch",
        height: 660
    );

    public static readonly Template<CatchPanel> Template = new(panel =>
        Kit.Layer(
                panel.bgImage = Kit.Backdrop(),
                Kit.Column(
                        panel.panel1 = panel.MonsterPage().Grow(),
                        panel.panel2 = panel.BallChoice()
                    )
                    .Gap(0)
                    .Justify(Alignment.End)
                    .Fill(),
                panel.skillPopup = SkillPopup.Template.Build()
            )
            .Named("Catch panel")
    );

    static Button BallButton(Ball ball, int kind, Tone tone, string name, Action onClick) =>
        ball.button = Kit.Button(
                tone,
                onClick,
                Kit.Column(
                        Kit.Stack(
                            Kit.Glow(BallSize * 1.2f),
                            Kit.Icon($"item/ball_{kind}", BallSize)
                        ),
                        new Image(
                            Sprite.Rounded(30),
                            ball.rateTxt = Kit.Label(TextStyle.Button with { Size = 42 }).OneLine()
                        )
                            .Tinted(Theme.Ink)
                            .Padding(20, 0)
                            .Height(62)
                    )
                    .Gap(6)
                    .Grow()
            )
            .With(
                ball.countObj = Kit.Badge(
                        Tone.Neutral,
                        ball.countTxt = Kit.Label(TextStyle.Value).OneLine()
                    )
                    .Pin(Anchor.TopRight, 6, 12),
                ball.adsObj = Kit.Icon("control/advert")
                    .Pin(Anchor.TopRight, 10, 16)
                    .Pulsing()
                    .Hidden()
            )
            .Named(name)
            .MinSize(width: BallSize)
            .Height(280)
            .Grow();

    static Button Option(string key, Action onClick, out Image check)
    {
        var box = new Image(
            Skins.Card(Tone.Paper),
            check = Kit.Icon("control/check", 60).Pin(Anchor.Center, 4, 8)
        )
        {
            PixelsPerUnitMultiplier = 1.4f,
        };
        return Kit.Tappable(
                onClick,
                Kit.Row(box.Size(60, 64), Kit.Text(key, TextStyle.Value).OneLine())
                    .Gap(Theme.SmallGap)
            )
            .Named(key)
            .Height(76);
    }

    /// <summary>Swells a skill's icon. A transition hides what it has yet to bring on, so it is given a glow and not the icon.</summary>
    static TweenPlayer Flourish(SkillButtonUI button)
    {
        var trigger = Kit.Glow(Theme.LargeIcon, Theme.Highlight.WithAlpha(0.3f));
        button.image.With(trigger);
        trigger.SetAsFirstSibling();
        return trigger.Add(
            new TweenPlayer(
                _ => button.image.Scaled(1).TweenScale(1.2f, 0.12f).Loop(2, LoopStyle.Yoyo),
                playOnEnable: false
            )
        );
    }

    Column MonsterPage()
    {
        skillButtonUI =
        [
            SkillButtonUI.Template.Build(),
            SkillButtonUI.Template.Build(),
            SkillButtonUI.Template.Build(),
        ];
        stats = MonsterStats.Template.Build();
        var facts = Kit.Panel(
            monsterDes = Kit.Label(TextStyle.Body with { Size = 34 }),
            stats,
            Kit.Row([.. skillButtonUI.Select(button => button.Grow())]).Gap(Theme.SmallGap)
        );

        var page = Kit.Column(Portrait().Grow(), facts, Choices())
            .Padding(Theme.Margin, Theme.LargeGap, Theme.Margin, Theme.Gap);
        uITransition = page.Add(new UITransition([.. skillButtonUI.Select(Flourish)]));
        return page;
    }

    Stack Portrait() =>
        Kit.Stack(
            PreviewParts
                .OnPodium(
                    rawImage = PreviewParts.Picture(880),
                    Kit.Rays(1000, Color.White.WithAlpha(0.7f))
                )
                .Pin(Anchor.Bottom, y: -60),
            Kit.Ribbon(monsterName = Kit.Label(TextStyle.Title))
                .MaxSize(width: 780)
                .Pin(Anchor.Top),
            Kit.Column(monsterTypeIcon = Kit.Picture(120), tierController = Kit.Tier(110))
                .Pin(Anchor.BottomLeft, Theme.Gap, Theme.Gap),
            Kit.Column(
                    ranks = Kit.Rank(60),
                    CardParts.LevelTag(levelTxt = Kit.Label(TextStyle.Title))
                )
                .Align(Alignment.End)
                .Gap(Theme.SmallGap)
                .Pin(Anchor.BottomRight, -Theme.Gap, Theme.Gap)
        );

    Row Choices() =>
        Kit.Row(
                releaseBtn = Kit.Button(
                        Tone.Info,
                        OnClick_Release,
                        Kit.Column(
                                Kit.Text("Release", TextStyle.Button).OneLine(),
                                Kit.Row(
                                    Kit.Amount(
                                        "currency/food",
                                        appleRwdAmount = Kit.Label(TextStyle.Small)
                                    ),
                                    Kit.Amount(
                                        "currency/coin",
                                        cointRwdAmount = Kit.Label(TextStyle.Small)
                                    ),
                                    Kit.Amount(
                                        "currency/diamond",
                                        diamondRwdAmount = Kit.Label(TextStyle.Small)
                                    )
                                )
                            )
                            .Gap(0)
                    )
                    .Named("Release")
                    .MinSize(420, Theme.LargeButtonHeight)
                    .Grow(),
                catchBtn = Kit.Button(Tone.Main, "item/ball_0", "Catch", OnClick_CatchButton)
                    .Large()
                    .Grow()
            )
            // The page comes on where the fight's buttons were, and the balls where its own were: a
            // player still tapping at what stood there must not release, catch or throw unawares.
            // It wakes with the balls, or a player who taps the first thing that answers lets go of
            // what they came to catch.
            .Settling(ResultArt.SeenSeconds, refusesCarriedTap: true);

    Image BallChoice() =>
        Kit.Dock(
                Kit.Row(
                        // The dearest first and the cheapest last, nearest the fight's attack but clear of
                        // it: a steady beat of taps meant for the attack wakes the page in the end, and then
                        // threw the ball that stood there, a choice that the player never made.
                        Kit.Row(
                                BallButton(epicBall, 2, Tone.Main, "Epic ball", OnClick_EpicBall),
                                BallButton(
                                    speciaBall,
                                    1,
                                    Tone.Info,
                                    "Special ball",
                                    OnClick_SpecialBall
                                ),
                                BallButton(
                                    normalBall,
                                    0,
                                    Tone.Confirm,
                                    "Normal ball",
                                    OnClick_NormalBall
                                )
                            )
                            .Gap(Theme.SmallGap)
                            .Grow(),
                        // Where the attack stood, what a stray tap may change and the player sees at once.
                        Kit.Column(
                                btnAutoCatch = Option(
                                    "Auto_catch",
                                    ActiveAutoCatch,
                                    out checkAutoCatch
                                ),
                                btnSpeedCatch = Option(
                                    "Fast_throw",
                                    ActiveSpeedUp,
                                    out checkSpeedUp
                                )
                            )
                            .Gap(Theme.Gap)
                            .Justify(Alignment.Center)
                            .Width(AttackPlaceWidth)
                    )
                    .Gap(Theme.Gap)
                    .Padding(0, Theme.SmallGap)
            )
            .With(backBtn = Kit.BackButton(OnClick_BackPanel1).Pin(Anchor.TopLeft, Theme.Gap, 130))
            .SlidingIn(new(0, -460))
            // As long as a result waits: a player who paused, then tapped the attack once as the page
            // came on, threw a ball that they had never seen.
            .Settling(ResultArt.SeenSeconds, refusesCarriedTap: true);

    /// <summary>The button of one kind of ball.</summary>
    public sealed class Ball
    {
        public Button button = null!;
        public Label rateTxt = null!;
        public Label countTxt = null!;
        public UiElement countObj = null!;
        public UiElement adsObj = null!;
    }
}
