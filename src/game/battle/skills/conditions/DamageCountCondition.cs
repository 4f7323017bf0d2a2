namespace Vexlor.Game.Battle;

/// <summary>Passes when a tally of hits stands exactly at the skill's number, and starts the tally over.</summary>
public abstract class DamageCountCondition : ConditionBase
{
    public override bool CheckCondition(
        MonsterController source,
        MonsterController target,
        SkillBase skill
    )
    {
        if (TallyOf(target)[skill.ConditionDamageType] != skill.ConditionNumber)
            return false;

        StartOver(target, skill.ConditionDamageType);
        return true;
    }

    protected abstract Dictionary<DamageType, int> TallyOf(MonsterController monster);

    protected abstract void StartOver(MonsterController monster, DamageType type);
}
