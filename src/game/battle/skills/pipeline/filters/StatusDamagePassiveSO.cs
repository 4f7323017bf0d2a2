/*
 * Goes by the object's type, StatusAffection, and not by GetDamageSourceType.
 */
namespace Vexlor.Game.Battle;

public sealed class StatusDamagePassiveSO : BaseDamageSO
{
    public override bool IsDamageQualify(IDamageSource damage) => damage is StatusAffection;
}
