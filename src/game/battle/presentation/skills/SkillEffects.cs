/*
 * Builds the templates for skill effects by pairing a behaviour class with an element's particle
 * recipes and sounds. Of registers a template under a key for the catalogue, while DefaultOf and
 * MissileOf hand one out directly. TemplateOf picks the behaviour, then Ticking or MissileOf sets
 * its fields, and both rely on Charged for the root object and the wind-up.
 */
namespace Vexlor.Game.Battle;

/// <summary>The five kinds of skill effect in each of the elements. Their beats are timed to their particles.</summary>
public static class SkillEffects
{
    /// <summary>Jets and blades must cross the field.</summary>
    const float ReachingScale = 0.62f;

    /// <summary>Small enough to leave the caster's face in view.</summary>
    const float ChargeScale = 0.26f;

    /// <summary>The address of an effect, for the skill catalogue.</summary>
    public static AssetReference<ITemplate<Component>> Of(SkillEffectKind kind, Element element)
    {
        // Kind and element names form the key, so renaming a member of either enum changes the
        // address.
        string key = $"skill_effects/{kind}/{element}";
        // A repeated request reuses the registered key, so each pair is registered once; the
        // template comes from the delegate.
        return AssetLibrary.Contains(key)
            ? new(key)
            : AssetLibrary.Register<ITemplate<Component>>(key, () => TemplateOf(kind, element));
    }

    public static ITemplate<BattleSpecialSkill> DefaultOf(Element element) =>
        TemplateOf(SkillEffectKind.Rain, element);

    public static ITemplate<BattleSpecialSkill> MissileOf(Element element) =>
        new Template<BattleMissilesSkill>(missile =>
        {
            // Flight time is distance divided by speed, so a target 3 units away is hit after half
            // a second.
            missile.speed = 6;
            missile.shotSound = Sound("shot");
            missile.explosionSound = Sound(element);
            return Charged(missile, element)
                .With(
                    missile.idleFx = BattleEffects.Waiting(ElementEffects.Missile(element)),
                    missile.explosionFx = BattleEffects.Waiting(ElementEffects.Impact(element))
                );
        });

    /// <summary>
    /// Missiles has no arm of its own: it falls to the default, as would a kind added without one.
    /// </summary>
    static ITemplate<BattleSpecialSkill> TemplateOf(SkillEffectKind kind, Element element) =>
        kind switch
        {
            SkillEffectKind.Buff => Ticking<BattleBuffSkill>(
                element,
                ElementEffects.Aura,
                0.2f,
                0.3f
            ),
            SkillEffectKind.Rain => Ticking<BattleRainSkill>(
                element,
                ElementEffects.Rain,
                0.45f,
                0.4f
            ),
            SkillEffectKind.Spray => Ticking<BattleSpraySkill>(
                element,
                ElementEffects.Spray,
                delay: 0.35f,
                beat: 0.35f,
                ReachingScale
            ),
            SkillEffectKind.Cleave => Ticking<BattleCleaveSkill>(
                element,
                ElementEffects.Slash,
                delay: 0.38f,
                beat: 0.14f,
                ReachingScale
            ),
            _ => MissileOf(element),
        };

    /// <summary>
    /// The delay comes before the first strike and the beat follows each one. With the default
    /// three strikes, Rain at 0.45 and 0.4 hits at 0.45, 0.85 and 1.25 seconds and stops at 1.65,
    /// if the target survives. TickingSkill's own shake lasts the beat less 0.05, so keep beats
    /// longer than that.
    /// </summary>
    static Template<T> Ticking<T>(
        Element element,
        Func<Element, Emitter[]> recipe,
        float delay,
        float beat,
        float scale = BattleField.EffectScale
    )
        where T : TickingSkill, new() =>
        new(skill =>
        {
            (skill.timeDamageDelay, skill.timeDamage) = (delay, beat);
            skill.mainSound = Sound(element);
            skill.mainFx = BattleEffects.Waiting(recipe(element), scale);
            return Charged(skill, element).With(skill.mainFx);
        });

    /// <summary>
    /// Sets the wind-up that ShowFx plays and FireFx stops, and returns the root to which callers
    /// attach their main effects.
    /// </summary>
    static SceneObject Charged(BattleSpecialSkill skill, Element element)
    {
        skill.powerUpSound = Sound("charge");
        skill.powerUpFx = BattleEffects.Waiting(ElementEffects.Charge(element), ChargeScale);
        return new SceneObject("Skill effect", skill.powerUpFx);
    }

    /// <summary>
    /// Clip names use the element's name in lower case, after the prefix skill_.
    /// </summary>
    static AudioClip Sound(Element element) => Sound(element.ToString().ToLowerInvariant());

    static AudioClip Sound(string name) => AudioClip.Sound($"skill_{name}");
}
