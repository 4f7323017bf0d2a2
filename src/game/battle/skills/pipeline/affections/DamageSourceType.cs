/*
 * Separates attack, status and skill damage for readers of an IDamageSource.
 */
namespace Vexlor.Game.Battle;

public enum DamageSourceType
{
    Attack,
    Status,
    Skill,
}
