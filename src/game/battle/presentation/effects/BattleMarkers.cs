/*
 * Builds the pulsing floor rings that mark the monster on turn and the aimed-at target, all
 * derived from one Ring recipe. Turn and Target are pooled templates, while TurnRing creates a new
 * object on each call.
 */
namespace Vexlor.Game.Battle;

/// <summary>Rings on the floor that show who is moving and who is aimed at.</summary>
static class BattleMarkers
{
    /// <summary>
    /// Each ring starts a quarter oversized and tightens to 0.95, so it seems to close in on the
    /// figure.
    /// </summary>
    static readonly Curve Pulse = Curve.Smooth((0, 1.25f), (0.5f, 1), (1, 0.95f));

    public static readonly Template<ParticleEffect> Turn = ParticleEffect.TemplateOf([
        Ring(Tone.Gold.Color, 1.6f),
    ]);

    public static readonly Template<ParticleEffect> Target = ParticleEffect.TemplateOf([
        Ring(Tone.Danger.Color, 2.6f),
        Ring(Tone.Danger.Color, 1.7f),
        Ring(Tone.Danger.Color, 0.6f) with
        {
            Picture = "arrow",
            Facing = ParticleFacing.Camera,
            Angle = 180,
            Offset = new(0, 1.3f, 0),
            Direction = -Vector3.UnitY,
            Speed = 0.4f,
            Rate = 1.2f,
            Nearer = 2.5f,
        },
    ]);

    public static SceneObject TurnRing() => ParticleEffect.Create([Ring(Tone.Gold.Color, 1.15f)]);

    /// <summary>
    /// Replaces the burst with a steady stream: at rate 2 and life 1, about two rings overlap.
    /// </summary>
    static Emitter Ring(Color color, float size) =>
        EffectParts.GroundRing(color, size) with
        {
            Burst = 0,
            Rate = 2,
            Life = 1,
            SizeOverLife = Pulse,
            ColorOverLife = EffectParts.FadeInOut,
        };
}
