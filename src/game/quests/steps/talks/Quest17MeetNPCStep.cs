/*
 * Adds nothing to MeetNpcQuest, so this step runs wholly on inherited behaviour.
 */
namespace Vexlor.Game.Quests;

public sealed class Quest17MeetNPCStep : MeetNpcQuest;
