using Vexlor.Content;

namespace Vexlor.Play;

/// <summary>Riding up to Petalrise's crystal, high on the picture with people below it: its notice keeps below the quest card.</summary>
sealed class CrystalNoticeTour : ITour
{
    public void Run(Driver game)
    {
        var crystal = new Spot(Vale.Map, "waypoint_gym");
        game.EnterStory(
                (8, 0, 0),
                crystal.Moved(0, -4.5f),
                prepare: data => data.UserData.CurrentVehicleID = EquipmentIds.Bicycle
            )
            .Wait(1);
        game.Walk(crystal.Position.X, crystal.Position.Z - 1.6f)
            .Until("Toast")
            .Wait(1.2f)
            .Shot("waypoint-found-by-the-card");
    }
}
