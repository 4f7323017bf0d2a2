/*
 * Ties a screen's life to whether it is shown: hiding one registered as DestroyAfterSecond starts
 * a countdown on the shared IngameTimeCounter, and enabling or destroying it ends that
 * subscription. Init has to supply the registration first, since a hidden screen without one gets
 * no countdown.
 */
namespace Vexlor.Game.Foundation;

/// <summary>A full-screen view. Its registration says whether it outlives a long spell of being hidden.</summary>
public abstract class BaseScreen : Component
{
    IngameTimeCounter? counter;

    public ScreenAsset? ScreenAssetReference { get; private set; }

    /// <summary>Game seconds until a hidden screen destroys itself.</summary>
    public float TimeDestroyCountdown { get; private set; }

    public virtual void Init(ScreenAsset screenAsset) => ScreenAssetReference = screenAsset;

    public void OnEventCountdownToDestroy(float time)
    {
        TimeDestroyCountdown -= time;
        if (TimeDestroyCountdown > 0)
            return;

        // Unsubscribes before the destroy, so the counter keeps no callback into a dead screen. A
        // destroyAfterTime of 0 ends here on the first callback.
        StopCountdown();
        Object.Destroy();
    }

    protected override void OnEnable() => StopCountdown();

    protected override void OnDisable()
    {
        if (
            !IsAlive
            || ScreenAssetReference
                is not { disableMode: GUIScreenDisableMode.DestroyAfterSecond } asset
        )
            return;

        TimeDestroyCountdown = asset.destroyAfterTime;
        counter = IngameTimeCounter.Instance;
        counter.AddEventCounterCallBack(OnEventCountdownToDestroy);
    }

    protected override void OnDestroy() => StopCountdown();

    void StopCountdown()
    {
        counter?.RemoveEventCounterCallBack(OnEventCountdownToDestroy);
        counter = null;
    }
}
