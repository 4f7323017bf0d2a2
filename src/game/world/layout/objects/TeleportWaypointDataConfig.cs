/*
 * Places a teleport waypoint by its id; outdoor layouts list these, floors do not.
 */
namespace Vexlor.Game.World;

public class TeleportWaypointDataConfig
{
    public int id;
    public Vector3 localPosition;
}
