using static Vexlor.Game.Tests.Yard;

namespace Vexlor.Game.Tests;

/// <summary>
/// Where the follower stands when a place leaves it little room: a beach, a rail, a bridge, a counter, an aisle, a
/// gate.
/// </summary>
public class FollowerHemmedInTests
{
    /// <summary>
    /// A large follower that lands from the surf beside the player on Shell Isle's narrow beach finds no room at
    /// either side of them, with the Maestro at their east and the sea at their west: it stands behind the player and
    /// a little to one side, where it shows over their shoulder, rather than wait behind the Maestro.
    /// </summary>
    [Fact]
    public void Hemmed_in_on_a_beach_a_follower_taller_than_the_player_stands_behind_them() =>
        Playthrough.Once(game =>
        {
            const float Legs = 0.2f;
            game.EnterStory((12, 1, 0), Content.Coast.CoveGate.Moved(-3, -1), level: 40);
            game.FollowStoryTo(quest: 13).TakeRewards();
            game.FollowStory(() => Vexlor.Game.Quests.StoryWorld.Whereabouts.IsSurfing)
                .FollowStory(() => !Vexlor.Game.Quests.StoryWorld.Whereabouts.IsSurfing)
                .Wait(2.5f);
            Assert.True(Hub.monster.Height > Hub.player.Drawn.Height);
            Assert.True(Pictured.CoveredShare(Hub.player, Hub.monster) < Legs);
            Assert.True(Pictured.HiddenShare(Hub.monster, Hub.player) < Legs);
            // Her head is drawn against its flank, not over its middle, so that the two read as two.
            var (her, its) = (
                Pictured.ScreenRect(Hub.player, asDrawn: true),
                Pictured.ScreenRect(Hub.monster, asDrawn: true)
            );
            Assert.True(
                MathF.Abs(her.Center.X - its.Center.X) > its.Width / 4,
                $"The player is seen at {her.Center.X:0}, the follower at {its.Center.X:0}, {its.Width:0} wide"
            );
            foreach (var other in EnemyController.Shown)
            {
                float covered = Pictured.CoveredShare(Hub.monster, other);
                Assert.True(
                    covered < Legs,
                    $"{covered:P0} of the follower is hidden by someone {other.Object.Position - Here} from the player, it stands {Hub.monster.Object.Position - Here}"
                );
            }
        });

