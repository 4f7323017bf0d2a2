/*
 * Plays one gym quest from the yard to the next quest, with shots inside, at the leader and at the
 * badge.
 */
using Vexlor.Content;

namespace Vexlor.Play;

/// <summary>The first gym, from its door to its badge.</summary>
sealed class GymTour : ITour
{
    public void Run(Driver game)
    {
        game.EnterStory((8, 1, 0), Vale.GymYard, level: 45);
        game.FollowStory(() => GameplaySceneManager.IsInHouse)
            .UntilWalking()
            .Wait(0.5f)
            .Shot("story-gym");
        game.FollowStoryTo(8, step: 2)
            .FollowStory(() => game.Sees("Dialogue_More"))
            .Shot("story-gym-leader");
        // Waiting for the battle to begin comes first, because "not in battle, dialogue showing"
        // is already true before the fight.
        game.FollowStory(() => Battles.IsOn)
            .FollowStory(() => !Battles.IsOn && game.Sees("Dialogue_More"))
            .Shot("story-gym-leader-beaten");
        game.FollowStory(() => game.Sees("Badge_won")).Wait(1.5f).Shot("story-gym-badge");
        game.FollowStoryTo(quest: 9);
    }
}
