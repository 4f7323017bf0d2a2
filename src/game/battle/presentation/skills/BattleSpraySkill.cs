namespace Vexlor.Game.Battle;

/// <summary>A jet from the attacker to its target.</summary>
public sealed class BattleSpraySkill : TickingSkill
{
    protected override void Aim() => Object.LookAt(target.hitPoint.Position);
}
