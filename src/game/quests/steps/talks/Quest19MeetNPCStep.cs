/*
 * A distinct step type whose behaviour is entirely that of MeetNpcQuest.
 */
namespace Vexlor.Game.Quests;

public sealed class Quest19MeetNPCStep : MeetNpcQuest;
