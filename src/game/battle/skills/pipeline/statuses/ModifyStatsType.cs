/*
 * Tells ChangeStatStatusSO whether to pass its value as it is or negated.
 */
namespace Vexlor.Game.Battle;

public enum ModifyStatsType
{
    Up,
    Down,
}
