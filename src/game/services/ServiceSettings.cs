namespace Vexlor.Game.Services;

/// <summary>The keys and switches of the outside services, read from <c>assets/settings/services.json</c>.</summary>
public sealed record ServiceSettings
{
    public string MaxSdkKey { get; init; } = "";

    /// <summary>A format with no unit is not set up.</summary>
    public Dictionary<AdFormat, string> AdUnits { get; init; } = [];

    /// <summary>One for each tier, tried in order.</summary>
    public string[] OpenAdIDs { get; init; } = [];

    public string OpenAdTestID { get; init; } = "";

    public bool InitAOA { get; init; }

    public bool TestAds { get; init; }

    /// <summary>Shows no advert at all, and pays every reward at once.</summary>
    public bool DontShowForTest { get; init; }

    public string DevKey { get; init; } = "";

    public string AppID { get; init; } = "";

    public string LicenseKey { get; init; } = "";

    /// <summary>The store's web address. With none there is no store page to open.</summary>
    public string StoreHost { get; init; } = "";

    /// <summary>The community's pages, for the settings. One with no address says that it is not open yet.</summary>
    public string FanpageUrl { get; init; } = "";
    public string GroupUrl { get; init; } = "";
    public string ChatUrl { get; init; } = "";

    public string NotificationTitle { get; init; } = "";

    /// <summary>Enciphered with <see cref="PassPhrase"/>. With none, the game's server is asked.</summary>
    public string IpRequestUrl { get; init; } = "";

    public string PassPhrase { get; init; } = "";
}
