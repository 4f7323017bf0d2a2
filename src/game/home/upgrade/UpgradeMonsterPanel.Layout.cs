/*
 * Builds the panel's controls and stores them in the fields that its other methods write to. The
 * template fills the skill buttons, then calls Showcase for the stage and Actions for the row of
 * price and buttons, which takes its feed button from FeedButton. Texts and visibility are mostly
 * left to Init, UpdateProgress and UpdateButtons, which need the template to have run. BuildPopups
 * is a separate call, and has to come before Init, since the skill buttons are handed the popup
 * that it makes.
 */
namespace Vexlor.Game.Home;

partial class UpgradeMonsterPanel
{
    /// <summary>Longer than a player's breath between two taps meant for Feed.</summary>
    const float EvolveSettleSeconds = 1.5f;

    const float StageHeight = 720;
    const float PodiumHeight = 730;
    const float SideButtonSize = 128;
    /// <summary>
    /// Shared by the feed, advert and evolve buttons, so that swapping one for another leaves the
    /// price panel, which grows into the rest of the row, as wide as it was.
    /// </summary>
    const float ActionWidth = 400;

    Label nameTxt = null!;
    Image typeIcon = null!;
    TierController tierController = null!;
    RankController RankController = null!;
    UiElement levelBadge = null!;
    Label levelTxt = null!;
    Label levelCapTxt = null!;
    Label powerTxt = null!;
    StatCounter[] stats = [];
    /// <summary>
    /// The column of stats. Jolt hides and shows it as a whole, so that the counters pop in again.
    /// </summary>
    UiElement statAnimator = null!;
    UiParticles levelUpEffect = null!;

    /// <summary>The stage that the monster stands on, which a lesson's note about the monster keeps off.</summary>
    public UiElement Stage { get; private set; } = null!;
    FollowButtonState followBtn = null!;
    Button fusionBtn = null!;
    Button counterBtn = null!;
    /// <summary>
    /// Made by BuildPopups rather than the template, as is skillPopup, because both open over the
    /// whole screen.
    /// </summary>
    CounterChart counterChart = null!;
    SkillButtonUI[] skillButtonUI = [];
    SkillPopup skillPopup = null!;
    Label passiveDes = null!;
    UiElement btnMaxLevel = null!;
    Toggle maxButton = null!;
    UiElement resourcesPanel = null!;
    Label feedx10Txt = null!;
    /// <summary>
    /// The spent amount that floats up over the stage. ShowPaid moves and fades it, and OnDisable
    /// hides it in case the panel closes halfway.
    /// </summary>
    Label feedEffect = null!;
    Label adsTimeRemainTxt = null!;
    /// <summary>
    /// Says how far the next tap goes. ShownPrice hides it first and shows it again only for a meal
    /// that readies an evolution or for a max purchase of at least one level.
    /// </summary>
    Label feedToTxt = null!;
    Button feedx10Btn = null!;
    UiElement upgradeButtonNormalText = null!;
    UiElement upgradeButtonAutoText = null!;
    Button levelUpBtn = null!;
    Button evoBtn = null!;
    UiElement limitedPanel = null!;
    UiElement fusionToUpgradeText = null!;

    public static readonly Template<UpgradeMonsterPanel> Template = new(panel =>
    {
        // One button for each kind, in the order of SkillKinds, since UpdateProgress pairs the two
        // by position. It has to be filled before the row below spreads it.
        panel.skillButtonUI = [.. SkillKinds.Select(_ => SkillButtonUI.Template.Build().Grow())];
        return Kit.Column(
                panel.Showcase(),
                Kit.Panel(
                    Kit.Row([.. panel.skillButtonUI]).Gap(Theme.SmallGap),
                    panel.passiveDes = Kit.Label(TextStyle.Body with { Size = 29 }).Height(68),
                    panel.Actions()
                )
            )
            .Gap(0);
    });

    /// <summary>What opens over the whole screen. The screen puts it in its own top layer.</summary>
    public SceneObject BuildPopups() =>
        Kit.Layer(
            skillPopup = SkillPopup.Template.Build(),
            counterChart = CounterChart.Template.Build().Hidden()
        );

