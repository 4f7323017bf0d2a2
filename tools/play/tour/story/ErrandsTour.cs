/*
 * Follows the story from the orb to the bicycle, stopping for shots on the way. FollowStory plays
 * on until its condition holds, and FollowStoryTo until a given quest is reached; the journal is
 * opened between two quests and closed before the story goes on.
 */
using Vexlor.Content;

namespace Vexlor.Play;

/// <summary>The orb, the runaway peas, the journal and the bridge.</summary>
sealed class ErrandsTour : ITour
{
    public void Run(Driver game)
    {
        game.EnterStory((3, 1, 0), Vale.OldStones.Moved(0, -3), level: 14)
            .Wait(1)
            .Shot("story-orb");
        game.FollowStory(() => game.Sees("Dialogue_Next")).Wait(2.5f).Shot("story-orb-talk");
        game.FollowStory(() => game.CanTap("Continue")).Wait(1).Shot("story-orb-reward");
        game.FollowStoryTo(quest: 4, step: 1).UntilWalking().Wait(1).Shot("story-peas");

        game.Tap("Menu_Journey")
            .Tap("Journey_story")
            .Until("Story quests")
            .Wait(1)
            .Shot("story-journal");
        game.Tap("Quest info")
            .Wait(1)
            .Shot("story-journal-rewards")
            .Tap("Close")
            .Wait(1)
            .Tap("Back");

        // Both conditions are needed, so that the shot has the figure at stage left and a line of
        // dialogue.
        game.FollowStoryTo(quest: 5)
            .FollowStory(() => game.Sees("Stage Left") && game.Sees("Dialogue_Next"))
            .Wait(2)
            .Shot("story-bridge");
        game.FollowStoryTo(quest: 5, stage: 1).Wait(2.5f).Shot("story-bicycle");
    }
}
