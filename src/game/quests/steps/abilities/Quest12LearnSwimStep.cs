/*
 * Grants surfing when the talk ends, then holds a card up until its button is pressed.
 */
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

public sealed class Quest12LearnSwimStep : UnlockQuestStep
{
    public void OnCompleteTalk()
    {
        User.CanSurfing = true;
        ShowCard();
    }

    public void OnButton_CloseSwimPopup() => CloseCard();
}
