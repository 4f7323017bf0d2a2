using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>A day in town: the journal, the food shop and the store.</summary>
public sealed class Quest5ShopFoodStep : BaseQuestStep
{
    const float StoreDelaySeconds = 0.2f;

    public override void StartQuest()
    {
        base.StartQuest();
        if (!Flags.ShowJourneyBtn)
            WhenCalm(() => Menu.ShowTutDailyRewardAndAchivement(null));
    }

    public void OnCompleteTalk1()
    {
        Advance();
        Flags.ShowJourneyBtn = Flags.ShowMiniGameBtn = true;
    }

    public void OnCompleteTalk2() =>
        Gui.ShopScreen.ShowTutBuy(
            UpdateQuestStepProgress,
            CountStage,
            AssetsSO.BagAssetType.Food,
            0
        );

    /// <summary>The hand waits for the home screen: nothing else would ever end this stage.</summary>
    public void OnShowTutShopIAPScreen()
    {
        Timer.Schedule(
            this,
            StoreDelaySeconds,
            () => WhenCalm(() => Menu.ShowTutShopIAP(OnOpenShopIAPScreen))
        );
        Flags.ShowShopIAPBtn = Flags.ShowStoreBtn = true;
    }

    void OnOpenShopIAPScreen()
    {
        Gui.StoreScreen.ShowTutBoxOpen(CountStage);
        Gui.HomeScreen.SetEventReturnToHome(UpdateQuestStepProgress);
    }
}
