namespace Vexlor.Game.BattleUI;

partial class TrainerWinPanel
{
    /// <summary>
    /// Lower than other results' pictures: a catch writes the monster's name under it as well, and the
    /// tallest forms, framed to their full height, would otherwise stand up under the banner.
    /// </summary>
    const float CaughtPictureHeight = 940;
    const float NewBadgeOut = 64;
    const float NewBadgeUp = 68;

    public RawImage rawImage = null!;
    public UiElement rewardScreen = null!;
    public UiElement giftBoxPanel = null!;
    public Image badgeImg = null!;
    public EndgameRewardPanel foodRwd = null!;
    public EndgameRewardPanel coinRwd = null!;
    public EndgameRewardPanel diamondRwd = null!;
    public EndgameRewardPanel ballRwd = null!;
    public EndgameRewardPanel giftBoxRwd = null!;
    public EndgameRewardPanel giftBoxRareRwd = null!;

    /// <summary>For a win, and for a catch.</summary>
    UiElement[] banners = [];
    Image backdrop = null!;
    UiElement caughtTag = null!;
    Image caughtType = null!;
    Label caughtName = null!;
    UiElement newBadge = null!;
    Image giftBoxImg = null!;

    public static readonly Template<TrainerWinPanel> Template = new(panel =>
        Kit.Layer(
                panel.backdrop = Kit.Backdrop(),
                ResultArt.Confetti(),
                panel.rewardScreen = panel.RewardPage(),
                panel.giftBoxPanel = panel.GiftPage()
            )
            .Named("Win panel")
    );

    static EndgameRewardPanel Line(string icon, Action? onOpened = null) =>
        EndgameRewardPanel.Create(icon, onOpened);

    Stack RewardPage()
    {
        banners =
        [
            ResultArt.Banner("Battle_victory", Tone.Main),
            ResultArt.Banner("Battle_caught", Tone.Premium),
        ];
        caughtTag = Kit.Pill(
                caughtType = Kit.Picture(72),
                caughtName = Kit.Label(TextStyle.Title).OneLine()
            )
            .Padding(36, 12)
            .With(
                // It stands on the tag's corner, above the name line, so that the level stays whole.
                newBadge = Kit.Badge(Tone.Danger, Kit.Text("Battle_new", TextStyle.Value))
                    .Pin(Anchor.TopRight, NewBadgeOut, NewBadgeUp)
                    .Rotated(-10)
                    .Pulsing()
            );

        return ResultArt.Page(
            Kit.Stack(banners),
            ResultArt
                .Celebrated(rawImage = ResultArt.Picture(CaughtPictureHeight))
                .With(badgeImg = Kit.Picture(Theme.LargeIcon).Pin(Anchor.Right).Hidden()),
            caughtTag,
            ResultArt.Rewards(
                foodRwd = Line("currency/food"),
                coinRwd = Line("currency/coin"),
                diamondRwd = Line("currency/diamond"),
                ballRwd = Line("item/ball_0"),
                giftBoxRwd = Line("item/box_0", OnClick_GetGiftBox),
                giftBoxRareRwd = Line("item/box_1", OnClick_GetGiftBox)
            ),
            Choices()
        );
    }

    Stack GiftPage() =>
        ResultArt
            .Page(
                ResultArt.Banner("Battle_gift", Tone.Epic, hasStars: false),
                Kit.Stack(Kit.Rays(1500), giftBoxImg = Kit.Picture(520).Bobbing()).Height(1100),
                Kit.Panel(Kit.Text("Battle_gift_hint"), Kit.Text("Battle_gift_opens")),
                Choices()
            )
            .With(
                Kit.BackButton(BackToMainWinPanel).Pin(Anchor.TopLeft, Theme.Margin, -Theme.Margin)
            );

    /// <summary>Each page's way out; its x3 is kept, to be greyed once the rewards are tripled.</summary>
    Row Choices()
    {
        var choices = ResultArt.Choices(OnClick_Claimx3, OnClick_Continue);
        tripleButtons.Add((Button)choices.Children[0]);
        return choices;
    }
}
