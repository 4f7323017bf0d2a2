/*
 * Accepts every damage source, for skills that do not narrow the kind.
 */
namespace Vexlor.Game.Battle;

public sealed class AllDamagePassiveSO : BaseDamageSO
{
    public override bool IsDamageQualify(IDamageSource damage) => true;
}
