namespace Vexlor.Game.Services;

/// <summary>The service that puts installs and revenue down to where the player came from.</summary>
public interface IAttribution
{
    /// <summary>From then on it watches the store's transactions by itself.</summary>
    /// <param name="news">Hears the name and the text of each thing that the service learns.</param>
    void Start(string devKey, string appID, Action<string, string> news);

    void SendEvent(string name, params EventParameter[] values);

    void LogAdRevenue(string network, double revenue, string currency, EventParameter[] extras);

    /// <summary>Gives what is wrong with the receipt, or none.</summary>
    Task<string?> ValidatePurchaseAsync(
        string licenseKey,
        string signature,
        string purchaseData,
        string revenue,
        string currency
    );
}
