/*
 * Plays story quest 9 from step (9, 1, 0) at level 14 to the start of (9, 2), with pictures on the
 * way. Story conditions and buttons mark the known moments and fixed waits place the pictures
 * after them, so changing a wait shifts the pictures up to the next condition.
 */
using Vexlor.Content;
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Play;

/// <summary>The scripted battle at the fairground.</summary>
sealed class LegendTour : ITour
{
    public void Run(Driver game)
    {
        game.EnterStory((9, 1, 0), Vale.Fairground.Moved(0, -1.5f), level: 14)
            .UntilWalking()
            .Wait(1)
            .Shot("story-legend-professor")
            .FollowStoryTo(9, 1, 1);
        // Counted from step (9, 1, 1), the waits put the second picture at 2.8 + 3.5 = 6.3
        // seconds.
        game.Wait(2.8f).Shot("story-legend-arrives").Wait(3.5f).Shot("story-legend-versus");
        game.Until("Dialogue_Next").Wait(3).Shot("story-legend-advice");
        game.FollowStory(() => game.CanTap("Attack")).Wait(0.6f).Shot("story-legend-prompt");
        game.Tap("Attack").Wait(1.65f).Shot("story-legend-strike");
        game.Wait(2).Shot("story-legend-answer");
        game.FollowStory(() => Gui.tutBase.IsRunning)
            .Wait(0.8f)
            .Shot("story-legend-skill-lesson")
            .Tap("Skill 1")
            .Wait(4)
            .Shot("story-legend-finish");
        game.Wait(0.3f).Shot("story-legend-combo");
        game.Wait(2.7f).Shot("story-legend-leaves");
        game.Until("Outcome").Wait(0.8f).Shot("story-legend-won");
        game.FollowStoryTo(9, 2).UntilWalking().Wait(1).Shot("story-legend-after");
    }
}
