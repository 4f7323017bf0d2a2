namespace Vexlor.Game.Battle;

/// <summary>The holder's attacks hit twice; the skill's number is how much weaker the second hit is.</summary>
public sealed class DoubleAtkFunc : FunctionBase
{
    public override void Perform(
        MonsterController source,
        MonsterController target,
        SkillBase skill,
        StatusBase status
    ) => (target.doubleAtk, target.secondAtkDamageRatio) = (true, Share(skill));
}
