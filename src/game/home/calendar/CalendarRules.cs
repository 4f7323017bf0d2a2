using static Vexlor.Game.Home.DailyRewardItemUI;

namespace Vexlor.Game.Home;

/// <summary>The login calendar counts claims, not dates: a missed day breaks nothing. Days are counted from 0.</summary>
public static class CalendarRules
{
    public const int DaysInWeek = 7;
    public const int DaysInRound = 28;

    public static bool IsRoundOver(DailyRewardDataRuntime record) =>
        record is { reciveCount: >= DaysInRound, hasClaimedRewardToday: false };

    /// <summary>The first day of the week on show, which stays the last week once the round is full.</summary>
    public static int WeekStart(DailyRewardDataRuntime record) =>
        Math.Min((int)record.reciveCount, DaysInRound - 1) / DaysInWeek * DaysInWeek;

    public static DailyRewardItemStatus StatusOf(int day, DailyRewardDataRuntime record) =>
        day < record.reciveCount ? DailyRewardItemStatus.Claimed
        : day == record.reciveCount && !record.hasClaimedRewardToday
            ? DailyRewardItemStatus.CanClaim
        : DailyRewardItemStatus.CannotClaim;

    /// <summary>One reward, or three on the last day of a week.</summary>
    public static RewardLine[] RewardsOf(int day, DailyRewardDataConfig config)
    {
        var own = RewardLine.Of(
            config.bagAssetRewardType,
            config.assetId,
            config.ammountOrExpiredMinutes
        );
        if ((day + 1) % DaysInWeek != 0)
            return [own];

        var more = config.day7reward;
        return
        [
            own,
            RewardLine.Of(
                more.bagAssetRewardTypeMain,
                more.assetIdMain,
                more.ammountOrExpiredMinutesMain
            ),
            RewardLine.Of(more.bagAssetRewardType, more.assetId, more.ammountOrExpiredMinutes),
        ];
    }
}
