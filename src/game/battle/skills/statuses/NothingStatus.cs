namespace Vexlor.Game.Battle;

/// <summary>Carried by the skills that only deal damage.</summary>
public sealed class NothingStatus() : StatusBase(new NothingFunc())
{
    public override void ShowStatusNotify(
        MonsterController source,
        MonsterController target,
        SkillBase skill
    ) { }
}
