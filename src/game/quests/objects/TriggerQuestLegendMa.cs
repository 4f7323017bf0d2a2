/*
 * Plays a CameraQuestLegendMa scene behind the fade when the player triggers it.
 */
namespace Vexlor.Game.Quests;

public sealed class TriggerQuestLegendMa : CameraTrigger<CameraQuestLegendMa>;
