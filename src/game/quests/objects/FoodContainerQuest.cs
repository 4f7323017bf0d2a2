using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>The apples of the feeding lesson. An apple's place in the list is its saved flag.</summary>
public sealed class FoodContainerQuest : GameObjectQuest
{
    public Food[] foods = [];
    public Quest1CollectAppleStep quest1CollectAppleStep = null!;

    bool[] Picked => quest1CollectAppleStep.QuestStepBitDigits;

    public void InitCustom()
    {
        foreach (var (id, apple) in foods.Index())
        {
            apple.SetActive(!Picked[id]);
            if (!Picked[id])
                apple.InitQuest(id, OnCollectFoods);
        }
    }

    public void OnCollectFoods(Food apple)
    {
        apple.SetActive(false);
        Picked[apple.Id] = true;
        quest1CollectAppleStep.OnFoodChanged();
    }

    /// <summary>
    /// The mark hangs over the nearest apple still lying, and not over the middle of the ring, where it would float
    /// over nothing, as if left behind by whoever stood there last.
    /// </summary>
    public override SceneObject? GetNavigateTransform() =>
        GetClosestFoot(PlayerBody.Object.Position) ?? Object;

    public SceneObject? GetClosestFoot(Vector3 position) =>
        GuideArrow.Nearest(
            foods.Select(apple => apple.Object).Where(apple => apple.ActiveInHierarchy),
            position
        );
}