    Stack Showcase()
    {
        var podium = new Podium(PodiumHeight);
        Stage = podium;
        levelUpEffect = podium.AddEffect(CareEffects.LevelUp);
        // Kept as an array because the counters are used again and again: laid out below, then
        // looped over by Init and Celebrate. A bare Select would make new counters on each pass,
        // and those on screen would never change.
        stats = [.. ShownStat.All.Select(stat => new StatCounter(stat))];
        tierController = Kit.Tier(Theme.Icon);
        levelTxt = Kit.Label(TextStyle.Title).OneLine();
        levelCapTxt = Kit.Label(TextStyle.Small).OneLine();
        powerTxt = Kit.Label(TextStyle.Button).Tinted(Theme.Highlight);
        // The back and types buttons go through lambdas, so that upgradeScreen and counterChart
        // are read at the tap. Neither has to be set while the stage is being built.
        return Kit.Stack(
                podium.Pin(Anchor.Bottom, y: 10),
                RotatePanel.Area(),
                Kit.Header(
                        nameTxt = Kit.Label(TextStyle.Title),
                        () => upgradeScreen.OnClick_BackBtn()
                    )
                    .Pin(Anchor.Top)
                    .FillWidth(),
                Kit.Row(typeIcon = Kit.Picture(), tierController)
                    .Gap(0)
                    .Pin(Anchor.TopRight, y: -10),
                (RankController = Kit.Rank(Theme.SmallIcon)).Pin(Anchor.Bottom, y: 20),
                statAnimator = Kit.Column([
                        .. stats.Select((counter, row) => counter.PoppingIn(row * 0.03f)),
                    ])
                    .Gap(Theme.Margin)
                    .Pin(Anchor.Left, 14, -10),
                Kit.Column(
                        followBtn = FollowButtonState.Create(OnClick_Follow, SideButtonSize),
                        fusionBtn = Kit.RoundButton(
                            Tone.Epic,
                            "menu/fusion",
                            "Upgrade_fuse",
                            OnClick_Fuse,
                            SideButtonSize
                        ),
                        counterBtn = Kit.RoundButton(
                            Tone.Neutral,
                            "element/all",
                            "Upgrade_types",
                            () => counterChart.SetActive(true),
                            SideButtonSize
                        )
                    )
                    .Gap(Theme.Margin)
                    .Pin(Anchor.TopRight, -16, -140),
                levelBadge = Kit.Badge(
                        Tone.Main,
                        Kit.Text("Level_short", TextStyle.Value).OneLine(),
                        levelTxt,
                        levelCapTxt
                    )
                    .Padding(26, 4)
                    .Pin(Anchor.BottomLeft, y: 18)
                    .Named("Level badge"),
                Kit.Counter(Kit.Icon("stat/power"), powerTxt).Pin(Anchor.BottomRight, y: 26),
                feedEffect = Kit.Label(TextStyle.Title).OneLine().Pin(Anchor.Bottom).Hidden()
            )
            .Height(StageHeight);
    }

    Row Actions()
    {
        // The checkbox's own value is ignored. OnClick_maxLevel flips maxLevel, and SetMaxLevel
        // writes the result back without notifying, as a notifying write would land here again and
        // flip it once more.
        maxButton = Kit.CheckBox(_ => OnClick_maxLevel()).Named("Max toggle");
        feedx10Txt = Kit.Label(TextStyle.Heading).OneLine();
        // Starts hidden, and OfferAdvert shows it only while the step is an advert that cannot be
        // watched yet.
        adsTimeRemainTxt = Kit.Label(TextStyle.Caption with { Size = 27 }).OneLine().Hidden();
        feedToTxt = Kit.Label(TextStyle.Caption).OneLine().Named("Feeds to").Hidden();

        // Shown only while the monster's rank is below its highest: at the top rank fusing would
        // raise no cap, so the pill speaks of the maximum level alone.
        fusionToUpgradeText = Kit.Text("Upgrade_fuse_hint", TextStyle.Small)
            .Tinted(Theme.Highlight)
            .OneLine();
        // The feed, advert and evolve buttons and the limit pill take turns in one place:
        // UpdateButtons shows the one that fits the step. Once the monster is capped, the price
        // panel and the max toggle are hidden too, so the pill grows across the row instead of
        // keeping to ActionWidth.
        return Kit.Row(
                btnMaxLevel = Kit.Row(maxButton, Kit.Text("Upgrade_max").OneLine())
                    .Gap(Theme.SmallGap),
                resourcesPanel = new Image(
                    Skins.Well,
                    Kit.Column(feedx10Txt, feedToTxt, adsTimeRemainTxt).Gap(0)
                )
                    .Padding(Theme.SmallGap, 0)
                    .Height(104)
                    .Grow(),
                FeedButton().Width(ActionWidth),
                // It stands in for the feed button when the food runs short, in its place, so that
                // the cost stays where it was: on the cost's other side, it pushed the cost into the
                // feed button's place. The next tap of a player feeding level after level, where the
                // last one fell, starts no advert.
                levelUpBtn = Kit.AdvertButton("Upgrade_by_advert", OnClick_LevelUp)
                    .Settling(EvolveSettleSeconds, refusesCarriedTap: true)
                    .Width(ActionWidth),
                // It takes the feed button's place, and a player feeding at speed would spend
                // coins on it unawares: one way and costly, it waits for a longer pause than most.
                evoBtn = Kit.Button(Tone.Premium, "menu/evolve", "Upgrade_evolve", OnClick_Evolute)
                    .Settling(EvolveSettleSeconds)
                    .Width(ActionWidth),
                limitedPanel = Kit.Pill(
                        Kit.Icon("control/crown"),
                        Kit.Column(Kit.Text("Max_Level", TextStyle.Button), fusionToUpgradeText)
                            .Gap(0)
                    )
                    .Height(Theme.ButtonHeight)
                    .Grow()
            )
            .Height(Theme.ButtonHeight);
    }

    Button FeedButton()
    {
        // One detector hears the tap, the press and the release, so all three have to be wired to
        // the same instance. Taps reach the panel through it, not through a direct call to
        // OnClick_Feedx10.
        var hold = new ButtonHoldDetector(this);
        // The green light for auto feeding is off at first: the tone and the hidden auto text
        // match autoUpgrade being false, and SetAutoUpgrade changes all of them together.
        feedx10Btn = Kit.Button(
                Tone.Confirm,
                hold.OnTap,
                Kit.Icon("stat/level", 68),
                upgradeButtonNormalText = Kit.Text("Upgrade_feed", TextStyle.Button).OneLine(),
                upgradeButtonAutoText = Kit.Text("Upgrade_auto", TextStyle.Button)
                    .OneLine()
                    .Pulsing()
                    .Hidden()
            )
            .Named("Feed button");
        feedx10Btn.Pressed += hold.OnPointerDown;
        feedx10Btn.Released += hold.OnPointerUp;
        feedx10Btn.Add(hold);
        return feedx10Btn;
    }
}
