/*
 * Runs the shared gym-clearing step with badge 1 as the prize.
 */
namespace Vexlor.Game.Quests;

public sealed class Quest10ClearTheGym : Quest7ClearGymStep
{
    public override int BadgeID => 1;
}
