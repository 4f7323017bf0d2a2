using static Vexlor.Game.Tests.WorldFixtures;
using static Vexlor.Game.Tests.Yard;

namespace Vexlor.Game.Tests;

/// <summary>Where the follower stands once the player stops, as it catches up, grows or rides along.</summary>
public class FollowerTests
{
    /// <summary>
    /// A large follower trails on the west of a player who walks north through the harbour's gate, on the left of the
    /// picture; once they stop, it comes round to their east, where the picture shows the whole of it.
    /// </summary>
    [Fact]
    public void Once_the_player_stops_the_follower_stands_whole_in_the_picture() =>
        Playthrough.Once(game =>
        {
            var gate = new Content.Spot(Content.Coast.Map, "harbour_gate").Moved(0, -4);
            game.EnterStory((10, 0, 0), near: gate, level: 30);
            Hub.canBattle = false;
            game.Wait(1);
            InputQueue.KeyDown(Key.W);
            game.Wait(2.6f);
            InputQueue.KeyUp(Key.W);
            game.Wait(3);
            // Seen from the side, it is as broad as it is long.
            var middle = Hub.monster.Object.Position + Vector3.UnitY * Hub.monster.Height / 2;
            var reach = Vector3.UnitX * Hub.monster.HalfBreadth;
            var (west, east) = (
                Camera.Main!.WorldToScreen(middle - reach).X,
                Camera.Main!.WorldToScreen(middle + reach).X
            );
            Assert.True(
                west >= 0 && east <= Screen.Width,
                $"The follower is seen from {west:0} to {east:0}, in a picture {Screen.Width} wide"
            );
        });

