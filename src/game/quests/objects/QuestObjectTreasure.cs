/*
 * Plays a CameraQuestPheTich scene behind the fade when the player triggers it.
 */
namespace Vexlor.Game.Quests;

public sealed class QuestObjectTreasure : CameraTrigger<CameraQuestPheTich>;
