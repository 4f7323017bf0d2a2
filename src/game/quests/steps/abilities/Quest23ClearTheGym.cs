/*
 * Runs the shared gym-clearing step with badge 3 as the prize.
 */
namespace Vexlor.Game.Quests;

public sealed class Quest23ClearTheGym : Quest7ClearGymStep
{
    public override int BadgeID => 3;
}
