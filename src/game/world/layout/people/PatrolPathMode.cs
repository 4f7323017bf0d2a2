/*
 * Tells how an NPC takes its waypoints; a new path starts as BackAndForth, the zero value.
 */
namespace Vexlor.Game.World;

public enum PatrolPathMode
{
    BackAndForth,
    Loop,
    Roaming,
}
