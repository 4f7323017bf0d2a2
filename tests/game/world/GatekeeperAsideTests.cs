using static Vexlor.Game.Tests.Yard;

namespace Vexlor.Game.Tests;

/// <summary>A gatekeeper who has stood aside never holds the player where his room meets a wall.</summary>
public class GatekeeperAsideTests
{
    /// <summary>
    /// Dr Shard stands aside east of the old stones' stairs. A player who stood there as a game started, as one
    /// who had come along the cliff's foot, found herself in a pocket between the stairs' rail, the cliff and his
    /// room, and every way that she pushed slid her along one into another and back, for good.
    /// </summary>
    [Fact]
    public void In_the_pocket_between_Dr_Shards_room_the_rail_and_the_cliff_a_push_walks_out() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(
                starter: SpeciesIds.FireStarter,
                quest: 3,
                prepare: saved =>
                {
                    var user = saved.UserData;
                    (user.IsMale, user.CurrentSkinID) = (false, EquipmentIds.DefaultFemaleOutfit);
                    user.Bag.AddEquipment(user.CurrentSkinID);
                }
            );
            var shard = HoldTests.ShardStoodAside(game);
            shard.character.Object.Position = new(10.2f, 0, 36.6f);
            var pocket = shard.GetObjectPosition() + new Vector3(-0.3f, 0, 0.3f);
            game.StandAt(pocket);
            foreach (var way in new[] { Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX })
            {
                int frames = 120;
                game.Steer(() => frames-- > 0 ? way : null, "a push");
            }
            Assert.True(
                Here.X > shard.GetObjectPosition().X + 1,
                $"From {pocket}, with Dr Shard at {shard.GetObjectPosition()}, the player was held at {Here}"
            );
        });
}
