namespace Vexlor.Game.Home;

/// <summary>A list of goals, with what can be claimed at the top and what is finished at the bottom.</summary>
public abstract class GoalListTab : Component, IListSource<GoalRow>
{
    RecyclingList<GoalRow> recyclableScrollRect = null!;
    List<QuestUIData> listed = [];

    protected abstract IEnumerable<QuestUIData> Goals { get; }

    public int GetItemCount() => listed.Count;

    public void SetCell(GoalRow cell, int index) => cell.Init(listed[index], OnRowClaim);

    public void RefreshCell(GoalRow cell) => cell.Refresh();

    /// <summary>Pays one tier of every goal that is due, in one popup.</summary>
    public void ClaimAll()
    {
        List<RewardLine> paid =
        [
            .. Goals
                .Where(goal => goal.CanReciveReward)
                .ToArray()
                .Select(goal => goal.Claim())
                .OfType<RewardLine>(),
        ];
        OnClaimedReward();
        GuiManager.Current.collectionPopup.ShowSum(paid);
    }

    public void OnClaimedReward()
    {
        LoadUiData();
        RefreshRedDot();
    }

    public void LoadUiData()
    {
        listed = [.. Goals.OrderBy(goal => goal.ListOrder)];
        if (recyclableScrollRect.IsInitialized)
            recyclableScrollRect.Reset();
        else
            recyclableScrollRect.Initialize(this);
    }

    protected Image GoalList() =>
        Kit.Tray(recyclableScrollRect = Kit.List(GoalRow.Template, GoalRow.Height)).Grow();

    protected virtual void OnRowClaim(QuestUIData goal, SceneObject picture) => ClaimAll();

    protected virtual void RefreshRedDot() => DailyGoals.RefreshRedDot();

    protected override void OnEnable() => LoadUiData();
}
