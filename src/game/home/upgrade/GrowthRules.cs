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

    /// <summary>
    /// What one tap on the feed button buys: a level, or with the max toggle as many in a row as the
    /// balance covers, up to an evolution or the cap and in the first level's currency, so that one
    /// price can stand for all of them. No level when the balance is short of the first. Reached is
    /// the stored level that the monster stands at afterwards, and Readied whether it then waits at an
    /// evolution, its last meal paid for the level that the evolution brings.
    /// </summary>
    public static (int Levels, GrowthPrice Price, int Reached, bool Readied) Feeding(
        UserMonsterDataRuntime monster,
        bool toTheMax
    )
    {
        var first = GrowthPrice.OfLevel(monster);
        var ahead = new UserMonsterDataRuntime
        {
            id = monster.id,
            level = monster.level,
            progress = monster.progress,
            rank = monster.rank,
        };
        var (levels, amount, left) = (0, 0, first.Balance);
        do
        {
            var price = GrowthPrice.OfLevel(ahead);
            if (price.Currency != first.Currency || price.Amount > left)
                break;

            (levels, amount, left) = (levels + 1, amount + price.Amount, left - price.Amount);
            ahead.progress += price.Amount;
            if (!ahead.CanEvo())
                (ahead.progress, ahead.level) = (
                    ahead.progress - ahead.MaxProgress,
                    ahead.level + 1
                );
        } while (toTheMax && PaidStep(ahead) == GrowthStep.Feed);
        return (
            levels,
            levels == 0 ? first : first with { Amount = amount },
            ahead.level,
            levels > 0 && ahead.CanEvo()
        );
    }

    /// <summary>
    /// Its next meal buys no level but fills it up to an evolution, which it then waits at: the price of a
    /// level is paid for the evolution's sake.
    /// </summary>
    public static bool FeedsUpToEvolution(UserMonsterDataRuntime monster) =>
        PaidStep(monster) == GrowthStep.Feed
        && new UserMonsterDataRuntime
        {
            id = monster.id,
            level = monster.level,
            progress = monster.MaxProgress,
            rank = monster.rank,
        }.CanEvo();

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
