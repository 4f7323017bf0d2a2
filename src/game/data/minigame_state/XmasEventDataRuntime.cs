/*
 * Tracks the dice gift, five daily tasks and the board progress of the Christmas event. Each task
 * has a Completed and a Claimed flag. ResetDailyData, which the profile calls through
 * ResetXmasDailyData, clears the day's flags and leaves level, rounds, block and claimed
 * achievements as they were.
 */
namespace Vexlor.Game.Data;

/// <summary>The Christmas board and its daily tasks.</summary>
public sealed class XmasEventDataRuntime
{
    /// <summary>Today's gift of dice is on offer.</summary>
    public bool hasClaimedDiceToday;
    public bool dailyDiceClaimed;
    public bool catchVexlorCompleted;
    public bool upgradeVexlorCompleted;
    public bool winTrainerBattleCompleted;
    public bool winRPSCompleted;
    public bool winSortCompleted;
    public bool catchVexlorClaimed;
    public bool upgradeVexlorClaimed;
    public bool winTrainerBattleClaimed;
    public bool winRPSClaimed;
    public bool winSortClaimed;
    public int level;
    public int totalRoundCount;
    public int roundCount;
    public int currentBlock;
    public List<int> achievementClaimed = [];

    public void ResetDailyData()
    {
        // True opens the gift for the new day, whatever the name suggests.
        hasClaimedDiceToday = true;
        dailyDiceClaimed = false;
        catchVexlorCompleted = catchVexlorClaimed = false;
        upgradeVexlorCompleted = upgradeVexlorClaimed = false;
        winTrainerBattleCompleted = winTrainerBattleClaimed = false;
        winRPSCompleted = winRPSClaimed = false;
        winSortCompleted = winSortClaimed = false;
    }

    /// <summary>The Christmas tasks never light a red dot.</summary>
    public bool HasNotify() => false;
}
