/*
 * Waits for a single fight and advances when it is reported.
 */
namespace Vexlor.Game.Quests;

public sealed class Quest14ClearWayInGymStep : BaseQuestStep
{
    public void OnCompleteFight() => Advance();
}
