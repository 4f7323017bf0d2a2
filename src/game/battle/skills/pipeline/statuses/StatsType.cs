/*
 * Selects what ChangeStatStatusSO changes; Reset is what it passes on removal.
 */
namespace Vexlor.Game.Battle;

public enum StatsType
{
    All,
    HP,
    Crit,
    Attack,
    Speed,
    Reset,
}
