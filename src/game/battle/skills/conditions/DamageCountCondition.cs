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
        var tally = TallyOf(target);
        if (tally[skill.ConditionDamageType] != skill.ConditionNumber)
            return false;

        tally[skill.ConditionDamageType] = 0;
        return true;
    }

    protected abstract Dictionary<DamageType, int> TallyOf(MonsterController monster);
}
