namespace Vexlor.Game.World;

/// <summary>The board's wake, which waits until the jump onto the water is over.</summary>
public sealed class SurfingVehicle : Component
{
    const float JumpSeconds = 1;

    public ParticleEffect trail = null!;

    public static Template<SurfingVehicle> TemplateOf(Func<SceneObject> board) =>
        new(vehicle => board().With(vehicle.trail = ParticleEffect.Create(WorldEffects.Wake)));

    protected override void OnEnable()
    {
        trail.SetActive(false);
        Timer.Schedule(this, JumpSeconds, () => trail.SetActive(true));
    }
}
