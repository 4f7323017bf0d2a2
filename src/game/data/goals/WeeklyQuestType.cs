/*
 * Declares a single kind of weekly quest, with the value 0.
 */
namespace Vexlor.Game.Data;

public enum WeeklyQuestType
{
    CompleteDaily,
}
