namespace Vexlor.Game.Services;

/// <summary>The outside services that the game talks to. The app fills these in before the first scene.</summary>
public static class DeviceServices
{
    public static ServiceSettings Settings { get; set; } = new();

    public static IAdMediation Mediation { get; set; } = null!;

    public static IAppOpenAds AppOpenAds { get; set; } = null!;

    public static IAnalytics Analytics { get; set; } = null!;

    public static IRemoteConfig RemoteConfig { get; set; } = null!;

    public static IAttribution Attribution { get; set; } = null!;

    public static IStoreReview Review { get; set; } = null!;

    public static IConsent Consent { get; set; } = null!;
    public static IStore Store { get; set; } = null!;

    /// <summary>None on a system that has no such thing, where every call to it is skipped.</summary>
    public static INativeActivity? Activity { get; set; }
}
