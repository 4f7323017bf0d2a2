/*
 * Relies on MeetNpcQuest for everything it does and declares no members.
 */
namespace Vexlor.Game.Quests;

public sealed class Quest23GoToGym : MeetNpcQuest;
