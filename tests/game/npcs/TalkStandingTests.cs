using static Vexlor.Game.Tests.Extras;
using static Vexlor.Game.Tests.TalkFixtures;
using static Vexlor.Game.Tests.Yard;
using static Vexlor.Play.Meetings;

namespace Vexlor.Game.Tests;

/// <summary>Where the speakers, the strollers and the monsters with them stand through a talk.</summary>
public class TalkStandingTests
{
    [Theory]
    [InlineData(0, 0.7f)] // ahead
    [InlineData(0, -0.7f)] // behind
    [InlineData(-0.8f, 0)] // beside
    public void Someone_strolling_along_a_path_stops_and_turns_to_the_player_to_talk(
        float east,
        float north
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var record = Record(NPCType.Static);
            record.beginRadius = 1.5f;
            record.patrolPathData = new()
            {
                pathWaypointLocalPos = [Vector3.Zero, new(0, 0, 12)],
                waitTime = 0,
            };
            var talker = Place(record);
            game.Wait(2);
            var walker = talker.character.Object;
            game.StandAt(walker.Position + new Vector3(east, 0, north))
                .Until(() => Bark.OffersTalk);
            game.Tap("Talk").Until(() => Bark.IsTalking);
            for (int frame = 0; frame < 40; frame++, game.SlowFrames(1, SlowFrameSeconds))
            {
                if (frame < 8)
                    continue;
                Assert.True(
                    TalksTo(walker, Hub.player.Object),
                    $"frame {frame}: faces {walker.Forward}, the player is at {Here}"
                );
            }
        });

    [Fact]
    public void Someone_strolling_by_waits_while_the_player_is_near_enough_to_talk() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var record = Record(NPCType.Static);
            record.patrolPathData = new()
            {
                pathWaypointLocalPos = [Vector3.Zero, new(0, 0, 12)],
                waitTime = 0,
            };
            var walker = Place(record).character.Object;
            game.Wait(2);
            game.StandAt(walker.Position + new Vector3(-0.9f, 0, 0)).Until(() => Bark.OffersTalk);

            var stoppedAt = walker.Position;
            game.Wait(3);
            Assert.True(Bark.OffersTalk);
            Assert.True(Vector3.Distance(stoppedAt, walker.Position) < 0.3f);
        });

    /// <summary>
    /// One who walks up to a player just inside the edge of the zone, at a slow machine's frame rate, may arrive
    /// too close. The step aside keeps the player in the zone: outside it the player would be let go in the
    /// middle of the talk, and walk on.
    /// </summary>
    [Theory]
    [InlineData(NPCType.Dynamic)]
    [InlineData(NPCType.TrainerFollow)]
    public void Who_walks_up_to_the_player_keeps_them_facing_each_other_through_the_talk(
        NPCType type
    ) =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var record = Record(type);
            record.missionType = MissionType.TalkAndPass;
            var keeper = Place(record);
            var body = keeper.character.Object;

            game.Approach(keeper, from: new(3.5f, 0));
            for (int frame = 0; frame < 40 && !Bark.IsTalking; frame++)
                game.SlowFrames(1, SlowFrameSeconds);
            for (int frame = 0; frame < 60; frame++, game.SlowFrames(1, SlowFrameSeconds))
            {
                Assert.True(
                    Hub.player._bonusSpeed == 0
                        && TalksTo(body, Hub.player.Object)
                        && TalksTo(Hub.player.Object, body),
                    $"frame {frame}: the player is at {Here} and held at {Hub.player._bonusSpeed}"
                );
            }
        });

    /// <summary>
    /// The follower, trailing on the side where the other stands, would end up in front of them. Where a wall
    /// stands on the player's other side it never goes round to the other's: put down where it is drawn into them,
    /// it steps out in front, and waits so far below the player that it covers neither.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_follower_keeps_to_the_players_other_side_through_a_talk(bool walled) =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var record = Record(NPCType.Static);
            record.beginRadius = 1.5f;
            var talker = Place(record);
            if (walled)
            {
                var hedge = new SceneObject("Hedge").At(Post + new Vector3(-1.8f, 1, -0.8f));
                hedge.Add(new BoxCollider { Size = new(0.2f, 2, 1.2f) });
                hedge.SetParent(Map.npcHolder);
            }
            game.StandAt(Post + new Vector3(-1.3f, 0, -0.8f)).Until(() => Bark.OffersTalk);
            Hub.monster.SetTransform(Here + new Vector3(0.8f, 0, 0.4f), Quaternion.Identity);
            game.Tap("Talk").Until(() => Bark.IsTalking).Wait(2);

            var (player, follower) = (Here, Hub.monster.Object.Position);
            Assert.True(talker.GetObjectPosition().X > player.X);
            if (walled)
                Assert.True(
                    (follower.Z > player.Z + 0.5f || follower.Z < player.Z - 1)
                        && follower.X < player.X + 0.3f
                        && Pictured.CoveredShare(Hub.player, Hub.monster) < 0.05f,
                    $"The follower stands at {follower}, the player at {player}."
                );
            else
                Assert.True(follower.X < player.X - 0.3f);
        });

    /// <summary>Someone's own monster, walked up to from between the two, goes round behind them to their other side.</summary>
    [Fact]
    public void Someones_monster_keeps_to_their_side_away_from_the_player_through_a_talk() =>
        Playthrough.Once(game =>
        {
            game.EnterYard();
            var record = Record(NPCType.Static);
            (record.monsterID, record.beginRadius) = (SpeciesIds.WaterStarter, 1.5f);
            var talker = Place(record);
            var owner = talker.GetObjectPosition();
            game.Wait(0.5f);
            talker.monster!.SetTransform(owner + new Vector3(-0.9f, 0, -0.2f), Quaternion.Identity);
            game.StandAt(owner + new Vector3(-1.4f, 0, -0.6f)).Until(() => Bark.OffersTalk);
            game.Tap("Talk").Until(() => Bark.IsTalking).Wait(3);

            var pet = talker.monster.Object.Position - owner;
            Assert.True(
                pet.X > talker.monster.followAside * 0.8f && MathF.Abs(pet.Z) < 0.3f,
                $"The pet stands at {pet} from its owner, the player at {Here - owner}."
            );
        });
}
