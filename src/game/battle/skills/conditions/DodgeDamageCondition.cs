namespace Vexlor.Game.Battle;

public sealed class DodgeDamageCondition : DamageCountCondition
{
    protected override Dictionary<DamageType, int> TallyOf(MonsterController monster) =>
        monster.dodgeDamageCounterDict;
}
