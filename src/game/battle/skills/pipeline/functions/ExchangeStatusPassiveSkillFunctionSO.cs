/*
 * Swaps the status lists of the user and each target, then resets the stats of both.
 */
namespace Vexlor.Game.Battle;

public sealed class ExchangeStatusPassiveSkillFunctionSO : BasePassiveSkillFunctionSO
{
    public override void ActivePassiveSkillFunction(SkillAffection[] skillAffections)
    {
        // With several targets the lists move along: the second target receives the list that the
        // user took from the first.
        foreach (var affection in skillAffections)
        {
            var (source, target) = (affection.sourceAffection, affection.targetAffection);
            (source.listMonsterStatus, target.listMonsterStatus) = (
                target.listMonsterStatus,
                source.listMonsterStatus
            );
            SkillAssets.ResetStats(target);
            SkillAssets.ResetStats(source);
        }
    }
}
