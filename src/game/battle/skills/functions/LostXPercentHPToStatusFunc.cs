namespace Vexlor.Game.Battle;

/// <summary>The source spends health to stun the holder, madden it, or ready its super attack.</summary>
public sealed class LostXPercentHPToStatusFunc : FunctionBase
{
    public override void Perform(
        MonsterController source,
        MonsterController target,
        SkillBase skill,
        StatusBase status
    )
    {
        var bargain = (LostHpToStatusStatus)status;
        if (bargain.status is not (Status.Stun or Status.Berserk or Status.SuperCrit))
            return;

        if (source.IsOnField)
            source.SetHealth(source.chealth * (1 - Share(skill)));
        bargain.Set(target, true);
    }
}
