/*
 * Runs the shared gym-clearing step with badge 2 as the prize.
 */
namespace Vexlor.Game.Quests;

public sealed class Quest15FightDrStep : Quest7ClearGymStep
{
    public override int BadgeID => 2;
}
