/*
 * Walks the same short stretch on foot, by bicycle, by scooter and by snowmobile, with a different
 * hat and a picture for each.
 */
namespace Vexlor.Play;

/// <summary>The player on foot and on each vehicle.</summary>
sealed class WalkingTour : ITour
{
    public void Run(Driver game)
    {
        game.EnterWorld().Wait(1).Shot("world-start");
        var (player, user) = (
            GameplaySceneManager.Instance.player,
            DataRuntimeManager.Instance.UserData
        );
        // Taken before the loop, so the four walks begin at one spot and their pictures can be
        // compared.
        var start = player.Object.Position;
        foreach (
            var (name, vehicle, hat) in new[]
            {
                ("foot", UserDataRuntime.None, 20),
                ("bicycle", EquipmentIds.Bicycle, 21),
                ("scooter", EquipmentIds.Scooter, 23),
                ("snowmobile", EquipmentIds.Snowmobile, 22),
            }
        )
        {
            // The saved vehicle and the one spawned on the player are set together so that they
            // agree.
            user.CurrentVehicleID = vehicle;
            player.SpawnVehicle(vehicle);
            player.SpawnHat(hat);
            game.StandAt(start);
            InputQueue.KeyDown(Key.D);
            game.Wait(0.45f).Shot($"world-{name}");
            InputQueue.KeyUp(Key.D);
        }
    }
}
