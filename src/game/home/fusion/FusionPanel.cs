/*
 * Holds the choice for a fusion by hand: a target, two groups of material and the cost at the
 * target's rank. Taps on cards and on slots both end in AddMonster, which changes the choice.
 * LoadFusionMonster then redraws the slots, LoadResultMonster works out the preview, and
 * ChoiceChangedCallback lets the list follow. SetTarget replaces target and cost together and
 * empties the groups, because the tests for full slots compare those groups with that cost. Init
 * comes before all this, once the sequence view has been built.
 */
namespace Vexlor.Game.Home;

/// <summary>Fusion by hand: a target, the monsters chosen to raise it, and a preview of the result.</summary>
public sealed partial class FusionPanel : Component
{
    static readonly Template<TutStepBase> FuseHint = TutStepBase.Saying("Tut_fusion_fuse", -480);

    readonly List<UserMonsterDataRuntime> sameIdResourceMonsterDatas = [];
    readonly List<UserMonsterDataRuntime> sameTypeResourceMonsterDatas = [];
    /// <summary>
    /// Belongs to the current target. Without one it is the default, in which all counts are 0.
    /// </summary>
    FusionCost cost;
    Action? ChoiceChangedCallback;
    Action<UserMonsterDataRuntime>? FusionCallback;

    public UserMonsterDataRuntime? TargetMonsterData { get; private set; }

    /// <summary>None until the recipe is complete.</summary>
    public UserMonsterDataRuntime? ResultMonsterData { get; private set; }

    /// <summary>The chosen target and the places for what raises it.</summary>
    public UiElement RecipeArea => recipePanel;

    /// <summary>
    /// A group that the recipe does not use counts as full, with 0 chosen of 0 wanted. Without a
    /// target this holds for both groups.
    /// </summary>
    public bool FullSameIdSlot => sameIdResourceMonsterDatas.Count == cost.SameIdCount;
    public bool FullSameTypeSlot => sameTypeResourceMonsterDatas.Count == cost.SameTypeCount;

    static DataConfigManager Tables => DataConfigManager.Instance;
    static AudioAssetSO Clips => AssetsSO.Instance.audioAssetSO;

    public void Init(Action onChoiceChanged, Action<UserMonsterDataRuntime> onFused)
    {
        (ChoiceChangedCallback, FusionCallback) = (onChoiceChanged, onFused);
        SetTarget(null);
        LoadFusionMonster();
        ShowSequence(false);
    }

    /// <summary>Puts a monster in the first place that it fits, or takes it out of the one that it has.</summary>
    /// <returns>Whether it is chosen now.</returns>
    public bool AddMonster(UserMonsterDataRuntime monsterData)
    {
        // Asked before anything changes, because the sound and the returned value depend on how
        // things stood before the tap.
        bool wasChosen = CheckForSelected(monsterData);
        if (monsterData == TargetMonsterData)
            SetTarget(null);
        else if (wasChosen)
            _ =
                sameIdResourceMonsterDatas.Remove(monsterData)
                || sameTypeResourceMonsterDatas.Remove(monsterData);
        else if (!CheckForCanClick(monsterData))
            return false;
        else if (OpenGroupFor(monsterData) is { } group)
            group.Add(monsterData);
        else
            SetTarget(monsterData);

        Play(wasChosen ? Clips.slotDeselectedSfx : Clips.slotSelectedSfx);
        LoadFusionMonster();
        ChoiceChangedCallback?.Invoke();
        return !wasChosen;
    }

    public bool CheckForSelected(UserMonsterDataRuntime monster) =>
        monster == TargetMonsterData
        || sameIdResourceMonsterDatas.Contains(monster)
        || sameTypeResourceMonsterDatas.Contains(monster);

    /// <summary>Whether a monster that is not chosen yet could be.</summary>
    public bool CheckForCanClick(UserMonsterDataRuntime monster) =>
        monster.rank < FusionRules.TopRank
        && (
            TargetMonsterData is null
                ? FusionRules.CanRise(monster)
                : OpenGroupFor(monster) is not null
        );

    /// <summary>
    /// The last hint of the lesson. Its action clears TutFusion, after which a changed choice sorts
    /// the list again.
    /// </summary>
    public void ShowTutFusion() =>
        GuiManager.Current.tutBase.Show(
            fusionBtn,
            () => DataRuntimeManager.Instance.OtherData.TutFusion = false,
            FuseHint,
            fusionBtn.Image
        );

