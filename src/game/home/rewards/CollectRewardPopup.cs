namespace Vexlor.Game.Home;

/// <summary>Shows what the player has just been given. It credits nothing: the caller has done that.</summary>
public sealed partial class CollectRewardPopup : Component
{
    const float FadeSeconds = 0.3f;

    /// <summary>Runs once, at the next Continue.</summary>
    public Action? callback;

    Tween? fade;
    int showings;

    /// <summary>Shown, and not yet told to close: a popup in its fade-out, or hidden meanwhile, is not.</summary>
    public bool IsOpen { get; private set; }

    static TutBase? Tutorial => GuiManager.CurrentOrNone?.tutBase;

    public void Show(CollectRewardPopUptype collectRewardPopUptype, params Item[] datas)
    {
        showings++;
        IsOpen = true;
        AudioManager.Instance.PlayRewardPopUp();
        OffscreenMarkersCameraScript.Allow(false);

        // Hidden first, so that the entrance plays again over a popup that is still up.
        SetActive(false);
        Arrange(datas);
        SetActive(true);
        Fade(from: 0, to: 1, () => groupReward.Interactable = true);
        Tutorial?.DisableByOtherPopup();
        SetPanelType(collectRewardPopUptype);
    }

    /// <summary>Shows what a claim paid, like with like. A claim that paid nothing shows nothing.</summary>
    public void ShowSum(IEnumerable<Item> paid)
    {
        if (Item.Sum(paid) is [_, ..] lines)
            Show(CollectRewardPopUptype.other, lines);
    }

    public void SetPanelType(CollectRewardPopUptype collectType)
    {
        if (collectType == CollectRewardPopUptype.expired)
            return;

        var (heading, subHeading) = collectType switch
        {
            CollectRewardPopUptype.iap => ("SUCCESSFUL", "Thank_Purchase"),
            CollectRewardPopUptype.exchange => ("SUCCESSFUL", "Successful_exchange"),
            CollectRewardPopUptype.storyQuest => ("CONGRATULATION", "completed_story_quest"),
            _ => ("ITEM_RECEIVED", "received_items"),
        };
        var texts = DataConfigManager.Instance;
        SetMainTextSubText(texts.GetLocalize(heading), texts.GetLocalize(subHeading));
    }

    public void SetMainTextSubText(string strMainText, string strSubtext) =>
        (mainText.Text, subText.Text) = (strMainText, strSubtext);

    public void OnClick_Coutinue()
    {
        int showing = showings;
        var then = callback;
        callback = null;
        Guard.Run(then);

        // The callback may have brought the next reward.
        if (showing == showings)
            Close();
    }

    public void Close()
    {
        IsOpen = false;
        OffscreenMarkersCameraScript.Allow(true);
        Fade(from: 1, to: 0, () => SetActive(false));
        Tutorial?.EnableAfterOtherPopup();
    }

    void Fade(float from, float to, Action onComplete)
    {
        fade?.Kill();
        groupReward.Interactable = false;
        groupReward.Alpha = from;
        fade = groupReward.TweenAlpha(to, FadeSeconds).Unscaled().OnComplete(onComplete);
    }
}
