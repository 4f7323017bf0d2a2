/*
 * Picks the trainer's monster by the player's starter before the inherited set-up joins him to the
 * step and lets him watch or chat.
 */
namespace Vexlor.Game.Quests;

/// <summary>The first trainer, whose monster depends on the player's starter.</summary>
public sealed class NPCTrainerFollowQuestIntro : NPCTrainerFollowQuest
{
    public int grassMonsterID,
        grassMonsterLevel;
    public int fireMonsterID,
        fireMonsterLevel;
    public int waterMonsterID,
        waterMonsterLevel;

    public override void InitQuest()
    {
        // This replaces the whole list with one monster; an unrecognised starter selects the fire
        // pair.
        data.monsters = StarterMatch.Choose(
            (grassMonsterID, grassMonsterLevel),
            (fireMonsterID, fireMonsterLevel),
            (waterMonsterID, waterMonsterLevel)
        );
        base.InitQuest();
    }
}
