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

    /// <summary>
    /// Stopped at the ring of a place to surf from, on foot or riding, come to it from the land or along the shore,
    /// the player has the follower beside them and off the ring: standing on it at their side, it seemed that the
    /// ring was its own.
    /// </summary>
    [Theory]
    [InlineData(UserDataRuntime.None)]
    [InlineData(EquipmentIds.Bicycle)]
    public void By_a_place_to_surf_from_the_follower_stands_off_its_ring(int vehicle) =>
        Playthrough.Once(game =>
        {
            const float Rim = 0.62f;
            const float AtTheRing = 0.6f;
            game.EnterWorld(prepare: saved =>
            {
                Visits.StartOnCoast(saved);
                saved.UserData.CanSurfing = true;
                saved.UserData.CurrentVehicleID = vehicle;
            });
            Hub.canBattle = false;
            Hub.player.SpawnVehicle(vehicle);
            var faults = new List<string>();
            foreach (var shore in Map.SpecialAreas.OfType<SurfingAreaController>())
            foreach (
                var from in (ReadOnlySpan<Vector3>)[new(-3, 0, 0), new(0, 0, -3), new(0, 0, 3)]
            )
            {
                var ring = shore.Spot;
                game.StandAt(ring + from).Wait(0.5f);
                float until = Time.Seconds + 3;
                game.Walk(
                        ring.X,
                        ring.Z,
                        unless: () =>
                            Time.Seconds > until
                            || Vector2.Distance(Here.XZ(), ring.XZ()) < AtTheRing
                    )
                    .Wait(2.5f);
                var follower = Hub.monster;
                float off =
                    Vector2.Distance(follower.Object.Position.XZ(), ring.XZ())
                    - follower.HalfBreadth;
                if (off < Rim)
                    faults.Add(
                        $"At {ring}, come from {from}: the follower stands {off:0.00} off its middle"
                    );
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });
}
