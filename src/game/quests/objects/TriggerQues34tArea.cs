/*
 * Plays a CameraQuest34 scene behind the fade when the player triggers it.
 */
namespace Vexlor.Game.Quests;

public sealed class TriggerQues34tArea : CameraTrigger<CameraQuest34>;