    /// <summary>
    /// Fernbrook's stairs have a rail at x 7.4, with the hill's bank behind and a pine to the west, so that no side
    /// of the player there has room for a large follower: it waits beside them rather than come into them.
    /// </summary>
    [Fact]
    public void Hemmed_in_by_a_rail_a_bank_and_a_tree_a_large_follower_waits_beside_the_player() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(level: 30);
            Hub.canBattle = false;
            game.StandAt(new(4, 2, 37.5f));
            var rail = new Vector3(9, 0, 37.5f);
            float until = Time.Seconds + 3;
            game.Steer(
                () => Time.Seconds < until ? (rail - Here).XZ() : null,
                "a walk at the rail"
            );
            game.Wait(2);
            Pictured.AssertApart("the player and the follower", Hub.player, Hub.monster);
            Assert.True(Pictured.CoveredShare(Hub.player, Hub.monster) < 0.05f);
            Assert.Equal(Vector3.One, Hub.monster.Object.LocalScale);
        });

    /// <summary>
    /// On Fernbrook's town bridge, against its east rail, no side of the player has room for the follower: it stands
    /// behind them where most of it shows, rather than close behind, where only its leaf shows over their head.
    /// </summary>
    [Fact]
    public void Hemmed_in_on_a_bridge_the_follower_stands_behind_the_player_where_it_shows() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            Hub.canBattle = false;
            game.StandAt(new(27, 0, 25.6f)).Wait(1).Press(Key.D, 0.6f).Wait(2.5f);
            float hidden = Pictured.HiddenShare(Hub.monster, Hub.player);
            Assert.True(
                hidden < 0.5f,
                $"{hidden:P0} of the follower is hidden behind the player, it stands {Hub.monster.Object.Position - Here}"
            );
            Assert.True(Pictured.CoveredShare(Hub.player, Hub.monster) < 0.05f);
        });

    /// <summary>
    /// Walked into the west end of Mr Tally's counter, the player has the wall at their west and the shelves behind,
    /// and Mr Tally, whom they tap to talk to, at their east: the follower comes to stand at that side, the only one with
    /// room, rather than walk on through the player into the wall and stand inside them until it is brought back.
    /// </summary>
    [Fact]
    public void At_a_counter_with_a_wall_at_their_other_side_the_follower_stands_clear_of_the_player() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            game.EnterBuilding(2).Wait(1).Press(Key.W, 1.2f).Press(Key.A, 0.7f);
            game.Until(() => Meetings.Bark.OffersTalk, 2, "Mr Tally's talk button").Tap("Talk");
            // From a step behind, it walks round them, never through them, and is not brought back out of them.
            for (float waited = 0; waited < 4; waited += Time.Delta)
            {
                Pictured.AssertApart(
                    $"{waited:0.00} s on, the player and the follower",
                    Hub.player,
                    Hub.monster
                );
                game.Frames();
            }
            Assert.NotNull(NpcController.MetBody);
            Assert.Equal(Vector3.One, Hub.monster.Object.LocalScale);
        });

    /// <summary>
    /// Up a gym's aisle the view comes down past the stick for the leader at the end, and a large follower at the
    /// player's side, with the aisle too narrow for it, stood under the stick: it stands behind them where there is
    /// room, and where there is none the view keeps the player above the stick with it.
    /// </summary>
    [Theory]
    [InlineData(8, 10f)]
    [InlineData(8, 8f)]
    [InlineData(11, 10f)]
    [InlineData(11, 8f)]
    public void Up_a_gym_s_aisle_a_large_follower_stands_clear_of_the_stick(
        int quest,
        float away
    ) =>
        Playthrough.Once(game =>
        {
            var leader = new Content.Spot(
                quest == 8 ? Content.Vale.Gym : Content.Coast.Gym,
                "leader"
            );
            game.EnterStory((quest, 1, 0), leader.Moved(0.4f, -12), level: 45);
            game.UntilWalking();
            Hub.canBattle = false;
            game.StandAt(leader.Moved(0.4f, -away).Position).Wait(3);

            var drawn = SignClearance.AreaOf(Camera.Main!, Hub.monster);
            float covered = SignClearance.ShareUnderInterface(drawn);
            Assert.True(
                covered < 0.2f,
                $"{covered:P0} of the follower, at {Hub.monster.Object.Position} by the player at {Here}, is under the interface"
            );
        });

    /// <summary>
    /// Ridden north through the coast gate, the player arrives on the coast under its beam, with its posts leaving no
    /// room at either side: Vesperlume, taller than the player, stands so far behind them that it is drawn over their
    /// head, where it stood close behind and was drawn sitting on their head and shoulders.
    /// </summary>
    [Fact]
    public void Arrived_under_the_coast_gate_a_large_follower_is_drawn_clear_of_the_player_s_head() =>
        Playthrough.Once(game =>
        {
            const float Brushed = 0.02f;
            game.EnterWorld(starter: SpeciesIds.FireStarter, level: 32);
            Hub.canBattle = false;
            Saved.UserData.CurrentVehicleID = EquipmentIds.Bicycle;
            Hub.player.SpawnVehicle(EquipmentIds.Bicycle);
            game.StandAt(Content.Vale.CoastGate.Position - 5 * Vector3.UnitZ).Wait(1);
            InputQueue.KeyDown(Key.W);
            game.Until(() => Hub.IsTravelling, what: "the road to the coast");
            InputQueue.KeyUp(Key.W);
            game.Until(
                () => !Hub.IsTravelling && !SingletonSceneManager.Instance.IsBusy,
                what: "the coast"
            );
            float most = 0;
            for (float waited = 0; waited < 1.5f; waited += Time.Delta)
            {
                most = Math.Max(most, Pictured.HiddenShare(Hub.monster, Hub.player));
                game.Frames();
            }
            var rest = Hub.monster.Object.Position - Here;
            Assert.True(
                most < Brushed,
                $"Up to {most:P0} of the follower was hidden behind the player's head; it rests at {rest}"
            );
        });
}
