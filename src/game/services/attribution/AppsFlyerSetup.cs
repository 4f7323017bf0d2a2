/*
 * Starts the attribution service with the keys from the device settings and writes its news to the
 * log. InitDone is static, so a later component finds it set and returns.
 */
namespace Vexlor.Game.Services;

/// <summary>Starts the attribution service, once for the app's run.</summary>
public sealed class AppsFlyerSetup : Component
{
    public static bool InitDone { get; private set; }

    protected override void OnCreate()
    {
        if (InitDone)
            return;
        var settings = DeviceServices.Settings;
        DeviceServices.Attribution.Start(
            settings.DevKey,
            settings.AppID,
            (name, text) => Log.Info($"{name} {text}")
        );
        InitDone = true;
    }
}
