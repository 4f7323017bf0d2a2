using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>Pick apples, and feed them to the starter.</summary>
public sealed class Quest1CollectAppleStep : BaseQuestStep
{
    public FoodContainerQuest appleContainer = null!;

    public GuideArrow arrowTut => field ??= GuideArrow.Create(NearestApple);

    public override SceneObject? Objective => NearestApple() ?? base.Objective;

    public void InitCustom()
    {
        PrepareFlags(appleContainer.foods.Length);
        appleContainer.InitCustom();
    }

    public void OnFoodChanged()
    {
        // The mark moves on from the apple just picked to the nearest one left.
        if (NearestApple() is not null)
            ResumeIndicator();
        AdvanceIfAllFlagged();
    }

    public void StartTutUpgrade() =>
        Menu.ShowTutUpgrade(
            () => Gui.UpgradeScreen.ShowTutUpgrade(CountStage),
            UpdateQuestStepProgress
        );

    SceneObject? NearestApple() => appleContainer.GetClosestFoot(PlayerBody.Object.Position);
}
