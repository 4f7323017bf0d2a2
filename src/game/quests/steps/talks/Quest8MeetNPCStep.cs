/*
 * Inherits all of its behaviour from MeetNpcQuest without changing it.
 */
namespace Vexlor.Game.Quests;

public sealed class Quest8MeetNPCStep : MeetNpcQuest;
