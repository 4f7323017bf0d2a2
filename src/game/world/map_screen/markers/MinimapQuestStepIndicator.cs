/*
 * Ties a map marker to one quest step. SetQuestStep stores the step, Refresh copies its state into
 * the title and the rays, and the button writes the quest to follow back to the quest system.
 * Which quest is followed is not kept here: IsIndicator compares with the player's data on every
 * read. Neither SetQuestStep nor a press of the button redraws the marker, so Refresh has to be
 * called after them.
 */
namespace Vexlor.Game.World;

/// <summary>Where a quest wants the player. Choosing it offers a button that follows the quest, or stops following it.</summary>
public sealed class MinimapQuestStepIndicator : MinimapInteractable
{
    const float HaloSize = 210;

    string _questName = "Quest";
    BaseQuestStep? _currentBaseQuestStep;
    UiElement indicatorQuest = null!;
    Button btnNavigate = null!;

    public static readonly Template<MinimapQuestStepIndicator> Template = new(marker =>
    {
        var token = marker.Token("Map_quest", Tone.Gold, "npc/quest");
        token.With(
            marker.indicatorQuest = Kit.Rays(HaloSize).Named("Followed"),
            marker.btnNavigate = Kit.IconButton(
                    Tone.Info,
                    "control/target",
                    marker.OnQuestStepSelected,
                    Theme.Icon
                )
                .Named("Map_follow")
                .Pin(Anchor.Bottom, y: -Theme.Icon - Theme.Gap)
        );
        marker.indicatorQuest.SetAsFirstSibling();
        return token;
    });

    public override string InteractableName => _questName;

    /// <summary>
    /// Without a step this is false, so a player who follows nothing never matches an empty marker.
    /// </summary>
    public bool IsIndicator =>
        _currentBaseQuestStep is { } step
        && DataRuntimeManager.Instance.UserData.GetCurrentNavigateQuest() == step.QuestDataRuntime;

    /// <summary>What it covers of the map: its token, and while it is chosen the follow button under it.</summary>
    public IEnumerable<Rect> Covers()
    {
        yield return this.Element.ScreenRect;
        if (btnNavigate.ActiveSelf)
            yield return btnNavigate.ScreenRect;
    }

    public void SetQuestStep(BaseQuestStep step) => _currentBaseQuestStep = step;

    public void Refresh()
    {
        if (_currentBaseQuestStep is not { } step)
            return;
        // Only a main quest's step sets the title; for other types the name stays as it was,
        // "Quest" to begin with.
        if (step.QuestType == QuestType.Main)
            _questName = AssetsSO.Instance.questDataAssetSO.Definition(step.QuestID).Title;
        indicatorQuest.SetActive(IsIndicator);
    }

    public override void SetSelected(bool playAnim)
    {
        base.SetSelected(playAnim);
        btnNavigate.SetActive(true);
    }

    public override void SetUnSelected(bool playAnim)
    {
        base.SetUnSelected(playAnim);
        btnNavigate.SetActive(false);
    }

    /// <summary>
    /// Works as a toggle: passing null for the quest already followed ends the following.
    /// </summary>
    public void OnQuestStepSelected() =>
        QuestHandler.SetNavigateQuest(IsIndicator ? null : _currentBaseQuestStep?.QuestDataRuntime);
}
