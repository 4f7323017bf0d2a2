namespace Vexlor.Game.Battle;

/// <summary>A downpour on its target, whose clouds dim the field for as long as it lasts.</summary>
public sealed class BattleRainSkill : TickingSkill
{
    SkillLightEffect? clouds;

    protected override void Aim()
    {
        Object.Position = target.Object.Position;
        clouds = CurrentBattle.Hub.newBattle.skillLightEffect;
        clouds.StartLightEffect();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (clouds is { IsRunning: true })
            clouds.EndLightEffect();
    }
}
