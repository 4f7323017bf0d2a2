using Vexlor.Content;

namespace Vexlor.Play;

/// <summary>After Pup's word at the Ember Gym's door, the card says that Flint is left.</summary>
sealed class AfterPupTour : ITour
{
    public void Run(Driver game) =>
        game.EnterStory(
                (12, 0, 1),
                Coast.GymYard.Moved(0, -2.5f),
                level: 24,
                prepare: Visits.StartOnCoast
            )
            .Wait(1.5f)
            .Shot("story-errand-after-pup");
}
