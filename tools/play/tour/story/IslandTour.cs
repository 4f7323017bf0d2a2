/*
 * Plays the story from the cove gate to the end of the act, then checks what the quest card and
 * the journal show afterwards. Each shot waits for a visible sign or a change of state, so the
 * order of the waits follows the order of the story.
 */
using Vexlor.Content;
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Play;

/// <summary>Breaking, surfing, and the end of the first act.</summary>
sealed class IslandTour : ITour
{
    const int Slides = 5;

    public void Run(Driver game)
    {
        game.EnterStory((12, 1, 0), Coast.CoveGate.Moved(-3, -1), level: 40);
        game.FollowStory(() => game.Sees("Skill_learnt")).Wait(1.2f).Shot("story-skill-breaking");
        game.FollowStoryTo(quest: 13).TakeRewards();
        // The same panel name is awaited twice; moving on to quest 13 in between keeps the first
        // panel from answering for the second.
        game.FollowStory(() => game.Sees("Skill_learnt")).Wait(1.2f).Shot("story-skill-surfing");
        game.FollowStory(() => Whereabouts.IsSurfing)
            .FollowStory(() => !Whereabouts.IsSurfing)
            .Wait(2.5f)
            .Shot("story-island");

        game.FollowStory(() => game.CanTap("Next panel"));
        // Each slide takes two taps, one before its shot and one after: ten taps for five slides.
        for (int slide = 0; slide < Slides; slide++)
            game.Tap("Next panel").Wait(0.8f).Shot($"story-theft-{slide}").Tap("Next panel");
        game.TakeRewards()
            .Until("Story_bravo")
            .Wait(3)
            .Shot("story-bravo")
            .Tap("Continue")
            .UntilWalking()
            .Shot("story-over");
        game.Tap("Quest tracker").Wait(1).Shot("story-over-card-tapped").Wait(3);
        game.Tap("Menu_Journey").Tap("Journey_story").Wait(1).Shot("story-over-journey");
    }
}
