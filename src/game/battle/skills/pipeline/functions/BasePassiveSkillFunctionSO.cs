namespace Vexlor.Game.Battle;

/// <summary>Makes an affection for each target, and applies them.</summary>
public abstract class BasePassiveSkillFunctionSO
{
    public virtual void ActivePassiveSkillFunction(SkillAffection[] skillAffections) { }

    public SkillAffection[] GetSkillAffections(
        MonsterController monster,
        MonsterController[] targets,
        SkillVariable skillVariable
    ) =>
        [
            .. targets.Select(target =>
            {
                var affection = new SkillAffection
                {
                    sourceAffection = monster,
                    targetAffection = target,
                    value = Math.Min(monster.chealth, target.chealth),
                };
                Describe(affection, skillVariable);
                return affection;
            }),
        ];

    public int GetTurnActiveLeft(SkillVariable skillVariable) => skillVariable.Turns;

    public bool IsActiveInPreActionPhase(SkillVariable skillVariable) =>
        skillVariable.ActiveTime == 0;

    /// <summary>Left as it is, an affection is damage worth the lower of the two monsters' health.</summary>
    protected virtual void Describe(SkillAffection affection, SkillVariable variable) { }
}
