namespace Vexlor.Game.Services;

/// <summary>The service that fetches and shows adverts. Any call may throw, and reports may come on any thread.</summary>
public interface IAdMediation
{
    event Action<AdReport>? Reported;

    Task InitializeAsync(string key);

    /// <summary>For a banner or a rectangle, this makes it at the bottom of the screen, hidden.</summary>
    void Load(AdFormat format, string unitId);

    bool IsReady(string unitId);

    void Show(string unitId);

    /// <summary>Only for a banner or a rectangle.</summary>
    void Hide(string unitId);
}
