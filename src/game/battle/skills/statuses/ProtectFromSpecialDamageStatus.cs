/*
 * Switches one protection of the holder, chosen by damageType, and turns it off on removal.
 */
namespace Vexlor.Game.Battle;

public sealed class ProtectFromSpecialDamageStatus()
    : StatusBase(new ProtectFromSpecialDamageFunc())
{
    public DamageType damageType;

    public override void OnRemoveStatus(MonsterController source, MonsterController target) =>
        Set(target, false);

    internal void Set(MonsterController holder, bool inForce)
    {
        // Crit protection is kept in the status rejection table under SuperCrit, not in a flag.
        // Other damage types change nothing.
        if (damageType == DamageType.SuperAffective)
            holder.rejectAffective = inForce;
        else if (damageType == DamageType.Crit)
            holder.statusToRejectDict[Status.SuperCrit] = inForce;
    }
}
