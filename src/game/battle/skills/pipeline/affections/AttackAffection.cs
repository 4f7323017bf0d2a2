/*
 * Describes one attack and its outcome, and answers the damage filters as an IDamageSource.
 * RecordOf reads such attacks back from a monster's history for the conditions.
 */
namespace Vexlor.Game.Battle;

public sealed class AttackAffection : BaseAffection, IDamageSource
{
    public float damage;
    public bool isCrit;
    public bool isDodge;

    /// <summary>The attacks in a monster's record, given and taken, oldest first.</summary>
    public static IEnumerable<AttackAffection> RecordOf(MonsterController monster) =>
        monster
            .ListAffection.OfType<AttackAffection>()
            .Where(attack => attack.affectionSourceType == AffectionSourceType.Damage);

    public MonsterController GetSourceDamage() => sourceAffection;

    public MonsterController GetTargetDamage() => targetAffection;

    /// <summary>
    /// Damage equal to health is enough: 30 against 30 gives true. Health is read at the time of
    /// the call, so asking again later may answer differently.
    /// </summary>
    public bool IsFainted() => damage >= targetAffection.chealth;

    public bool IsCrit() => isCrit;

    public bool IsEffective() => true;

    public DamageSourceType GetDamageSourceType() => DamageSourceType.Attack;
}
