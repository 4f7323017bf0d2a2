/*
 * Decides how the three values of a SpecialAreaDataConfig are read; an area with no type set is
 * Running.
 */
namespace Vexlor.Game.World;

public enum SpecialAreaType
{
    Running,
    Digging,
    MonsterRace,
    Fishing,
    MoveIndoor,
    MoveOutdoor,
    MoveIndoorLayer,
    MoveIndoorElevator,
    ComingSoon,
    Surfing,
    RPS,
    MonsterSort,
    SkatingEnter,
    Skating,
}
