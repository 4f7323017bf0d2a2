/*
 * Takes its whole behaviour from MeetNpcQuest and overrides nothing.
 */
namespace Vexlor.Game.Quests;

public sealed class Quest18MeetNPCStep : MeetNpcQuest;
