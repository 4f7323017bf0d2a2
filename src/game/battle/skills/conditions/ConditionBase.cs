namespace Vexlor.Game.Battle;

/// <summary>Decides whether a passive fires.</summary>
public abstract class ConditionBase
{
    /// <param name="source">The passive's owner.</param>
    /// <param name="target">The monster being asked about.</param>
    public abstract bool CheckCondition(
        MonsterController source,
        MonsterController target,
        SkillBase skill
    );
}
