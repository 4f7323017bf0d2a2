/*
 * Plain values from 0 to 3, not bit flags, so All needs its own test.
 */
namespace Vexlor.Game.Battle;

public enum DamageSource
{
    Physic,
    Skill,
    Status,
    All,
}
