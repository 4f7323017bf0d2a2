/*
 * Reads the settings asset once, when the object is made, and answers lookups from that
 * dictionary, so a fetch waits a frame and changes no value.
 */
namespace Vexlor.Standins;

/// <summary>Serves the values of <c>assets/settings/remote_config.json</c>.</summary>
public sealed class LocalRemoteConfig : IRemoteConfig
{
    public Dictionary<string, string> Values { get; } =
        GeneralJson.Read<Dictionary<string, string>>(
            AssetFiles.ReadText("settings/remote_config.json")
        )!;

    /// <summary>How the next fetch ends.</summary>
    public FetchStatus LastFetchStatus { get; set; } = FetchStatus.Success;

    /// <summary>
    /// Worked out at each read, so it stays an hour ahead of the clock.
    /// </summary>
    public DateTime ThrottledUntil => Clock.Now.AddHours(1);

    public Task FetchAndActivateAsync() => MainThread.NextFrame();

    public string GetValue(string key) => Values.GetValueOrDefault(key, "");
}
