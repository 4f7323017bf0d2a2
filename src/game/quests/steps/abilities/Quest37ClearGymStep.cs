/*
 * Runs the shared gym-clearing step with badge 4 as the prize.
 */
namespace Vexlor.Game.Quests;

public sealed class Quest37ClearGymStep : Quest7ClearGymStep
{
    public override int BadgeID => 4;
}
