/*
 * Runs DecreaseHealthRegenerationFunc, and sets the holder's healthRegeneration to 1 on removal.
 */
namespace Vexlor.Game.Battle;

public sealed class DecreaseHealthRegenerationStatus()
    : StatusBase(new DecreaseHealthRegenerationFunc())
{
    public override void OnRemoveStatus(MonsterController source, MonsterController target) =>
        target.healthRegeneration = 1;
}
