using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vexlor.Standins;

/// <summary>Puts a local stand-in behind every outside service. Nothing that they do leaves the machine.</summary>
public static partial class LocalServices
{
    public static void Install()
    {
        var journal = new EventJournal();
        DeviceServices.Settings = JsonSerializer.Deserialize<ServiceSettings>(
            AssetFiles.ReadText("settings/services.json"),
            SettingsJson.Default.ServiceSettings
        )!;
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

    // Read by generated code, which is ready at once: taking the type apart at run time would
    // hold the first frame up by a tenth of a second.
    [JsonSourceGenerationOptions(
        JsonSerializerDefaults.Web,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UseStringEnumConverter = true
    )]
    [JsonSerializable(typeof(ServiceSettings))]
    sealed partial class SettingsJson : JsonSerializerContext;
}
