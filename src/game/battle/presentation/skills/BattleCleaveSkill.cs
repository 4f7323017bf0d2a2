namespace Vexlor.Game.Battle;

/// <summary>Blades that fly along the ground, one for each hit.</summary>
public sealed class BattleCleaveSkill : TickingSkill
{
    protected override void Aim()
    {
        Object.Position = Object.Position.WithY(target.Object.Position.Y);
        FaceTarget();
    }

    protected override void Shake() => CurrentBattle.Hub.battleState.ShakeCamera(10, 0.25f);
}
