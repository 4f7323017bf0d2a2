/*
 * A plain find-and-talk step, advanced by the end of the talk.
 */
namespace Vexlor.Game.Quests;

public sealed class Quest12MeetNPCStep : MeetNpcQuest;
