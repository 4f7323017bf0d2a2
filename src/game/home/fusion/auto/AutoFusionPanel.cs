/*
 * Lets the player tick proposed fusions against a provisional stock of cores, and then carries
 * them out together. Show copies the core counts from the bag and asks the rules for proposals.
 * Ticks move cores out of that copy and back, after which UpdateItemState brings the counters,
 * controls and cells into line. FusionMonster performs the ticked proposals and shows the results,
 * and claiming those leads to Close.
 */
namespace Vexlor.Game.Home;

/// <summary>Proposes every fusion that spare copies allow, and performs the ticked ones at a tap.</summary>
public sealed partial class AutoFusionPanel : Component, IListSource<AutoFusionItem>
{
    static readonly int[] Stones = [ItemIds.NormalCore, ItemIds.RareCore, ItemIds.EpicCore];

    readonly HashSet<FusionItem> ticked = [];

    /// <summary>The stones that the ticks leave over. The bag is untouched until the fuse button.</summary>
    Dictionary<int, int> allStone = [];
    List<FusionItem> proposals = [];
    Action? onClosed;
    bool checkAll;

    public void Show(Action onClosed)
    {
        this.onClosed = onClosed;
        SetActive(true);
        atuoFusionResult.SetActive(false);
        window.SetActive(true);
        window.KillTweens();
        window.Scaled(0).TweenScale(1, 0.6f).WithEase(Ease.OutBack);
        GuiManager.Current.TempDisableTopMenu();

        var user = DataRuntimeManager.Instance.UserData;
        allStone = Stones.ToDictionary(id => id, user.Bag.GetItemAmt);
        proposals = FusionRules.Propose(user.unlockedMonsters);
        // The copy of the stock is full again, so old ticks must go with it: unticking one would
        // add cores that were never taken out.
        ticked.Clear();
        checkAll = false;
        emptyNote.SetActive(proposals.Count == 0);
        list.Initialize(this);
        UpdateItemState();
    }

    public void Close()
    {
        SetActive(false);
        GuiManager.Current.ActiveTopPanel();
        onClosed?.Invoke();
    }

    /// <summary>
    /// An id outside Stones counts as zero, so a fusion that costs such a stone cannot be paid.
    /// </summary>
    public int GetStoneRemain(int id) => allStone.GetValueOrDefault(id);

    public bool IsTicked(FusionItem item) => ticked.Contains(item);

    /// <summary>
    /// Measured against what the ticks leave, so a ticked item can fail its own test: with 3 cores
    /// and a cost of 2, ticking it leaves 1.
    /// </summary>
    public bool CanPay(FusionItem item) =>
        GetStoneRemain(item.Cost.StoneId) >= item.Cost.StoneCount;

    public void Toggle(FusionItem item)
    {
        SetTicked(item, !IsTicked(item));
        UpdateItemState();
    }

    /// <summary>Ticks from the top while the stones last, or clears every tick.</summary>
    public void Onclick_CheckAll()
    {
        checkAll = !checkAll;
        // An item that cannot be paid is skipped without ending the pass. With 5 cores and costs
        // of 4, 3 and 1 of the same kind, the first and third are ticked and none are left.
        foreach (var item in proposals)
            SetTicked(item, checkAll);
        UpdateItemState();
    }

    public void FusionMonster()
    {
        // Gathered before the ticks are cleared, since IsTicked reads them. The list keeps the
        // order of the proposals, not that of the taps.
        var chosen = proposals.FindAll(IsTicked);
        if (chosen.Count == 0)
            return;
        ticked.Clear();
        FusionRules.Perform(chosen);
        window.SetActive(false);
        atuoFusionResult.ShowResult(chosen.ConvertAll(item => item.mainMonster), onClaimed: Close);
    }

    public int GetItemCount() => proposals.Count;

    public void SetCell(AutoFusionItem cell, int index) => cell.Init(proposals[index], this);

    public void RefreshCell(AutoFusionItem cell) => cell.UpdateBtnState();

    void SetTicked(FusionItem item, bool isOn)
    {
        // Cores move only when the set really changes, so asking for the same state twice neither
        // charges nor refunds twice. CanPay comes first, so that an item too dear never enters the
        // set.
        if (isOn ? CanPay(item) && ticked.Add(item) : ticked.Remove(item))
            allStone[item.Cost.StoneId] =
                GetStoneRemain(item.Cost.StoneId) + (isOn ? -1 : 1) * item.Cost.StoneCount;
    }

    void UpdateItemState()
    {
        foreach (var (label, id) in stoneTexts.Zip(Stones))
            label.Text = $"{GetStoneRemain(id)}";
        // Set without notice, since a notice would call Onclick_CheckAll and flip the flag again.
        checkbox.SetWithoutNotify(checkAll);
        atuoFusionBtn.Interactable = ticked.Count > 0;
        list.Refresh();
    }
}
