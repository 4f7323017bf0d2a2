/*
 * Switches between the daily and the weekly list and keeps a red dot on each tab. Each time it is
 * enabled it returns to the daily list, brings the dots up to date and joins JourneyNotices, which
 * it leaves when disabled.
 */
namespace Vexlor.Game.Home;

/// <summary>The daily and the weekly quests, a tab each.</summary>
public sealed class DailyWeeklyTab : Component
{
    /// <summary>
    /// Made with the object, as the template already hangs both dots on the tabs while it builds
    /// them.
    /// </summary>
    readonly Image notifyDailyQuest = Kit.RedDot();
    readonly Image notifyWeeklyQuest = Kit.RedDot();

    BottomBarController tabs = null!;
    DailyQuestTab dailyQuests = null!;
    WeeklyQuestTab weeklyQuests = null!;

    public static readonly Template<DailyWeeklyTab> Template = new(panel =>
        Kit.Column(
                panel.tabs = Kit.Tabs(
                    Kit.Tab(null, "Quests_today", panel.OnClick_DailyQuest)
                        .With(panel.notifyDailyQuest),
                    Kit.Tab(null, "Quests_this_week", panel.OnClick_WeeklyQuest)
                        .With(panel.notifyWeeklyQuest)
                ),
                panel.dailyQuests = DailyQuestTab.Template.Build().Grow(),
                panel.weeklyQuests = WeeklyQuestTab.Template.Build().Grow().Hidden()
            )
            .Gap(Theme.SmallGap)
    );

    public void OnClick_DailyQuest() => SetPanel(isDaily: true);

    public void OnClick_WeeklyQuest() => SetPanel(isDaily: false);

    protected override void OnEnable()
    {
        OnClick_DailyQuest();
        // Changes made while this was disabled were not heard, so the dots are worked out once
        // before joining.
        RefreshRedDots();
        JourneyNotices.Join(RefreshRedDots);
    }

    protected override void OnDisable() => JourneyNotices.Leave(RefreshRedDots);

    void SetPanel(bool isDaily)
    {
        // The numbers follow the order in which the template passes the tabs: 0 for today, 1 for
        // this week.
        tabs.SelectPanelNumber(isDaily ? 0 : 1);
        dailyQuests.SetActive(isDaily);
        weeklyQuests.SetActive(!isDaily);
    }

    void RefreshRedDots()
    {
        // Asks each list by itself, because the NotifyDailyQuest flag is one value for both and
        // could not tell which tab needs the dot.
        notifyDailyQuest.SetActive(DailyGoals.HasDailyClaim);
        notifyWeeklyQuest.SetActive(DailyGoals.HasWeeklyClaim);
    }
}
