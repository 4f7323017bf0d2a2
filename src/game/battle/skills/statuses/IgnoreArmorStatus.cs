/*
 * Runs IgnoreArmorFunc; removal sets the holder's armorPenetration to 0, not to an earlier value.
 */
namespace Vexlor.Game.Battle;

public sealed class IgnoreArmorStatus() : StatusBase(new IgnoreArmorFunc())
{
    public override void OnRemoveStatus(MonsterController source, MonsterController target) =>
        target.armorPenetration = 0;
}
