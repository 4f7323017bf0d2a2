/*
 * Accepts damage that its source reports as enough to fell the target.
 */
namespace Vexlor.Game.Battle;

public sealed class FaintedDamagePassiveSO : BaseDamageSO
{
    public override bool IsDamageQualify(IDamageSource damage) => damage.IsFainted();
}
