/*
 * Replays a fixed list of icons for each currency, launching them one by one through PickupFlight
 * towards that currency's target. The icons belong to the Item and are used again on each call.
 */
namespace Vexlor.Game.Home;

/// <summary>Flies a fixed handful of icons to a currency's counter. It credits nothing.</summary>
public sealed class CollectionPanel(
    CollectionPanel.Item food,
    CollectionPanel.Item coin,
    CollectionPanel.Item diamond
) : Component
{
    public void ShowFood(Vector3 startPos) => StartRoutine(food.Action(startPos));

    public void ShowCoin(Vector3 startPos) => StartRoutine(coin.Action(startPos));

    public void ShowDiamond(Vector3 startPos) => StartRoutine(diamond.Action(startPos));

    public sealed record Item(SceneObject target, List<UiElement> items)
    {
        const float HomingSeconds = 0.5f;

        public IEnumerator<Wait> Action(Vector3 startPos)
        {
            // Icons still showing from an earlier run are hidden first, so that each appears only
            // at its own launch.
            items.ForEach(icon => icon.SetActive(false));
            foreach (var icon in items)
            {
                // Homing takes the same half second whatever the distance, so icons further off
                // fly faster.
                PickupFlight.Launch(icon, startPos, target, () => HomingSeconds);
                yield return Wait.Seconds(PickupFlight.LaunchSeconds);
            }
        }
    }
}
