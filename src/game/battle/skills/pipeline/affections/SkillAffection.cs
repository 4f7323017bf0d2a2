/*
 * Carries what a skill function will do to one target: the function's Describe step fills it in
 * and the activation step reads it back.
 */
namespace Vexlor.Game.Battle;

public sealed class SkillAffection : HealthAffection, IModifyStatusSource
{
    public bool isDodge;

    /// <summary>A key of <see cref="NewSkillDataSO.dictionaryEffectSO"/>.</summary>
    public int status;
    /// <summary>
    /// ApplyStatusPassiveSkillFunction sets this to true when the skill's ActiveTime is 0.
    /// </summary>
    public bool isActiveInPre;
    public int activeTime;

    public MonsterController GetStatusSource() => sourceAffection;

    public MonsterController GetStatusTarget() => targetAffection;

    public override DamageSourceType GetDamageSourceType() => DamageSourceType.Skill;

    public override HealSourceType GetHealSourceType() => HealSourceType.Skill;

    public override ModifyHealthSourceType GetModifyHealthSourceType() =>
        ModifyHealthSourceType.Skill;
}
