/*
 * Marks the holder as able to revive and stores the health to revive with; no health changes here.
 */
namespace Vexlor.Game.Battle;

public sealed class ReviveFunc : FunctionBase
{
    public override void Perform(
        MonsterController source,
        MonsterController target,
        SkillBase skill,
        StatusBase status
    )
    {
        target.canRevive = true;
        // Ghost mode stores 1 and ignores the skill's number; otherwise 30 percent of a maximum of
        // 200 stores 60.
        if (((ReviveStatus)status).GhostMode)
            (target.healthAfterRevive, target.isGhostMode) = (1, true);
        else
            target.healthAfterRevive = PercentOf(target.healthStat, skill);
    }
}
