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

    public SceneObject? GetClosestFoot(Vector3 position) =>
        GuideArrow.Nearest(
            foods.Select(apple => apple.Object).Where(apple => apple.ActiveInHierarchy),
            position
        );
}
