namespace Vexlor.Game.Battle;

/// <summary>The holder turns on its partner; with none to turn on, it loses its turn.</summary>
public sealed class BerserkFunc : FunctionBase
{
    public override void Perform(
        MonsterController source,
        MonsterController target,
        SkillBase skill,
        StatusBase status
    )
    {
        Log.Info(nameof(BerserkFunc));
        if (target.GetTeammate().Count == 1)
            target.canAction = false;
        else
            target.isBerserk = true;
    }
}
