/*
 * Works out the player's luck: the base that vipPoint gives, plus the luck gained today, minus
 * reduceBalancingPoint. Points from two sources enter through AddDailyLuck, each under its own
 * daily cap, and UpdateNewDayLuckyPoint clears both counters and the day's luck.
 */
namespace Vexlor.Game.Data;

partial class UserDataRuntime
{
    const int DailyInterstitialPoints = 10;
    const int DailyRewardedPoints = 20;

    int LuckyPointBase => DataConfigManager.Instance.GetLuckyPointBase(vipPoint);

    public int GetLuckyPointRealtime() => LuckyPointBase + luckyPointDay - reduceBalancingPoint;

    public void AddIntersLuckyPoint(int point) =>
        AddDailyLuck(point, ref maxIntersLuckyPoint, DailyInterstitialPoints);

    public void AddRewardLuckyPoint(int point) =>
        AddDailyLuck(point, ref maxRewardLuckyPoint, DailyRewardedPoints);

    public void AddVipPoint(int point) => vipPoint += point;

    /// <summary>Good fortune costs luck, but never more than half of the player's base.</summary>
    public void AddReduceBalancingPoint(int point)
    {
        // With a base of 40 the ceiling is 20, so 6 points on top of 15 are dropped whole, not
        // trimmed.
        if (reduceBalancingPoint + point <= Maths.RoundToInt(LuckyPointBase * 0.5f))
            reduceBalancingPoint += point;
    }

    public void UpdateNewDayLuckyPoint() =>
        luckyPointDay = maxRewardLuckyPoint = maxIntersLuckyPoint = 0;

    void AddDailyLuck(int point, ref int earnedToday, int dailyCap)
    {
        // All or nothing: with 8 of 10 earned, 3 more points give nothing, while 2 more fill the
        // cap.
        if (earnedToday + point > dailyCap)
            return;
        earnedToday += point;
        luckyPointDay += point;
    }
}
