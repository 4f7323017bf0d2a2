/*
 * Gives the scene manager's player its type; its methods take ids.
 */
namespace Vexlor.Game.World;

// TODO: declared only
public class PlayerController : Component
{
    public void SpawnHat(int id) { }

    public void SpawnRod(int id) { }

    public void SpawnVehicle(int id) { }
}
