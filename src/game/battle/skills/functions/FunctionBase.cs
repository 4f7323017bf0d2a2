namespace Vexlor.Game.Battle;

/// <summary>The working part of a status. The <c>source</c> used the skill, and the <c>target</c> holds the status.</summary>
public abstract class FunctionBase
{
    public abstract void Perform(
        MonsterController source,
        MonsterController target,
        SkillBase skill,
        StatusBase status
    );

    /// <summary>The skill's number as a share of 1.</summary>
    protected static float Share(SkillBase skill) => skill.Value / 100f;

    protected static float PercentOf(float amount, SkillBase skill) => amount * skill.Value / 100f;

    protected static int Sign(Adjust adjust) =>
        adjust switch
        {
            Adjust.Increase => 1,
            Adjust.Decrease => -1,
            _ => 0,
        };
}
