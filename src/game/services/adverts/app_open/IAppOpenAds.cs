namespace Vexlor.Game.Services;

/// <summary>The service of the adverts that greet a returning player. Any call may throw.</summary>
public interface IAppOpenAds
{
    /// <param name="report">Hears, on the main thread, whether it loaded and then all that happens to it.</param>
    void Load(string unitId, Action<AdReport> report);

    /// <summary>Shows the advert that was last loaded.</summary>
    void Show();
}
