/*
 * Sets the stat that the status names to the skill's number itself, not to a percentage. A stat
 * with no case here is left alone.
 */
namespace Vexlor.Game.Battle;

public sealed class ChangeStatBySpecifiedNumberFunc : FunctionBase
{
    public override void Perform(
        MonsterController source,
        MonsterController target,
        SkillBase skill,
        StatusBase status
    )
    {
        switch (((ChangeSpecifiedStatStatus)status).stat)
        {
            // Health changes only if the holder has more than the source; SetHealth then keeps it
            // between 1 and the maximum.
            case Stat.health when target.chealth > source.chealth:
                target.SetHealth(skill.Value);
                break;
            case Stat.attack:
                target.attackStat = skill.Value;
                break;
            case Stat.speed:
                target.speedStat = skill.Value;
                break;
            case Stat.crit:
                target.critStat = skill.Value;
                break;
        }
    }
}
