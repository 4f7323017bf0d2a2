/*
 * Sends up to ten icons, one after another, from a point to a counter by way of PickupFlight. Show
 * starts the routine, which then waits for the flights to end before the mover goes back to the
 * pool, so one mover serves one stream at a time.
 */
namespace Vexlor.Game.Home;

/// <summary>Flies a stream of icons to a counter, and then rests in the pool.</summary>
public sealed class CollectionMover : Component
{
    const int Icons = 10;
    const float GrowSeconds = 0.15f;
    const float BusySeconds = 5;
    const float PixelsPerSpeed = 15;

    public float speed = 10;
    public List<Image> collections = [];

    public static readonly Template<CollectionMover> Template = new(mover =>
    {
        mover.speed = 80;
        mover.collections =
        [
            .. Enumerable.Range(0, Icons).Select(_ => Kit.Picture().Pin(Anchor.Center).Hidden()),
        ];
        return Kit.Layer([.. mover.collections]);
    });

    public void Show(Sprite icon, Vector2 pos, UiElement target, int max) =>
        StartRoutine(Fly(icon, new(pos, 0), target, max));

    IEnumerator<Wait> Fly(Sprite icon, Vector3 from, UiElement target, int max)
    {
        // A larger max still launches only the ten icons that exist, and a max of 0 launches none.
        foreach (var image in collections.Take(max))
        {
            image.Sprite = icon;
            // The flight time is worked out when the hops end, from where the icon then is: at
            // speed 80 it covers 80 * 15 = 1200 units a second, so 600 units take 0.5 s.
            PickupFlight.Launch(
                image,
                from,
                target,
                () =>
                    (target.Position - image.Position).WithZ(0).Length() / (speed * PixelsPerSpeed)
            );
            image.Scaled(0).TweenScale(1, GrowSeconds);
            yield return Wait.Seconds(PickupFlight.LaunchSeconds);
        }
        yield return Wait.Seconds(BusySeconds);
        ObjectPool.Set(this);
        SetActive(false);
    }
}
