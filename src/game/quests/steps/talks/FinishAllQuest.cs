namespace Vexlor.Game.Quests;

/// <summary>
/// Stands after the last quest, and never ends. Its card stays on the tracker, as any quest's does, and says
/// that the story rests here until its next act: with no card and no word after the curtain call, the player
/// was left to wonder what they had missed.
/// </summary>
public sealed class FinishAllQuest : BaseQuestStep;
