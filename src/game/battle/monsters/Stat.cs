/*
 * Names a monster's attributes, numbered from 0 in order of declaration.
 */
namespace Vexlor.Game.Battle;

public enum Stat
{
    health,
    attack,
    speed,
    crit,
    defense,
}