    static void Play(AudioClip clip) => AudioManager.Instance.PlaySoundSFX(clip);

    /// <summary>
    /// Species is tried before element, so a monster that suits both goes to the species group
    /// while that has room. With one place of each kind, the first such copy fills the species
    /// place and the second the element place. Null stands for no target, no match or no room. Once
    /// CheckForCanClick has agreed, AddMonster can take null to mean that there is no target yet.
    /// </summary>
    List<UserMonsterDataRuntime>? OpenGroupFor(UserMonsterDataRuntime monster) =>
        TargetMonsterData is not { } target || monster == target ? null
        : !FullSameIdSlot && Tables.IsSpeciesMaterial(target, monster) ? sameIdResourceMonsterDatas
        : !FullSameTypeSlot && Tables.IsElementMaterial(target, monster)
            ? sameTypeResourceMonsterDatas
        : null;

    void SetTarget(UserMonsterDataRuntime? target)
    {
        TargetMonsterData = target;
        // Read once, when the target is chosen, so the rank that Perform raises does not alter the
        // recipe while the sequence plays.
        cost = target is null ? default : FusionCost.At(target.rank);
        // The material was picked to suit the former target and its cost, so none of it carries
        // over.
        sameIdResourceMonsterDatas.Clear();
        sameTypeResourceMonsterDatas.Clear();
    }

    /// <summary>
    /// What lies in a slot is already chosen, so AddMonster takes it out. For the target's slot
    /// this empties the material too.
    /// </summary>
    void EmptySlot(FusionCardBase slot) => AddMonster(slot.Data);

    void LoadFusionMonster()
    {
        recipePanel.SetActive(TargetMonsterData is not null);
        idlePanel.SetActive(TargetMonsterData is null);
        targetSlot.Init(TargetMonsterData, EmptySlot);
        // The index decides what a slot is for. With SameIdCount 2 and SameTypeCount 1, slots 0
        // and 1 show the species group, slot 2 shows entry 2 - 2 = 0 of the element group, and
        // slots from 3 on are hidden and emptied. A place not yet filled gets null for its
        // monster, but still the look and rank that it asks for.
        foreach (var (index, slot) in resourceSlots.Index())
        {
            slot.SetActive(index < cost.Resources);
            if (TargetMonsterData is not { } target || index >= cost.Resources)
                slot.Init(null);
            else if (index < cost.SameIdCount)
                slot.Init(
                    sameIdResourceMonsterDatas.ElementAtOrDefault(index),
                    EmptySlot,
                    new(true, target.Look(), cost.SameIdRank)
                );
            else
                slot.Init(
                    sameTypeResourceMonsterDatas.ElementAtOrDefault(index - cost.SameIdCount),
                    EmptySlot,
                    new(false, target.Look(), cost.SameTypeRank)
                );
        }
        LoadResultMonster();
    }

    void LoadResultMonster()
    {
        // Without a target both tests hold, as 0 equals 0, and it is the null-conditional call
        // that keeps the result null.
        ResultMonsterData =
            FullSameIdSlot && FullSameTypeSlot ? TargetMonsterData?.GetNextRank() : null;
        bool isComplete = ResultMonsterData is not null;
        if (isComplete)
            Play(Clips.showResultSfx);
        fxStar.SetActive(isComplete);
        selectTxt.Text = Tables.GetLocalize(isComplete ? "Result" : "select_monster");
        titleTxt.Text = ResultMonsterData?.Look().Name ?? Tables.GetLocalize("Fusion");
        resultSlot.Init(ResultMonsterData);
        // With no target there is no stone to look up, and the price is out of sight with the rest
        // of recipePanel.
        if (TargetMonsterData is null)
            return;

        // Stones do not affect the preview. With 3 owned of 5 needed, a complete recipe still
        // shows its result, but the 3 is red and the button is off.
        bool hasStones = cost.StonesOwned >= cost.StoneCount;
        fusionStoneIcon.Sprite = cost.StoneIcon;
        fusionCostTxt.Text =
            $"<color={(hasStones ? "white" : "red")}>{cost.StonesOwned}</color>/{cost.StoneCount}";
        fusionBtn.Interactable = isComplete && hasStones;
    }
}
