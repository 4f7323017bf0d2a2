/*
 * Fills the monster list from the player's starter, then runs the usual quest set-up, so the list
 * is ready before the monster joins its step.
 */
namespace Vexlor.Game.Quests;

/// <summary>The first wild monster, whose species depends on the player's starter.</summary>
public sealed class NPCMonsterFollowQuest2 : NPCMonsterFollowQuest
{
    public int grassMonsterID,
        grassMonsterLevel;
    public int fireMonsterID,
        fireMonsterLevel;
    public int waterMonsterID,
        waterMonsterLevel;

    public override void InitQuest()
    {
        // Any starter other than grass or water gets the fire pair.
        data.monsters = StarterMatch.Choose(
            (grassMonsterID, grassMonsterLevel),
            (fireMonsterID, fireMonsterLevel),
            (waterMonsterID, waterMonsterLevel)
        );
        base.InitQuest();
    }
}
