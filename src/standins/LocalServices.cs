using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vexlor.Standins;

/// <summary>Puts a local stand-in behind every outside service. Nothing that they do leaves the machine.</summary>
public static partial class LocalServices
{
    public static void Install()
    {
        var journal = new EventJournal();
        DeviceServices.Settings = ReadSettings();
        DeviceServices.Mediation = new LocalAdverts();
        DeviceServices.AppOpenAds = new LocalAppOpenAds();
        DeviceServices.Analytics = new LocalAnalytics(journal);
        DeviceServices.Attribution = new LocalAttribution(journal);
        DeviceServices.Activity = new LocalActivity(journal);
        DeviceServices.RemoteConfig = new LocalRemoteConfig();
        DeviceServices.Review = new LocalReview();
        DeviceServices.Consent = new LocalConsent();
        DeviceServices.Store = new LocalStore();
        LocalSignIn.Install();
    }

    /// <summary>
    /// Reads the settings once on a worker, while the window opens, so that <see cref="Install"/>
    /// finds the reader ready: its first read of each shape is slow. Whatever goes wrong here
    /// goes wrong again in <see cref="Install"/>, which reports it.
    /// </summary>
    public static Task WarmUpAsync() =>
        Task.Run(() =>
        {
            ReadSettings();
            _ = new LocalRemoteConfig();
        });

    static ServiceSettings ReadSettings() =>
        JsonSerializer.Deserialize(
            AssetFiles.ReadText("settings/services.json"),
            SettingsJson.Default.ServiceSettings
        )!;

    // Read by generated code, which spares taking the type apart at run time.
    [JsonSourceGenerationOptions(
        JsonSerializerDefaults.Web,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UseStringEnumConverter = true
    )]
    [JsonSerializable(typeof(ServiceSettings))]
    sealed partial class SettingsJson : JsonSerializerContext;
}
