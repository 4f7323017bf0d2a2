/*
 * Holds one kind, CompleteDaily, which is 0 and thus the default.
 */
namespace Vexlor.Game.Data;

public enum DailyAchievementType
{
    CompleteDaily,
}
