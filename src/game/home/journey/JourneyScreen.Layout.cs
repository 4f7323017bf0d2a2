/*
 * Builds the journey hub as four pages stacked in one place over a dock of four tabs. A tab's
 * click leads to SetPanel, which shows one page and hides the rest. Looks, the tabs and the panels
 * all follow the order of the Page enum, so a page must be added or moved in all of them together.
 */
namespace Vexlor.Game.Home;

partial class JourneyScreen
{
    /// <summary>
    /// Indexed by page number: Page.Calendar is 2, which gives "Journey_calendar" and Tone.Neutral.
    /// </summary>
    static readonly (string TitleKey, Tone Tone)[] Looks =
    [
        ("Journey_story", Tone.Advert),
        ("Journey_achievements", Tone.Epic),
        ("Journey_calendar", Tone.Neutral),
        ("Journey_quests", Tone.Info),
    ];

    /// <summary>
    /// Field initialisers make the dots before the template hangs them on their tabs;
    /// RefreshRedDots then switches them.
    /// </summary>
    readonly Image notifyQuest = Kit.RedDot();
    readonly Image notifyAchievememt = Kit.RedDot();
    readonly Image notifyDaily = Kit.RedDot();
    readonly Image notifyDailyWeekly = Kit.RedDot();

    Image background = null!;
    Label title = null!;
    BottomBarController tabs = null!;
    Button achievementTabBtn = null!;
    AchievementTab achievements = null!;
    DailyRewardTab calendar = null!;
    SceneObject[] panels = [];

    public static readonly Template<JourneyScreen> Template = new(screen =>
    {
        screen.panels =
        [
            QuestTab.Template.Build().Fill().Hidden(),
            screen.achievements = AchievementTab.Template.Build().Fill().Hidden(),
            screen.calendar = DailyRewardTab.Template.Build().Fill().Hidden(),
            DailyWeeklyTab.Template.Build().Fill().Hidden(),
        ];
        screen.tabs = Kit.Tabs(
            Kit.Tab("menu/journey", "Journey_story", screen.OnClick_Quest).With(screen.notifyQuest),
            screen.achievementTabBtn = Kit.Tab(
                    "menu/trophy",
                    "Journey_achievements",
                    screen.OnClick_Achievement
                )
                .With(screen.notifyAchievememt),
            Kit.Tab("menu/calendar", "Journey_calendar", screen.OnClick_Daily)
                .With(screen.notifyDaily),
            Kit.Tab("menu/quests", "Journey_quests", screen.OnClick_DailyQuest)
                .With(screen.notifyDailyWeekly)
        );
        var root = Kit.Screen(
            screen.title = Kit.Label(TextStyle.Title),
            screen.OnClick_Back,
            Kit.Stack(screen.panels),
            Kit.Dock(screen.tabs)
        );
        // Takes the first image in the tree as the backdrop, whose sprite SetPanel swaps; an image
        // placed ahead of it would be changed instead.
        screen.background = root.Descendants<Image>().First();
        return root.Named("Journey hub");
    });
}
