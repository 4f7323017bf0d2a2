/*
 * Fills a calendar tile for one day and hands out its rewards when pressed. Init takes the day's
 * rewards from CalendarRules and sets the status, which decides both the look and whether a press
 * counts. The tile doesn't touch the calendar record: it reports a claim through the callback it
 * was given, and the owner moves the count.
 */
namespace Vexlor.Game.Home;

/// <summary>One day of the login calendar.</summary>
public sealed partial class DailyRewardItemUI : Component
{
    DailyRewardItemStatus _dailyRewardItemStatus;
    RewardLine[] rewards = [];
    Action _onClaim = null!;
    int mDay;

    public enum DailyRewardItemStatus
    {
        Claimed,
        CanClaim,
        CannotClaim,
    }

    /// <param name="day">From 0.</param>
    public void Init(
        DailyRewardDataConfig dailyRewardDataConfig,
        DailyRewardItemStatus status,
        int day,
        Action onClaim
    )
    {
        (mDay, _onClaim) = (day, onClaim);
        rewards = CalendarRules.RewardsOf(day, dailyRewardDataConfig);
        textDay.Text = $"{DataConfigManager.Instance.GetLocalize("Day")} {day + 1}";
        // Zip stops at the shorter side, so a day of three rewards needs the tile with three
        // prizes; on a plain one the other two would be granted unseen.
        foreach (var (prize, reward) in prizes.Zip(rewards))
            prize.Show(reward);
        SetStatus(status);
    }

    public void OnClick_ClaimItem()
    {
        if (_dailyRewardItemStatus != DailyRewardItemStatus.CanClaim)
            return;

        FirebaseManager.Send($"af_ClaimDailyReward_{mDay:D2}");
        // The status changes before anything is granted, so a second press stops at the check
        // above.
        SetStatus(DailyRewardItemStatus.Claimed);
        foreach (var reward in rewards)
            reward.Grant(reward.IsCurrency ? "" : "Claim Daily Reward");
        // Moves the calendar's count, once the rewards are with the player.
        _onClaim();
        GuiManager.Current.collectionPopup.Show(CollectRewardPopUptype.other, rewards);
    }

    void SetStatus(DailyRewardItemStatus status)
    {
        _dailyRewardItemStatus = status;
        bool canClaim = status == DailyRewardItemStatus.CanClaim;
        card.Sprite = Skins.Card(canClaim ? Tone.Gold : restingTone);
        imageHaveClaimed.SetActive(status == DailyRewardItemStatus.Claimed);
        imageCanClaim.SetActive(canClaim);
        effect.Enabled = canClaim;
        effect2.SetActive(canClaim);
    }
}
