namespace Vexlor.Game.Battle;

/// <summary>A downpour on its target.</summary>
public sealed class BattleRainSkill : TickingSkill
{
    protected override void Aim() => Object.Position = target.Object.Position;
}
