/*
 * Selects the comparison in HPPassiveConditionSO; Greater is the zero value and default.
 */
namespace Vexlor.Game.Battle;

public enum HPEquation
{
    Greater,
    Equal,
    Smaller,
}
