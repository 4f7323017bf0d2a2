/*
 * Supplies the target's tally of inflicted hits to DamageCountCondition, which compares it and
 * calls StartOver on a match.
 */
namespace Vexlor.Game.Battle;

public sealed class PerformDamageCondition : DamageCountCondition
{
    protected override Dictionary<DamageType, int> TallyOf(MonsterController monster) =>
        monster.inflictDamageCounterDict;

    protected override void StartOver(MonsterController monster, DamageType type) =>
        monster.ResetInflictDamageType(type);
}
