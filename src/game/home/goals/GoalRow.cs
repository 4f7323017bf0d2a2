namespace Vexlor.Game.Home;

/// <summary>A daily quest, a weekly quest or an achievement in a list: what it asks, how far it is, and what it pays.</summary>
public sealed partial class GoalRow : Component
{
    QuestUIData goal = null!;
    Action<QuestUIData, SceneObject> onClaim = null!;

    /// <param name="claim">Is given the goal, and the picture of its reward.</param>
    public void Init(QuestUIData data, Action<QuestUIData, SceneObject> claim)
    {
        (goal, onClaim) = (data, claim);
        Refresh();
    }

    public void Refresh()
    {
        int target = goal.questDataConfig.completeValue;
        reward.Show(goal.Reward);
        textName.Text = goal.Name;
        textDescription.Text = goal.Description;
        completeAmmount.Show(goal.Progress, target);
        completeAmmount.SetTone(goal.HaveCompleteCurrentQuest ? Tone.Confirm : Tone.Main);

        buttonClaimReward.SetActive(goal.CanReciveReward);
        buttonClaimed.SetActive(goal.HaveClaimAllRewardQuest);
        buttonCannotClaimed.SetActive(!goal.CanReciveReward && !goal.HaveClaimAllRewardQuest);
        completeOutline.SetActive(goal.CanReciveReward);
        shine.Enabled = goal.CanReciveReward;
        content.Group.Alpha = goal.HaveClaimAllRewardQuest ? 0.55f : 1;
    }

    public void OnButtonClick_ClaimReward() => onClaim(goal, reward);

    public void OnButtonClick_Claimed() => GuiManager.Current.Notify("already_claim");

    public void OnButtonClick_NotComplete() => GuiManager.Current.Notify(goal.UnfinishedKey);
}
