namespace Vexlor.Game.Battle;

/// <summary>Particle recipes brought to the size of the figures that they play on.</summary>
public static class BattleEffects
{
    /// <summary>A pooled effect that plays when it is spawned. Keep the template: the pool sorts by it.</summary>
    public static Template<ParticleEffect> Of(
        Emitter[] recipe,
        float scale = BattleField.EffectScale
    ) =>
        new(effect =>
        {
            effect.Recipe = recipe;
            return new SceneObject("Effect") { LocalScale = new(scale) }.Add<SkillEffect>();
        });

    /// <summary>An effect inside a template, which waits to be played.</summary>
    public static ParticleEffect Waiting(Emitter[] recipe, float scale = BattleField.EffectScale)
    {
        var effect = ParticleEffect.Create(recipe, playOnEnable: false);
        effect.Object.LocalScale = new(scale);
        return effect;
    }
}
