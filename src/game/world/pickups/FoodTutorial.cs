/*
 * Guides the player to a set of apples: each late frame the root is moved to the player and the
 * arrow is turned to the nearest apple left in the list, and removing the last one destroys the
 * guide.
 */
namespace Vexlor.Game.World;

/// <summary>An arrow at the player's feet that points at the nearest of some apples, until none is left.</summary>
public sealed class FoodTutorial : Component
{
    public SceneObject tutRoot = null!;
    public SceneObject tutArrow = null!;
    public List<Food> foods = [];

    public static readonly Template<FoodTutorial> Template = new(tutorial => new SceneObject(
        "Food tutorial",
        tutorial.tutRoot = new(
            "At the player",
            tutorial.tutArrow = new("Arrow", WorldProps.Model("pointer").Object.At(0, 0, 1.1f))
        )
    ));

    public void RemoveFood(Food food)
    {
        // A food that is not in the list is left as it is, without being hidden.
        if (!foods.Remove(food))
            return;
        food.SetActive(false);
        if (foods.Count == 0)
            Object.Destroy();
    }

    protected override void OnLateFrame()
    {
        if (GameplaySceneManager.Instance.player is not { } player || foods.Count == 0)
            return;
        var here = tutRoot.Position = player.Object.Position;
        var nearest = foods.MinBy(food => Vector3.DistanceSquared(food.Object.Position, here))!;
        tutArrow.Forward = (nearest.Object.Position - here).WithY(0);
    }
}
