namespace Vexlor.Game.Services;

/// <summary>The service through which the game is retuned without an update.</summary>
public interface IRemoteConfig
{
    FetchStatus LastFetchStatus { get; }

    DateTime ThrottledUntil { get; }

    Task FetchAndActivateAsync();

    /// <summary>Empty for a key that the service does not define.</summary>
    string GetValue(string key);
}
