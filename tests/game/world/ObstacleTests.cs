using static Vexlor.Game.Tests.Yard;

namespace Vexlor.Game.Tests;

/// <summary>
/// Walking into the world's edge, its furniture and what stands in it: held at its edge, or slid round it.
/// </summary>
public class ObstacleTests
{
    /// <summary>
    /// South of Fernbrook's crystal and east of its middle, as on the way from it to Fitz, a push north goes on past
    /// it: the crystal stood so near the hedge behind the blue house that a body wedged between the two, and the
    /// player stood held there, pushing north or east, until they stepped back and went round its other side.
    /// </summary>
    [Fact]
    public void Pushed_north_by_the_towns_crystal_the_player_goes_on_past_it() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            Hub.canBattle = false;
            var crystal = Content.Maps.World(0)["waypoint_town"].Position;
            List<string> held = [];
            foreach (float east in (ReadOnlySpan<float>)[0.4f, 0.8f, 1.2f, 1.6f])
            foreach (float south in (ReadOnlySpan<float>)[0.8f, 1.2f, 1.6f])
            {
                game.StandAt(crystal + new Vector3(east, 0, -south)).Wait(0.3f);
                var from = Here;
                game.Press(Key.W, 1);
                if (Here.Z < crystal.Z)
                    held.Add($"from {from - crystal}, held at {Here - crystal}");
            }
            Assert.True(held.Count == 0, string.Join("\n", held));
        });

    /// <summary>
    /// Walked or ridden outwards from every cell along a world's edge where a body fits, woods and hedges included,
    /// the body stays on the map: the woods that ran off the Vale's south edge had no wall there, and a player who
    /// got in among the trees west of the yard walked off the map.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void Walking_or_riding_off_a_worlds_edge_stops_at_its_edge(int world, bool riding) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(prepare: world == 1 ? Visits.StartOnCoast : null);
            Hub.canBattle = false;
            if (riding)
            {
                Saved.UserData.CurrentVehicleID = EquipmentIds.Bicycle;
                Hub.player.SpawnVehicle(EquipmentIds.Bicycle);
                game.Wait(1);
            }
            var map = Wayfinding.CurrentMap;
            var (grid, ground) = (
                map.Grid,
                WalkField.Of(map.Colliders, HumanController.CapsuleRadius)
            );
            var body = Hub.player.characterController;
            float stride = Hub.player.speed * (riding ? Hub.player._vehicleSpeed : 1) / 60;
            var (low, high) = (
                new Vector2(grid.First.X - 0.5f, grid.First.Y - 0.5f),
                new Vector2(grid.Last.X + 0.5f, grid.Last.Y + 0.5f)
            );
            List<string> off = [];
            foreach (var (cell, outwards) in EdgeCells(grid.First, grid.Last))
            {
                // Any place in the cell where a body fits.
                var middle = cell * WalkField.SamplesPerCell;
                var fits = new Content.CellArea(middle, middle)
                    .Grown(WalkField.SamplesPerCell / 2 - 1)
                    .Cells()
                    .Where(ground.IsOpen)
                    .Take(1)
                    .ToList();
                if (fits is not [var sample])
                    continue;
                body.Enabled = false;
                Hub.player.Object.Position = WalkField
                    .PointOf(sample)
                    .WithY(ground.GroundAt(sample) + 0.02f);
                Hub.player.Object.Rotation = Rotations.LookAlong(outwards);
                body.Enabled = true;
                for (int step = 0; step < 90; step++)
                    body.Move(outwards * stride - Vector3.UnitY * 0.1f);
                var at = Hub.player.Object.Position;
                if (at.X < low.X || at.X > high.X || at.Z < low.Y || at.Z > high.Y || at.Y < -1)
                    off.Add($"{WalkField.PointOf(sample)} to {at}");
            }
            Assert.True(
                off.Count == 0,
                $"Off the map from: {string.Join("; ", off.Take(8))} ({off.Count})"
            );
        });

    /// <summary>The cells along an area's rim, each with the way out of it there; a corner's twice.</summary>
    static IEnumerable<(Vector2Int Cell, Vector3 Outwards)> EdgeCells(
        Vector2Int first,
        Vector2Int last
    )
    {
        for (int x = first.X; x <= last.X; x++)
        {
            yield return (new(x, first.Y), -Vector3.UnitZ);
            yield return (new(x, last.Y), Vector3.UnitZ);
        }
        for (int z = first.Y; z <= last.Y; z++)
        {
            yield return (new(first.X, z), -Vector3.UnitX);
            yield return (new(last.X, z), Vector3.UnitX);
        }
    }

    /// <summary>
    /// By Fernbrook's lab a bench stands at z 15.7, its seat and back 0.21 deep either side of that, and a box of
    /// flowers at z 19.3, 0.2 deep: walked at, each stops the player's body at its edge, as a wall does, not a
    /// shin's breadth inside it.
    /// </summary>
    [Theory]
    [InlineData(15.7f, 0.21f, 17.2f)]
    [InlineData(19.3f, 0.2f, 17.8f)]
    public void Walking_into_a_bench_or_a_flower_box_stops_the_body_at_its_edge(
        float furniture,
        float halfDepth,
        float from
    ) =>
        Playthrough.Once(game =>
        {
            const float Overhang = 0.05f;
            game.EnterWorld();
            Hub.canBattle = false;
            game.StandAt(new(30.4f, 0, from)).Press(from > furniture ? Key.S : Key.W, 1.5f);
            float clear = MathF.Abs(Here.Z - furniture) - halfDepth;
            Assert.True(
                clear >= Pictured.Narrowest(Hub.player) - Overhang,
                $"{clear:0.00} clear, at {Here}"
            );
        });

    /// <summary>
    /// Walking or riding east along the road to the fairground's bridge, on its south half, past Juggler Max, who
    /// stands by the road's edge with his bird beside him, the player slides on round the bird and past them both,
    /// rather than being held against the bird with the road open beyond it.
    /// </summary>
    [Fact]
    public void A_player_slides_on_past_a_trainers_monster_by_the_road() =>
        Playthrough.Once(game =>
        {
            const int JugglerMax = 12;
            game.EnterWorld(level: 20);
            var max = game.Npc(JugglerMax);
            max.FIGHTED = true;
            game.Wait(1);
            var bird = max.monster!.Object.Position;
            foreach (int vehicle in (ReadOnlySpan<int>)[UserDataRuntime.None, EquipmentIds.Bicycle])
            foreach (float z in (ReadOnlySpan<float>)[63.2f, 63.4f, 63.6f])
            {
                Saved.UserData.CurrentVehicleID = vehicle;
                game.StandAt(new(bird.X - 6, bird.Y + 0.5f, z)).Wait(0.5f);
                Hub.player.SpawnVehicle(vehicle);
                Hub.canBattle = false;
                game.Press(Key.D, 2.5f).Wait(0.3f);
                Assert.True(
                    Here.X > bird.X + 1,
                    $"Going east along the road at {z} on {vehicle}, the player was held at {Here}, the bird at {bird}"
                );
            }
        });

    /// <summary>
    /// Walking or riding west across the harbour's plaza at the waypoint's round stone, a little north or south of
    /// its middle, between Pedlar Perry's stall and the store, the player slides on round the stone and past it,
    /// rather than being held at it as at a flat wall.
    /// </summary>
    [Fact]
    public void A_player_slides_round_a_waypoints_stone() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 20, prepare: Visits.StartOnCoast);
            var stone = Content.Maps.World(1)["waypoint_harbour"].Position;
            foreach (int vehicle in (ReadOnlySpan<int>)[UserDataRuntime.None, EquipmentIds.Bicycle])
            foreach (float north in (ReadOnlySpan<float>)[0.25f, 0.4f, -0.25f, -0.4f])
            {
                Saved.UserData.CurrentVehicleID = vehicle;
                game.StandAt(stone + new Vector3(4.5f, 2, north)).Wait(0.5f);
                Hub.player.SpawnVehicle(vehicle);
                Hub.canBattle = false;
                game.Press(Key.A, 2).Wait(0.3f);
                Assert.True(
                    Here.X < stone.X - 1,
                    $"Going west at the stone {north} north of its middle on {vehicle}, the player was held at {Here}, the stone at {stone}"
                );
            }
        });
}
