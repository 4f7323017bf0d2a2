/*
 * Accepts damage that its source reports as a critical hit.
 */
namespace Vexlor.Game.Battle;

public sealed class CritDamagePassiveSO : BaseDamageSO
{
    public override bool IsDamageQualify(IDamageSource damage) => damage.IsCrit();
}
