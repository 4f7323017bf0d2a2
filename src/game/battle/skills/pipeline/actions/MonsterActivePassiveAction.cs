/*
 * Runs a passive skill function over affections prepared beforehand; with no function set,
 * DoAction does nothing.
 */
namespace Vexlor.Game.Battle;

public sealed class MonsterActivePassiveAction : MonsterPassiveAction
{
    public SkillAffection[] skillAffections = [];
    public BasePassiveSkillFunctionSO? passiveSkillFunctionSO;

    public override void DoAction() =>
        passiveSkillFunctionSO?.ActivePassiveSkillFunction(skillAffections);
}
