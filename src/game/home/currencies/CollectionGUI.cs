/*
 * Launches streams of icons from a point to the coin or food counter, each stream run by its own
 * CollectionMover from the pool.
 */
namespace Vexlor.Game.Home;

/// <summary>Flies a number of coins or apples to their counter. It credits nothing.</summary>
public sealed class CollectionGUI(UiElement coinTarget, UiElement foodTarget) : Component
{
    public void ShowCoin(Vector2 from, int coinNumber) =>
        TakeMover()
            .Show(AssetsSO.Instance.GetCoinCurrencyAsset().icon, from, coinTarget, coinNumber);

    public void ShowFood(Vector2 from, int foodNumber) =>
        TakeMover()
            .Show(AssetsSO.Instance.GetFoodCurrencyAsset().icon, from, foodTarget, foodNumber);

    CollectionMover TakeMover()
    {
        // A pooled mover counts only while alive; if the pool gives none, or a dead one, a new one
        // is built under this object.
        var mover = ObjectPool.Get<CollectionMover>() is { IsAlive: true } spare
            ? spare
            : CollectionMover.Template.Instantiate(Object);
        mover.SetActive(true);
        return mover;
    }
}
