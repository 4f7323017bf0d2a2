/*
 * Supplies the target's tally of hits received to DamageCountCondition, which compares it and
 * calls StartOver on a match.
 */
namespace Vexlor.Game.Battle;

public sealed class ReceivedDamageCondition : DamageCountCondition
{
    protected override Dictionary<DamageType, int> TallyOf(MonsterController monster) =>
        monster.receivedDamageCounterDict;

    protected override void StartOver(MonsterController monster, DamageType type) =>
        monster.ResetReceivedDamageType(type);
}
