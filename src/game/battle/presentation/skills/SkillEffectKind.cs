/*
 * Chooses which behaviour, recipe and timing SkillEffects gives a skill's effect.
 */
namespace Vexlor.Game.Battle;

public enum SkillEffectKind
{
    Buff,
    Cleave,
    Rain,
    Spray,
    Missiles,
}
