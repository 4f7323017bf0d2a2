using static Vexlor.Game.Tests.Yard;

namespace Vexlor.Game.Tests;

/// <summary>
/// Where a place leaves the follower no room at either side of the player, it still never hides them: a large one,
/// Nimbalena, whose breadth the beds round the player leave no side for.
/// </summary>
public class FollowerWithoutRoomTests
{
    /// <summary>No more of the player than this is covered once the follower has come to its place: their feet.</summary>
    const float Feet = 0.1f;

    /// <summary>
    /// After Posy's battle in the Meadow Gym the player stands beside her, with the beds at their other side and
    /// the giant flowers behind: the follower stood held close in front of the rider through her last words, and
    /// covered all of them but the head.
    /// </summary>
    [Theory]
    [InlineData(0.4f, EquipmentIds.Bicycle)]
    [InlineData(-1.2f, EquipmentIds.Bicycle)]
    [InlineData(0.4f, UserDataRuntime.None)]
    public void Beside_the_leader_after_her_battle_the_follower_leaves_the_player_seen(
        float east,
        int vehicle
    ) =>
        Playthrough.Once(game =>
        {
            const float Settling = 1;
            var aisle = new Content.Spot(Content.Vale.Gym, "leader").Moved(east, -6);
            game.EnterStory(
                (8, 2, 0),
                near: aisle,
                prepare: data =>
                {
                    var user = data.UserData;
                    user.CurrentMonsterFollow = user.AddMonster(
                        SpeciesIds.WaterStarter,
                        LargeForm,
                        rank: 0
                    )!.uniqueID;
                    user.CurrentVehicleID = vehicle;
                }
            );
            Hub.player.SpawnVehicle(vehicle);
            InputQueue.KeyDown(Key.W);
            game.Until(() => Hub.NoBattle, 5, "the leader's challenge");
            InputQueue.KeyUp(Key.W);
            game.ReadDialogue().WinBattle();
            float most = 0;
            for (float waited = 0; waited < 5; waited += Time.Delta)
            {
                if (waited > Settling)
                    most = Math.Max(most, Pictured.CoveredShare(Hub.player, Hub.monster));
                if (game.CanTap("Dialogue_Next"))
                    game.Tap("Dialogue_Next");
                game.Frames();
            }
            Assert.True(
                most < Feet,
                $"The follower covered up to {most:P0} of the player, and stands {Hub.monster.Object.Position - Here} from them"
            );
        });

    /// <summary>The level at which the water starter has grown into Nimbalena, as stored.</summary>
    const int LargeForm = 30;
}
