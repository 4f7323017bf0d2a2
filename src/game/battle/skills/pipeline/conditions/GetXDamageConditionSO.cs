namespace Vexlor.Game.Battle;

/// <summary>Counts hits taken until a monster has had enough. Asking again counts the same hits again.</summary>
public sealed class GetXDamageConditionSO : BasePassiveConditionSO
{
    public override bool IsQualifyCondition(
        MonsterController[] targets,
        SkillVariable skillVariable
    )
    {
        foreach (
            var attack in targets.SelectMany(target =>
                AttacksOn(target, skillVariable.SecondNumber)
            )
        )
        {
            if (++attack.targetAffection.getDamageCount >= skillVariable.Number)
                return true;
        }
        return false;
    }
}
