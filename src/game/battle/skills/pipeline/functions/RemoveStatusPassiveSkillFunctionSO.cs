namespace Vexlor.Game.Battle;

/// <summary>Drops each target's statuses without undoing their flags, and resets its stats.</summary>
public sealed class RemoveStatusPassiveSkillFunctionSO : BasePassiveSkillFunctionSO
{
    public override void ActivePassiveSkillFunction(SkillAffection[] skillAffections)
    {
        foreach (var affection in skillAffections)
        {
            affection.targetAffection.listMonsterStatus.Clear();
            SkillAssets.ResetStats(affection.targetAffection);
        }
    }
}
