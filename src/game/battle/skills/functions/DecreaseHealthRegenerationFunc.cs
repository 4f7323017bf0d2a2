/*
 * Sets the holder's healthRegeneration to what the percentage leaves: 30 gives 0.7, replacing any
 * earlier value.
 */
namespace Vexlor.Game.Battle;

public sealed class DecreaseHealthRegenerationFunc : FunctionBase
{
    public override void Perform(
        MonsterController source,
        MonsterController target,
        SkillBase skill,
        StatusBase status
    ) => target.healthRegeneration = 1 - Share(skill);
}
