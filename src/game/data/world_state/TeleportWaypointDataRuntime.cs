/*
 * Remembers one waypoint of an outdoor map, inactive until isActive is set.
 */
namespace Vexlor.Game.Data;

public sealed class TeleportWaypointDataRuntime : KeyedRecord
{
    public bool isActive;
}
