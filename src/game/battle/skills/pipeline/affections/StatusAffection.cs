/*
 * Reports a status as the origin of its damage, healing or health change; StatusDamagePassiveSO
 * recognises status damage by this very type.
 */
namespace Vexlor.Game.Battle;

public sealed class StatusAffection : HealthAffection
{
    public override DamageSourceType GetDamageSourceType() => DamageSourceType.Status;

    public override HealSourceType GetHealSourceType() => HealSourceType.Status;

    public override ModifyHealthSourceType GetModifyHealthSourceType() =>
        ModifyHealthSourceType.Status;
}
