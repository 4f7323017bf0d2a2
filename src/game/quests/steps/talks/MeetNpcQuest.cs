using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>Find someone and hear them out.</summary>
public class MeetNpcQuest : BaseQuestStep
{
    public virtual void OnCompleteTalk() => Advance();

    public void DisableProgressBar() => Tracker.HideProgress();
}
