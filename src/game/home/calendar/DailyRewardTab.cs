/*
 * Shows the current week of the login calendar and keeps its record. Init starts a new round when
 * the last is over, then fills the seven tiles and the milestone gifts from the record. It runs
 * when the tab is enabled and is also handed to the daily countdown. A claimed tile calls
 * OnClaimedReward, which moves the record on.
 */
namespace Vexlor.Game.Home;

/// <summary>The login calendar, a week at a time, under its milestone gifts.</summary>
public sealed class DailyRewardTab : Component
{
    const int TilesInARow = 3;

    public DailyRewardItemUI[] dailyRewardItemUIs = [];

    DailyLoginAchievementTab dailyLoginAchievementTab = null!;

    public static readonly Template<DailyRewardTab> Template = new(tab =>
    {
        // The seventh tile is the big one, matching the days on which CalendarRules gives three
        // rewards. In rows of three the tiles fall 3, 3 and 1.
        tab.dailyRewardItemUIs =
        [
            .. Enumerable
                .Range(1, CalendarRules.DaysInWeek)
                .Select(day =>
                    day < CalendarRules.DaysInWeek
                        ? DailyRewardItemUI.Template
                        : DailyRewardItemUI.BigDayTemplate
                )
                .Select(template => template.Build().Grow()),
        ];
        var rows = tab
            .dailyRewardItemUIs.Chunk(TilesInARow)
            .Select(row => Kit.Row([.. row]).Align(Alignment.Stretch).Grow());
        return Kit.Column(
                tab.dailyLoginAchievementTab = DailyLoginAchievementTab.Template.Build(),
                ResetCountdown.Create(ResetCountdown.Period.Day, tab.Init),
                Kit.Column([.. rows]).Gap(Theme.Margin).Padding(0, Theme.Gap).Grow()
            )
            .Gap(Theme.SmallGap);
    });

    static DataRuntimeManager Player => DataRuntimeManager.Instance;

    static DailyRewardDataRuntime Record => Player.DailyData.dailyRewardDataRuntime;

    public void Init()
    {
        // Must come before the week is worked out. A full round stays on show while today's claim
        // stands; only after that flag is cleared do the count and the milestone flags start over.
        if (CalendarRules.IsRoundOver(Record))
        {
            Record.reciveCount = 0;
            Player.DailyAchievementData.dailyAchievementDataRuntime =
            [
                .. DatasSO.Instance.loginCalendar.milestones.Select(_ => false),
            ];
        }

        // With 9 claims this gives 7, so the tiles show days 7 to 13, of which 7 and 8 are claimed
        // and 9 is next.
        int day = CalendarRules.WeekStart(Record);
        foreach (var tile in dailyRewardItemUIs)
        {
            tile.Init(
                DatasSO.Instance.loginCalendar.days[day],
                CalendarRules.StatusOf(day, Record),
                day,
                OnClaimedReward
            );
            day++;
        }
        dailyLoginAchievementTab.LoadUiData();
    }

    protected override void OnEnable() => Init();

    void OnClaimedReward()
    {
        Record.hasClaimedRewardToday = true;
        // The tiles aren't filled again here, so after a seventh claim the finished week stays in
        // view until Init next runs.
        Record.reciveCount++;
        dailyLoginAchievementTab.PerformUpdateProcess();
        Player.OtherData.NotifyDaily = false;
        DailyHandler.OnNotifyDailyChanged?.Invoke();
    }
}
