namespace Vexlor.Game.Services;

public sealed partial class FirebaseManager
{
    static readonly int[] UpgradeMilestones = [1, 3, 5, 8, 10, 15];
    static readonly int[] PlayMilestones = [1, 2, 3, 5, 8, 10];
    static readonly int[] RewardedMilestones = [2, 3, 4, 5, 7, 10];
    static readonly int[] FirstFive = [1, 2, 3, 4, 5];

    bool IsEarlyDay => firebaseCached.dayPlay is 1 or 2 or 4;

    string DaySuffix => $"_{firebaseCached.dayPlay - 1:D2}";

    public void EventUpgradeAds() =>
        Count(ref firebaseCached.totalUpgradeAds, UpgradeMilestones, "af_UpgradeByAds_{0:D3}");

    public void EventMinigameSort() =>
        Count(ref firebaseCached.PlayMinigameSort, PlayMilestones, "af_minigame_00_{0:D2}");

    public void EventMinigameRace() =>
        Count(ref firebaseCached.PlayMinigameRace, PlayMilestones, "af_minigame_02_{0:D2}");

    public void EventMinigameFish() =>
        Count(ref firebaseCached.PlayMinigameFish, PlayMilestones, "af_minigame_03_{0:D2}");

    public void EventInters()
    {
        Count(ref firebaseCached.totalInters, FirstFive, "af_inters_total_{0:D2}");
        if (IsEarlyDay)
            Count(ref firebaseCached.totalIntersDay, FirstFive, "af_inters_day_{0:D2}" + DaySuffix);
    }

    public void EventRewarded()
    {
        Count(ref firebaseCached.totalRewarded, RewardedMilestones, "af_rewards_total_{0:D2}");
        if (IsEarlyDay)
            Count(
                ref firebaseCached.totalRewardedDay,
                FirstFive,
                "af_Rewards_Day_{0:D2}" + DaySuffix
            );
    }

    void Count(ref int counter, int[] milestones, string nameFormat)
    {
        if (milestones.Contains(++counter))
            Report(string.Format(nameFormat, counter));
        SaveCachedCheckpoint();
    }
}
