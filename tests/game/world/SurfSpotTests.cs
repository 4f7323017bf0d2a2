using static Vexlor.Game.Tests.Yard;
using static Vexlor.Game.World.GameplaySceneManager;

namespace Vexlor.Game.Tests;

/// <summary>The places to surf from: where the Surf button is offered, and where its jump lands.</summary>
public class SurfSpotTests
{
    /// <summary>
    /// At the cove the Surf button came only on one exact step of the sand: a rider who stopped a little past the
    /// ring, at the water where the beach juts out, had none. It is offered wherever the player stands by the ring
    /// and the jump from there lands on the water, and not where it would land on the sand.
    /// </summary>
    [Fact]
    public void The_surf_button_shows_wherever_the_jump_from_by_the_ring_lands_on_water() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: saved =>
            {
                Visits.StartOnCoast(saved);
                saved.UserData.CanSurfing = true;
            });
            Hub.canBattle = false;
            var cove = Map
                .SpecialAreas.OfType<SurfingAreaController>()
                .First(shore => shore.Object.Position == new Vector3(43.5f, 0, 18));
            var button = Hub.guiManager.HomeScreen.surfingBtn;
            foreach (
                var (east, north, offered) in (ReadOnlySpan<(float, float, bool)>)
                    [
                        (-4, 0, false), // well back from the edge
                        (-2, 0, false), // by the ring, but the jump would come down on the sand
                        (0.4f, 0.5f, true), // at the edge in front of it
                        (1, -2, true), // south of it, where the beach juts out to the water
                        (0, 1.5f, true), // north of it, along the edge
                    ]
            )
            {
                game.StandAt(cove.Spot + new Vector3(east, 0, north)).Wait(0.6f);
                Assert.True(
                    button.ActiveInHierarchy == offered,
                    $"{east}, {north} from the ring: the button should {(offered ? "" : "not ")}show"
                );
            }

            game.Tap("Action_Surf", 2).Wait(1.5f);
            Assert.Equal(GameState.Surfing, Hub.state);
            Assert.Equal(cove.pointEnd.Object.Position.Y, Here.Y, 0.1f);
        });
}
