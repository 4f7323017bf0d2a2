/*
 * Grants the breaking skill when the talk ends, then holds a card up until its button is pressed.
 */
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

public sealed class Quest11LearnBreakingSkillStep : UnlockQuestStep
{
    public void OnCompleteTalk()
    {
        // Set before the card, which counts the stage as it opens.
        User.CanBreaking = true;
        ShowCard();
    }

    public void OnButton_CloseBadgePopup() => CloseCard();
}
