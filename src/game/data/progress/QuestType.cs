/*
 * Sorts quests into kinds; a new QuestDataRuntime starts as Main, the zero value.
 */
namespace Vexlor.Game.Data;

public enum QuestType
{
    Main,
    Side,
    Daily,
}
