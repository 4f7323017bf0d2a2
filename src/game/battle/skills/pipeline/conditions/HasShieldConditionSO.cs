/*
 * Holds when the first target has any shield left; later targets are ignored.
 */
namespace Vexlor.Game.Battle;

public sealed class HasShieldConditionSO : BasePassiveConditionSO
{
    public override bool IsQualifyCondition(
        MonsterController[] targets,
        SkillVariable skillVariable
    ) => targets is [{ shieldValue: > 0 }, ..];
}
