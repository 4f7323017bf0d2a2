namespace Vexlor.Game.Services;

/// <summary>Sorts the device by its memory: a small one fetches its first adverts late.</summary>
public sealed class DeviceChecking : Component
{
    const int ramCheck = 3900;

    public static bool isRamBig => Device.MemoryMegabytes > ramCheck;

    public static float timeLoadFirstAds => isRamBig ? 0 : 300;

    /// <summary>Counted from the same start as <see cref="timeLoadFirstAds"/>.</summary>
    public static float timeRewardLoad => isRamBig ? 1 : 420;

    protected override void OnEnable() => Application.LowMemory += OnLowMemory;

    protected override void OnDisable() => Application.LowMemory -= OnLowMemory;

    static void OnLowMemory()
    {
        Log.Info("OnLowMemory");
        AddressableAssetManager.UnloadAllAsset();
    }
}
