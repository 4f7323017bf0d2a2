/*
 * Tells apart the ways to travel; Foot is the default, being zero.
 */
namespace Vexlor.Game.World;

public enum VehicleState
{
    Foot,
    Scooter,
    Bicycle,
    Surfing,
    SnowMobile,
    Skating,
}
