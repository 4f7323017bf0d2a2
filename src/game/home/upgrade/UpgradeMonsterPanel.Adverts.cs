/*
 * Levels a monster for a watched advert when the player cannot pay for the meal. OnClick_LevelUp
 * asks for the advert and LevelUpForAdvert gives the level once the reward arrives. UpdateButtons
 * calls OfferAdvert to set the button and its countdown, and the two callbacks that OnEnable
 * subscribes keep them current in between.
 */
namespace Vexlor.Game.Home;

partial class UpgradeMonsterPanel
{
    const string AdvertPlacement = "Monster_UpgradeLevel";

    bool hasAdsBtn => step == GrowthStep.Advert;

    public void OnClick_LevelUp()
    {
        // Held in a local because the panel may show another monster by the time the reward
        // arrives: the level goes to the one that the advert was started for.
        var monster = data;
        AdsController.Instance.ShowReward(() => LevelUpForAdvert(monster), AdvertPlacement);
    }

    public void ShowAdsBtnFunc()
    {
        levelUpBtn.Interactable = true;
        adsTimeRemainTxt.SetActive(false);
    }

    public void UpdateAdsTimeRemain(int time)
    {
        if (hasAdsBtn)
            adsTimeRemainTxt.Text = string.Format(Tables.GetLocalize("Upgrade_advert_wait"), time);
    }

    static void TryShowFoodOffer()
    {
        var offers = User;
        if (
            offers.HasBuyAppleSale
            || offers.CurrentFoodPackID < 0
            || ++offers.UpgradeMonsterAdsCounter != 1
        )
            return;
        offers.UpgradeMonsterAdsCounter = 0;
        GuiManager.Current.userOfferPopupGroups.ShowAppleOffer();
    }

    void OfferAdvert()
    {
        levelUpBtn.Interactable = Hub.ShowBtnAds;
        adsTimeRemainTxt.SetActive(hasAdsBtn && !Hub.ShowBtnAds);
        if (hasAdsBtn)
            AdsController.Instance.maxInstances.LogEventShowRewardBtn(AdvertPlacement);
    }

    void LevelUpForAdvert(UserMonsterDataRuntime monster)
    {
        var analytics = FirebaseManager.Instance;
        // Read before UpgradeMonster, which moves the level on the record: Celebrate needs both to
        // see a level-up.
        int levelBefore = monster.level;
        AdsController.Instance.SaveCachedCheckpoint(monster.uniqueID);
        Hub.timeShowBtnAds = analytics.timeShowUpgradeAdsBtn;
        // Feeds in the full price of the level without calling Pay, so no balance is spent.
        User.UpgradeMonster(monster.uniqueID, GrowthPrice.OfLevel(monster).Amount);
        FirebaseManager.Send(
            "RewardDetail_Upgrade",
            [
                EventParameter.Padded($"{monster.id:D2}_UpgradeByReward", monster.id),
                EventParameter.Padded($"{monster.level:D2}_UpgradeByReward", monster.level),
                .. analytics.CommonAsText,
            ]
        );

        VibrationExtension.VibUpgradeMonster();
        // Celebrate works on the monster on show, and would hold another one's level against
        // levelBefore.
        if (monster == data)
            Celebrate(levelBefore);
        UpdateButtons(0);
        TryShowFoodOffer();
        analytics.EventUpgradeAds();
    }
}
