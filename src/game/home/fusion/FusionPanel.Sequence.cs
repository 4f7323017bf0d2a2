/*
 * Carries out a fusion when its button is pressed, then plays it as a routine. FusionRules.Perform
 * changes the data at once. The routine then moves the cards, clears the choice and reports the
 * raised monster through FusionCallback.
 */
namespace Vexlor.Game.Home;

partial class FusionPanel
{
    const float GatherSeconds = 0.25f;
    const float FlightSeconds = 1.25f;
    const float LaunchSeconds = 0.01f;
    const float SettleSeconds = 2;

    /// <summary>
    /// The dark layer's visibility is the sole record of a running sequence, so hiding the layer
    /// also lets the button work again.
    /// </summary>
    bool IsFusing => fusionDisplayPanel.ActiveSelf;

    public void OnClick_Fusion()
    {
        // Perform itself checks neither stones nor material, so both are settled here. A result
        // exists only once both groups are full.
        if (
            IsFusing
            || ResultMonsterData is null
            || TargetMonsterData is not { } target
            || cost.StonesOwned < cost.StoneCount
        )
            return;

        // The sequence only shows: the player may quit in the middle of it.
        FusionRules.Perform([
            new(target, [.. sameIdResourceMonsterDatas, .. sameTypeResourceMonsterDatas]),
        ]);
        DailyQuestHandle.OnPerformDailyQuest(DailyQuestType.MergeMonster, 1);
        StartRoutine(ie_PlayFusion(target));
    }

    /// <summary>
    /// The dark layer stands outside this panel and would not vanish with it. Left on, it would
    /// also keep IsFusing true.
    /// </summary>
    protected override void OnDisable() => fusionDisplayPanel.SetActive(false);

    IEnumerator<Wait> ie_PlayFusion(UserMonsterDataRuntime target)
    {
        Play(Clips.fusionSfx);
        ShowSequence(true);
        foreach (var slot in resourceSlots)
        {
            slot.cardEffect.PlaySelectEffect();
            yield return Wait.Seconds(GatherSeconds);

            slot.GiveUp(targetSlot.Element, FlightSeconds, Land);
            yield return Wait.Seconds(LaunchSeconds);
        }
        // Launches are 0.26 seconds apart but a flight takes 1.25, so several cards are in the air
        // at once. This wait outlasts the last flight, and only then is the choice cleared.
        yield return Wait.Seconds(SettleSeconds);

        SetTarget(null);
        LoadFusionMonster();
        ShowSequence(false);
        Play(Clips.fusionCompletedSfx);
        FusionCallback?.Invoke(target);
    }

    void Land()
    {
        targetSlot.cardEffect.PlayFusionEffect();
        impact.Play();
        Play(Clips.fusionImpactSfx);
    }
}
