/*
 * Accepts only damage that its source reports as not effective.
 */
namespace Vexlor.Game.Battle;

public sealed class NonEffectiveDamagePassiveSO : BaseDamageSO
{
    public override bool IsDamageQualify(IDamageSource damage) => !damage.IsEffective();
}
