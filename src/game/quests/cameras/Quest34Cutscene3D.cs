namespace Vexlor.Game.Quests;

public sealed class Quest34Cutscene3D : CameraQuestStep;
