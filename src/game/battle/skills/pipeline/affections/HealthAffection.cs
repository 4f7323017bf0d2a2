/*
 * Lets a single value stand behind three interfaces, so skill and status affections share one set
 * of source and target accessors. Subclasses supply only the origin, through the three abstract
 * methods.
 */
namespace Vexlor.Game.Battle;

/// <summary>An affection whose value may serve as damage, as healing or as a new health.</summary>
public abstract class HealthAffection
    : BaseAffection,
        IDamageSource,
        IHealSource,
        IModifyHealthSource
{
    /// <summary>
    /// Read according to affectionSourceType, for example as the new health when that is
    /// ModifyHealth.
    /// </summary>
    public float value;
    public bool isCrit;

    public MonsterController GetSourceDamage() => sourceAffection;

    public MonsterController GetTargetDamage() => targetAffection;

    public MonsterController GetSourceHeal() => sourceAffection;

    public MonsterController GetTargetHeal() => targetAffection;

    public MonsterController GetSourceHealth() => sourceAffection;

    public MonsterController GetTargetHealth() => targetAffection;

    /// <summary>
    /// Makes sense only while the value stands for damage; 35 against 35 health gives true.
    /// </summary>
    public bool IsFainted() => value >= targetAffection.chealth;

    public bool IsCrit() => isCrit;

    public bool IsEffective() => true;

    public abstract DamageSourceType GetDamageSourceType();

    public abstract HealSourceType GetHealSourceType();

    public abstract ModifyHealthSourceType GetModifyHealthSourceType();
}
