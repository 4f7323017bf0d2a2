/*
 * Sets the holder's mana to skill1Pow plus skill2Pow, whatever it had before; the skill's number
 * is not used.
 */
namespace Vexlor.Game.Battle;

/// <summary>Enough mana for both skills.</summary>
public sealed class RestoreManaFunc : FunctionBase
{
    public override void Perform(
        MonsterController source,
        MonsterController target,
        SkillBase skill,
        StatusBase status
    ) => target.SetMana(target.skill1Pow + target.skill2Pow);
}
