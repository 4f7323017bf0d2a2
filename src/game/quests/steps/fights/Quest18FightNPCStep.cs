namespace Vexlor.Game.Quests;

// TODO: declared only
public sealed class Quest18FightNPCStep : BaseQuestStep;
