namespace Vexlor.Game.World;

/// <summary>Returns a pooled effect a second after it is shown.</summary>
public sealed class AutoDespawn : Component
{
    const float LifeSeconds = 1;

    public static readonly Template<AutoDespawn> TouchRipple = new(_ =>
        new UiParticles(WorldEffects.Touch).Pin(Anchor.Center)
    );

    // Real seconds, or the taps made while a battle is paused would pile up.
    protected override void OnEnable() =>
        Timer.Schedule(this, LifeSeconds, () => Pool.Despawn(this), update: true);
}
