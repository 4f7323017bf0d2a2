using Vexlor.Content;
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Play;

/// <summary>The keeper who is not one.</summary>
sealed class LighthouseTour : ITour
{
    public void Run(Driver game)
    {
        game.EnterStory((10, 0, 0), Coast.Lamp.Moved(0, -3.4f), level: 45)
            .Wait(0.5f)
            .Shot("story-lamp-room");
        game.FollowStory(() => game.Sees("Dialogue_More")).Shot("story-keeper");
        game.FollowStoryTo(10, stage: 1).Wait(0.4f).Shot("story-keeper-unmasked");
        game.FollowStoryTo(10, stage: 2).Wait(0.2f).Shot("story-keeper-gone").UntilWalking();
        // The way to Pup is the lift, which the tracker's swing shows, and then the arrow at the feet.
        game.Tap("Quest tracker")
            .Until(() => Gui.showingQuest, 2, "the view's swing")
            .Until(() => !Gui.showingQuest && IsCalm, 10, "the swing back")
            .Wait(0.5f)
            .Shot("story-keeper-gone-way");
    }
}
