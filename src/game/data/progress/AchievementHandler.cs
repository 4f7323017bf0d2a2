/*
 * Adds reported progress to the achievements of one type and signals when a reward is ready to
 * claim. Each report fetches the matching records, measures them against the level picked by the
 * rewards already claimed, then sets the saved red dot and invokes the callbacks. Claiming happens
 * elsewhere; here reciveReward is only read.
 */
namespace Vexlor.Game.Data;

/// <summary>The one place that advances achievements.</summary>
public static class AchievementHandler
{
    /// <summary>The condition of every report but a monster's new level.</summary>
    public const int NoCondition = -1;

    public static Action? OnCompleteAchievement { get; set; }
    public static Action? OnNotifyAchievementChanged { get; set; }

    static AchievementDataConfig[] Achievements =>
        DataConfigManager.Instance.AchievementDataConfigs;

    public static void OnPerformAchievementQuest(
        AchievementType achievementType,
        int completion,
        int condition = NoCondition
    )
    {
        foreach (var progress in GetAchievementDataRuntime(achievementType))
        {
            var achievement = Achievements[progress.id];
            var level = achievement.GetAchievementDetail(progress.reciveReward);
            // Only the addition depends on the condition; the check below runs either way, so a
            // reached but unclaimed level signals again. With 8 done and 10 needed, a matching
            // report of 5 gives 13 and signals.
            if (condition == level.conditionValue)
                progress.completion += completion;

            if (
                progress.completion >= level.completeValue
                && progress.reciveReward < achievement.questConfigs.Length
            )
            {
                DataRuntimeManager.Instance.OtherData.NotifyAchievement = true;
                OnNotifyAchievementChanged?.Invoke();
                OnCompleteAchievement?.Invoke();
            }
        }
    }

    /// <summary>
    /// The spread builds the whole list before returning, so records that FindOrAdd creates are in
    /// place before the caller's loop starts.
    /// </summary>
    public static List<AchievementDataRuntime> GetAchievementDataRuntime(
        AchievementType achievementType
    ) =>
        [
            .. Enumerable
                .Range(0, Achievements.Length)
                .Where(id => Achievements[id].type == achievementType)
                .Select(
                    DataRuntimeManager
                        .Instance
                        .UserAchievementDataRuntime
                        .GetAchievementCompleteDataRuntime
                ),
        ];
}
