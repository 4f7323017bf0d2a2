/*
 * Accepts damage that its source reports as effective, as AttackAffection does.
 */
namespace Vexlor.Game.Battle;

public sealed class EffectiveDamagePassiveSO : BaseDamageSO
{
    public override bool IsDamageQualify(IDamageSource damage) => damage.IsEffective();
}
