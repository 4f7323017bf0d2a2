namespace Vexlor.Game.Home;

/// <summary>Every achievement at its current tier, over a button that claims all that are due.</summary>
public sealed class AchievementTab : GoalListTab
{
    const int MostTiersAtOnce = 30;
    const float PopupDelaySeconds = 0.4f;

    public Button claimAllBtn = null!;

    bool claimingReward;

    public static readonly Template<AchievementTab> Template = new(tab =>
        Kit.Column(
                tab.GoalList(),
                Kit.Row(
                    tab.claimAllBtn = Kit.Button(
                            Tone.Main,
                            "menu/gift",
                            "Claim_all",
                            tab.ClaimAllQuest
                        )
                        .Width(460)
                )
            )
            .Padding(0, 0, 0, Theme.Gap)
    );

    protected override IEnumerable<QuestUIData> Goals => AchievementQuestUIData.All();

    QuestUIData? NextDue => Goals.FirstOrDefault(goal => goal.CanReciveReward);

    /// <summary>Unlike a row's button, this goes on through the later tiers of an achievement.</summary>
    public void ClaimAllQuest()
    {
        if (claimingReward)
            return;
        // Greyed, it still answers, or a tap on it would seem to be lost.
        if (claimAllBtn.Greyed)
        {
            GuiManager.Current.Notify("Nothing_to_claim");
            return;
        }

        List<RewardLine> paid = [];
        while (paid.Count < MostTiersAtOnce && NextDue?.Claim() is { } reward)
            paid.Add(reward);
        OnClaimedReward();
        if (paid.Count == 0)
            return;

        AudioManager.Instance.PlayClaimAll();
        claimingReward = true;
        Tween.Interval(PopupDelaySeconds).WithTarget(this).OnComplete(ShowPaid);

        void ShowPaid()
        {
            claimingReward = false;
            GuiManager.Current.collectionPopup.ShowSum(paid);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RefreshRedDot();
    }

    protected override void RefreshRedDot()
    {
        bool due = NextDue is not null;
        DataRuntimeManager.Instance.OtherData.NotifyAchievement = due;
        claimAllBtn.Greyed = !due;
        AchievementHandler.OnNotifyAchievementChanged?.Invoke();
    }
}
