/*
 * A plain find-and-talk step that adds nothing to its base.
 */
namespace Vexlor.Game.Quests;

public sealed class Quest10GoToGym : MeetNpcQuest;
