using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>Find the humming orb.</summary>
public sealed class Quest2CollectOrbStep : BaseQuestStep
{
    const int Apples = 40;
    const int Coins = 20;

    public string[] dialogContent = [];

    public void OnStartQuestCustom() => Say(dialogContent, CollectOrb);

    public void CollectOrb()
    {
        EffectManager.Instance.SpawnCollectEffect(PlayerBody.Object.Position);
        ShowReward(
            UpdateQuestStepProgress,
            RewardLine.Items(ItemIds.Orb),
            RewardLine.Food(Apples),
            RewardLine.Coins(Coins)
        );
        VibrationExtension.VibCollectBall();
        User.Bag.AddItem(ItemIds.Orb, 1, StoryPlacement);
        User.AddFood(Apples, "");
        User.AddCoin(Coins, "");

        // Counted with the gift, or a restart under the popup would pay it again.
        CountStage();
    }

    public void OnCompleteQuest() => Advance();
}
