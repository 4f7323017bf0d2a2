using static Vexlor.Game.Tests.Yard;

namespace Vexlor.Game.Tests;

/// <summary>
/// Where a place leaves the follower no room at either side of the player, it still never hides them: a large one,
/// Nimbalena, whose breadth the beds, the rails and the furniture round the player leave no side for.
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
            const float Settling = 1.5f;
            const float Reading = 4;
            game.UntilPosyChallenges(east, vehicle);
            game.ReadDialogue().WinBattle();
            // Through her last words, which the player reads at their pace, it may stay on their side away from
            // her, thinned out over them; once they are free, it stands where it leaves them seen.
            float most = 0;
            for (float waited = 0; waited < 8; waited += Time.Delta)
            {
                if (waited > Settling)
                    most = Math.Max(
                        most,
                        NpcController.MetBody is null
                            ? Pictured.CoveredShare(Hub.player, Hub.monster)
                            : Hidden()
                    );
                if (waited > Reading && game.CanTap("Dialogue_Next"))
                    game.Tap("Dialogue_Next");
                game.Frames();
            }
            Assert.True(
                most < Feet,
                $"The follower covered up to {most:P0} of the player, and stands {Hub.monster.Object.Position - Here} from them"
            );
        });

    /// <summary>
    /// Off the lighthouse's lift on its top floor, the rail, the lift, the lamp and the keeper, who waits in front,
    /// leave the follower room only in front of the player: it stands so far off there, or thins out over them, that
    /// it hides no more than their feet, where it covered up to four fifths of them. On foot and riding.
    /// </summary>
    [Theory]
    [InlineData(UserDataRuntime.None)]
    [InlineData(EquipmentIds.Bicycle)]
    public void Off_the_lighthouse_s_lift_the_follower_never_hides_the_player(int vehicle) =>
        Playthrough.Once(game =>
        {
            game.EnterWorld(
                starter: SpeciesIds.WaterStarter,
                level: PosyChallenge.LargeForm,
                quest: Visits.LighthouseQuest,
                prepare: Visits.StartOnCoast
            );
            Saved.UserData.CurrentVehicleID = vehicle;
            game.EnterBuilding(Visits.Lighthouse).UntilWalking();
            Hub.player.SpawnVehicle(vehicle);
            game.WalkTo("elevator").Wait(0.6f).Tap("4th").UntilArrived();
            float most = 0;
            for (float waited = 0; waited < 4; waited += Time.Delta)
            {
                most = Math.Max(most, Hidden());
                game.Frames();
            }
            Assert.True(
                most < Feet,
                $"The follower hid up to {most:P0} of the player, and stands {Hub.monster.Object.Position - Here} from them"
            );
        });

    /// <summary>
    /// The follower thins out over the player wherever it stands in front of them, and its body, given back to the
    /// pool as another is chosen, no longer does, since it may come out again as someone's monster.
    /// </summary>
    [Fact]
    public void Only_the_follower_thins_out_over_the_player() =>
        Playthrough.Once(game =>
        {
            game.EnterYard(level: PosyChallenge.LargeForm);
            var follower = Hub.monster;
            Assert.True(Thins(follower), "The follower does not thin out over the player");

            Saved.UserData.CurrentMonsterFollow = Saved
                .UserData.AddMonster(SpeciesIds.FireStarter, level: 4, rank: 0)!
                .uniqueID;
            Hub.ChangeMonster(false);
            game.Frames();
            Assert.True(Thins(Hub.monster), "The new follower does not thin out over the player");
            Assert.False(
                Thins(follower),
                "The follower given back still thins out over the player"
            );
        });

    static bool Thins(MonsterController body) =>
        body
            .Object.GetAllInChildren<MeshRenderer>(includeInactive: true)
            .All(renderer => renderer.ThinsOverReveal);

    /// <summary>
    /// How much of the player the follower hides from the camera: what it covers, but where it thins out over
    /// them, as the view reveals them through whatever stands in front.
    /// </summary>
    static float Hidden()
    {
        bool thins =
            Camera.Main!.Reveal is { } reveal
            && Vector3.Distance(reveal.Feet, Here) < 0.01f
            && Thins(Hub.monster);
        return thins ? 0 : Pictured.CoveredShare(Hub.player, Hub.monster);
    }
}
