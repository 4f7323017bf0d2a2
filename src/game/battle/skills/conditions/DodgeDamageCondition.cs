/*
 * Supplies the target's dodge tally to DamageCountCondition, which compares it and calls StartOver
 * on a match.
 */
namespace Vexlor.Game.Battle;

public sealed class DodgeDamageCondition : DamageCountCondition
{
    protected override Dictionary<DamageType, int> TallyOf(MonsterController monster) =>
        monster.dodgeDamageCounterDict;

    protected override void StartOver(MonsterController monster, DamageType type) =>
        monster.ResetDodgeDamageType(type);
}
