/*
 * Takes a new game from the slides through character creation to step 1 of quest 2. Progress is
 * judged by buttons, the tutorial's state and StoryCheckpoints.Progress, so the calls must keep
 * the order in which the game reaches those states.
 */
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Play;

/// <summary>A new game, from the professor's slides to the first quest's reward.</summary>
sealed class OpeningTour : ITour
{
    const int Slides = 6;

    public void Run(Driver game)
    {
        game.Until(() => game.CanTap("Next panel"), seconds: 60);
        // A slide takes two taps with its picture between them, so six slides mean twelve taps,
        // and the pictures are numbered 0 to 5.
        for (int slide = 0; slide < Slides; slide++)
            game.Tap("Next panel").Wait(0.8f).Shot($"story-slide-{slide}").Tap("Next panel");

        game.MakeCharacter()
            .Until("Fernbrook")
            .Wait(2.5f)
            .Shot("story-town")
            .Wait(5)
            .Shot("story-town-home");
        game.Until(() => StoryCheckpoints.Progress.Quest == 1).Wait(1).Shot("story-glide");
        game.Until(() => Gui.tutBase.IsRunning).Wait(0.5f).Shot("story-tracker-lesson");
        game.Tap("Quest tracker").Wait(1.8f).Shot("story-tracker-swing");
        game.Until("Movement hint").Shot("story-movement-lesson");

        game.FollowStory(() => game.Sees("Dialogue_Next")).Wait(2).Shot("story-rival");
        game.FollowStoryTo(quest: 2).Wait(1.5f).Shot("story-reward");
        game.FollowStoryTo(quest: 2, step: 1).UntilWalking().Wait(0.5f).Shot("story-apples");
    }
}
