namespace Vexlor.Game.Home;

/// <summary>When a monster may be fed, evolved or levelled for an advert.</summary>
public static class GrowthRules
{
    static DataRuntimeManager Player => DataRuntimeManager.Instance;

    /// <summary>The highest level of its rank, as the player sees it.</summary>
    public static int LevelCap(UserMonsterDataRuntime monster) =>
        DataConfigManager.Instance.GetMonsterRarityDataConfig(monster.rank).levelMaxUpgraade;

    public static GrowthStep NextStep(UserMonsterDataRuntime monster) =>
        PaidStep(monster) switch
        {
            GrowthStep.Feed when !IsReady(monster) && MayWatchAdvert(monster) => GrowthStep.Advert,
            var step => step,
        };

    /// <summary>Whether the player can pay for its next step now.</summary>
    public static bool IsReady(UserMonsterDataRuntime monster) =>
        PaidStep(monster) switch
        {
            GrowthStep.Feed => GrowthPrice.OfLevel(monster).IsCovered,
            GrowthStep.Evolve => GrowthPrice.OfEvolution(monster)
                is { Amount: > 0, IsCovered: true },
            _ => false,
        };

    /// <summary>The strongest first. Early on, the tutorials want the starter that has yet to evolve.</summary>
    public static IEnumerable<UserMonsterDataRuntime> InListOrder(
        IEnumerable<UserMonsterDataRuntime> monsters
    ) =>
        Player.OtherData.tutDailyAndAchivement
            ? monsters
                .OrderByDescending(monster =>
                    monster.id == Player.UserData.FirstMonsterFollow
                    && monster.level < monster.EvoLevel1
                )
                .ThenByDescending(monster => monster.level)
            : monsters.OrderByDescending(monster =>
                DataConfigManager.Instance.GetPower(monster.id, monster.level, monster.rank)
            );

    static GrowthStep PaidStep(UserMonsterDataRuntime monster) =>
        !monster.CanUpgrade() ? GrowthStep.Capped
        : monster.CanEvo() ? GrowthStep.Evolve
        : monster.level >= LevelCap(monster) - 1 ? GrowthStep.Capped
        : GrowthStep.Feed;

    static bool MayWatchAdvert(UserMonsterDataRuntime monster)
    {
        var remote = FirebaseManager.Instance;
        return Player.UserData.CurrentMainQuestID >= remote.questShowLevelUpMonsterByAds
            && monster.level < remote.UpgradeByAdsLevelLimit
            && AdsController.Instance.CanUpgradeAds(monster.uniqueID);
    }
}
