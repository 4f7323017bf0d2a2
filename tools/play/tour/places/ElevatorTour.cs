/*
 * Visits the lighthouse's elevator twice, before and after it is opened, and rides it to the top.
 */
using Vexlor.Content;

namespace Vexlor.Play;

/// <summary>The lighthouse, with its elevator out of order and then running.</summary>
sealed class ElevatorTour : ITour
{
    public void Run(Driver game)
    {
        game.EnterWorld(prepare: Visits.StartOnCoast)
            .EnterBuilding(Visits.Lighthouse)
            .WalkTo("elevator")
            .Wait(0.7f)
            .Shot("elevator-out-of-order");

        // This has to come after the first shot, which shows the elevator stopped, and before the
        // tap on "4th", which needs it running.
        Coast.OpenLighthouse();
        game.TakeStairs(toFloor: 1).Shot("elevator-stairs");
        game.WalkTo("elevator").Wait(0.7f).Shot("elevator-floors");
        game.Tap("4th").UntilArrived().Shot("elevator-top");
    }
}