    /// <summary>
    /// Up the meadow from the pond, the player stands in the narrow way between two banks where Scout Wren keeps
    /// watch, and the only place beside them with room lies under her name. A follower left a few steps back along
    /// the pond, as after the ball there, comes up to the player rather than wait where it stands, out of the picture
    /// through her talk and her battle.
    /// </summary>
    [Theory]
    [InlineData(16.6f, 38)]
    [InlineData(20.6f, 37.5f)]
    public void A_follower_left_behind_by_the_pond_comes_up_to_the_player(
        float east,
        float north
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterStory((3, 1, 0), near: Content.Vale.OldStones.Moved(4.5f, -5.9f)).Wait(0.5f);
            Hub.canBattle = false;
            Hub.monster.SetInstantPosition(new(east, 0, north));
            game.Wait(4);
            float apart = (Hub.monster.Object.Position - Here).WithY(0).Length();
            Assert.True(
                apart < 2 * Hub.monster.followAside,
                $"The follower waits {apart:0.00} from the player, at {Hub.monster.Object.Position}"
            );
            var seen = Pictured.ScreenRect(Hub.monster, asDrawn: true);
            Assert.True(
                new Rect(0, 0, Screen.Width, Screen.Height).Encloses(seen),
                $"The follower is drawn at {seen}"
            );
            Pictured.AssertApart("the player and the follower", Hub.player, Hub.monster);
        });

    /// <summary>
    /// Riding east with the follower trailing, the rider turns north, south or back west: the bicycle's ends swing
    /// wide, and the follower, which went on into the turn or was swept over by it, was drawn a tenth or two inside
    /// the bicycle. It keeps out from under the vehicle's ends all through the turn.
    /// </summary>
    [Theory]
    [InlineData(Key.W)]
    [InlineData(Key.S)]
    [InlineData(Key.A)]
    public void Riding_into_a_turn_the_follower_is_never_drawn_inside_the_vehicle(Key turn) =>
        Playthrough.Once(game =>
        {
            const float Grazing = 0.01f;
            game.EnterYard();
            Saved.UserData.CurrentVehicleID = EquipmentIds.Bicycle;
            Hub.player.SpawnVehicle(EquipmentIds.Bicycle);
            game.StandAt(OpenGround);
            InputQueue.KeyDown(Key.D);
            game.Wait(2);
            InputQueue.KeyUp(Key.D);
            InputQueue.KeyDown(turn);
            for (int frame = 0; frame < 90; frame++)
            {
                game.Frames();
                var toFollower = (Hub.monster.Object.Position - Here).WithY(0);
                float apart = toFollower.Length();
                var ahead = Vector3.Transform(Vector3.UnitZ, Hub.player.Object.Rotation).WithY(0);
                float along = MathF.Abs(Vector3.Dot(toFollower / apart, ahead.Normalized()));
                var vehicle = Hub.player.Drawn.Vehicle;
                float reach = along * vehicle.Y + MathF.Sqrt(1 - along * along) * vehicle.X;
                float inside =
                    Math.Max(reach, Hub.player.Drawn.HalfBreadth)
                    + Pictured.Narrowest(Hub.monster)
                    - apart;
                Assert.True(
                    inside < Grazing,
                    $"Frame {frame} of the turn: the follower is drawn {inside:0.00} inside the bicycle, {apart:0.00} from the rider"
                );
            }
            InputQueue.KeyUp(turn);
        });

    /// <summary>
    /// A small follower that grows into a large form, as Narwisp into Nimbalena after a feed, where it stood close
    /// in front of the player or at their side, stands clear of them at once in its new form, rather than hide them
    /// whole until it has walked out of them.
    /// </summary>
    [Theory]
    [InlineData(0, -1.1f)]
    [InlineData(1.1f, 0)]
    public void A_follower_that_grows_stands_clear_of_the_player(float east, float north) =>
        Playthrough.Once(game =>
        {
            const float LargeForm = 30;
            game.EnterYard(level: 12);
            Hub.canBattle = false;
            game.StandAt(OpenGround).Wait(2);
            Hub.monster.SetInstantPosition(OpenGround + new Vector3(east, 0, north));
            game.Frames();

            Saved.UserData.GetUnlockedMonter(Saved.UserData.CurrentMonsterFollow)!.level =
                (int)LargeForm;
            Hub.ChangeMonster(false);
            game.Frames();
            float covered = Pictured.CoveredShare(Hub.player, Hub.monster);
            Assert.True(
                covered < 0.05f,
                $"The grown follower covers {covered:P0} of the player, from {Hub.monster.Object.Position - Here}"
            );
            Pictured.AssertApart("The player and the grown follower", Hub.player, Hub.monster);
        });

    /// <summary>
    /// A large follower, left a few bodies behind a player who has walked or ridden on across the picture or
    /// aslant, comes to their side once they stop and stands there, level with them, rather than rest two or three
    /// bodies off, where it seemed left behind and stood over roofs, or turn this way and that behind them.
    /// </summary>
    [Theory]
    [InlineData(-1, 30, Key.D, Key.D)]
    [InlineData(EquipmentIds.Bicycle, 30, Key.D, Key.D)]
    [InlineData(EquipmentIds.Bicycle, 30, Key.S, Key.D)]
    [InlineData(EquipmentIds.Bicycle, 30, Key.W, Key.A)]
    [InlineData(EquipmentIds.Bicycle, 15, Key.D, Key.D)]
    public void A_large_follower_left_behind_comes_to_the_player_s_side_once_they_stop(
        int vehicle,
        int level,
        Key one,
        Key other
    ) =>
        Playthrough.Once(game =>
        {
            const float Beside = 0.6f;
            const float Settled = 0.1f;
            game.EnterYard(level);
            Saved.UserData.CurrentVehicleID = vehicle;
            Hub.player.SpawnVehicle(vehicle);
            game.StandAt(OpenGround).Wait(3);
            InputQueue.KeyDown(one);
            InputQueue.KeyDown(other);
            game.Wait(1.5f);
            InputQueue.KeyUp(one);
            InputQueue.KeyUp(other);

            game.Wait(3);
            var rest = Hub.monster.Object.Position;
            game.Wait(1);
            var from = (Hub.monster.Object.Position - Here).WithY(0);
            Assert.True(
                Math.Abs(from.Z) < Beside && from.Length() < Hub.monster.followAside * 1.5f,
                $"The follower rests at {from} from the player"
            );
            Assert.True(
                Vector3.Distance(rest, Hub.monster.Object.Position) < Settled,
                $"The follower still moves, from {rest} to {Hub.monster.Object.Position}"
            );
        });
}
