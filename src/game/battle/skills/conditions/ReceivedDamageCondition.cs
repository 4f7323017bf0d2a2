namespace Vexlor.Game.Battle;

public sealed class ReceivedDamageCondition : DamageCountCondition
{
    protected override Dictionary<DamageType, int> TallyOf(MonsterController monster) =>
        monster.receivedDamageCounterDict;
}
