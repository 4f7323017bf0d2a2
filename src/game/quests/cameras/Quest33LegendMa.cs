namespace Vexlor.Game.Quests;

public sealed class Quest33LegendMa : CameraQuestStep;
