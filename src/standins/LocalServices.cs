using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vexlor.Standins;

/// <summary>Puts a local stand-in behind every outside service. Nothing that they do leaves the machine.</summary>
public static class LocalServices
{
    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter() },
    };

    public static void Install()
    {
        var journal = new EventJournal();
        DeviceServices.Settings = JsonSerializer.Deserialize<ServiceSettings>(
            AssetFiles.ReadText("settings/services.json"),
            Json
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
}
