namespace Vexlor.Game.Home;

/// <summary>Everything that the player is working towards: the story, achievements, the calendar and the day's quests.</summary>
public sealed partial class JourneyScreen : BaseScreen
{
    const float AchievementHandAngle = 180;

    enum Page
    {
        Quests,
        Achievements,
        Calendar,
        DailyQuests,
    }

    static OtherDataRuntime Flags => DataRuntimeManager.Instance.OtherData;

    public void OnClick_Quest() => SetPanel(Page.Quests);

    public void OnClick_Achievement() => SetPanel(Page.Achievements);

    public void OnClick_Daily() => SetPanel(Page.Calendar);

    public void OnClick_DailyQuest() => SetPanel(Page.DailyQuests);

    public void OnClick_Back() => GuiManager.Current.GoBackHome();

    protected override void OnEnable()
    {
        base.OnEnable();
        OnClick_Daily();
        RefreshRedDots();
        JourneyNotices.Join(RefreshRedDots);
        if (Flags.tutDailyAndAchivement)
            ShowTutorial();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        JourneyNotices.Leave(RefreshRedDots);

        // Or the page that was open last would wake for a moment at the next visit.
        foreach (var panel in panels)
            panel.SetActive(false);
    }

    void SetPanel(Page page)
    {
        var (titleKey, tone) = Looks[(int)page];
        title.Text = DataConfigManager.Instance.GetLocalize(titleKey);
        background.Sprite = Skins.Backdrop(tone);
        tabs.SelectPanelNumber((int)page);
        for (int index = 0; index < panels.Length; index++)
            panels[index].SetActive(index == (int)page);
    }

    void RefreshRedDots()
    {
        notifyQuest.SetActive(
            Flags.NotifyQuest || DataRuntimeManager.Instance.UserData.xmasEventData.HasNotify()
        );
        notifyAchievememt.SetActive(Flags.NotifyAchievement);
        notifyDaily.SetActive(Flags.NotifyDaily);
        notifyDailyWeekly.SetActive(Flags.NotifyDailyQuest);
    }

    void ShowTutorial()
    {
        Flags.tutDailyAndAchivement = false;
        var tutorial = GuiManager.Current.tutBase;
        tutorial.Show(calendar.dailyRewardItemUIs[0].ownBtn, PointAtAchievements, CalendarHint);

        // From above, pointing down: turned to point across, the hand lay over the Story tab and its "!".
        void PointAtAchievements() =>
            tutorial.Show(
                achievementTabBtn,
                PointAtClaimAll,
                AchievementsHint,
                rotation: AchievementHandAngle
            );

        void PointAtClaimAll() => tutorial.Show(achievements.claimAllBtn, _tut: ClaimHint);
    }

    // A hand alone on a card or a tab left a first-time player to guess which it meant and what the page
    // was for.
    static readonly Template<TutStepBase> CalendarHint = TutStepBase.Saying("Tut_journey_calendar");
    static readonly Template<TutStepBase> AchievementsHint = TutStepBase.Saying(
        "Tut_journey_achievements"
    );
    static readonly Template<TutStepBase> ClaimHint = TutStepBase.Saying("Tut_journey_claim");
}
