namespace Vexlor.Game.Battle;

/// <summary>An aura around its target. It deals no damage.</summary>
public sealed class BattleBuffSkill : TickingSkill
{
    protected override void Aim() => Object.Position = target.Object.Position;

    protected override void Strike() { }
}
