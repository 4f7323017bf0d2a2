namespace Vexlor.Game.Services;

public interface OnMaxCallBackListener
{
    bool rewardedVideoAvailability { set; }

    /// <param name="complete">It was shown and closed; false if it failed to display.</param>
    void OnInterShowResult(bool complete);

    /// <param name="complete">Its reward was earned; false if it failed to display.</param>
    void OnRewardShowResult(bool complete);

    void ShowLoadingReward();
}
