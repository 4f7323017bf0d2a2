/*
 * Offers milestone monsters along the login calendar, each open to claiming once the round has
 * enough claims. The template builds a gift for each milestone, and a press on one ends in
 * ClaimReward. A gift's index is shared by the milestones, their required days and the claim
 * flags, so these must stay in the same order. DailyRewardTab starts the flags and the count
 * afresh with each round.
 */
namespace Vexlor.Game.Home;

/// <summary>The monsters that join a player for coming back, once in each round of the calendar.</summary>
public sealed class DailyLoginAchievementTab : GiftTrack
{
    public static readonly Template<DailyLoginAchievementTab> Template = new(tab =>
        tab.Compose(
            "Login_gifts",
            "Day",
            height: 276,
            Calendar.milestones.Select((_, index) => tab.Gift(index))
        )
    );

    protected override int Count =>
        DataRuntimeManager.Instance.DailyData.dailyRewardDataRuntime.reciveCount;

    static LoginCalendar Calendar => DatasSO.Instance.loginCalendar;

    static DailyLoginAchievementDataRuntime Claims =>
        DataRuntimeManager.Instance.DailyAchievementData;

    protected override bool IsClaimed(int gift) => Claims.GetAchievementValue(gift);

    DailyAchievementGift Gift(int index)
    {
        var gift = Calendar.milestones[index].day7reward;
        var monster = RewardLine.Monster(gift.MonsterId, gift.MonsterLevel);
        var config = DataConfigManager.Instance;
        var tile = Kit.MonsterTile(168)
            .Show(
                monster.Icon,
                config.GetMonsterType(gift.MonsterId),
                config.GetMonsterTier(gift.MonsterId),
                gift.MonsterRank,
                monster.Amount
            );
        // The monster and its rank are fixed when the gift is built, while the claim flag and the
        // count are read again at each press.
        return new(
            tile,
            Calendar.dayToReceive[index],
            () => ClaimReward(index, monster, gift.MonsterRank)
        );
    }

    void ClaimReward(int index, RewardLine monster, int rank)
    {
        // Checked here as well, whatever the gift looks like: at a required day of 7, a count of 6
        // does nothing and 7 goes through.
        if (IsClaimed(index) || Count < Calendar.dayToReceive[index])
            return;

        // Marked before granting, so that another press on the same gift stops at the check above.
        Claims.dailyAchievementDataRuntime[index] = true;
        monster.Grant(placement: "", rank);
        GuiManager.Current.collectionPopup.Show(CollectRewardPopUptype.other, monster);
        RefreshGifts();
    }
}
