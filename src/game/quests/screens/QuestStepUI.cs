/*
 * Draws a step as a round mark beside its title and caption, and shows the check in the mark when
 * the caller says that the step is complete.
 */
namespace Vexlor.Game.Quests;

/// <summary>One step of the quest in hand, ticked once it is done.</summary>
public sealed class QuestStepUI : Component
{
    /// <summary>
    /// The check is made 12 larger than the circle that holds it, 76 against 64, so pinned at the
    /// centre it reaches 6 past the edge on each side.
    /// </summary>
    const float MarkSize = 64;

    public static readonly Template<QuestStepUI> Template = new(row =>
        Kit.Well(
            Kit.Row(
                new Image(
                    Sprite.Circle,
                    row.checkObj = Kit.Icon("control/check", MarkSize + 12).Pin(Anchor.Center)
                )
                    .Tinted(Theme.PaperEdge)
                    .Size(MarkSize),
                Kit.Column(
                        row.name = Kit.Label().Left(),
                        row.description = Kit.Label(TextStyle.Caption).Left()
                    )
                    .Gap(0)
                    .Grow()
            )
        )
    );

    Label name = null!;
    Label description = null!;
    Image checkObj = null!;

    public void Init(QuestItemDataAssetSO quest, int stepQuest, bool isComplete)
    {
        name.Text = quest.StepTitle(stepQuest);
        description.Text = quest.StepDescription(stepQuest);
        checkObj.SetActive(isComplete);
    }
}
