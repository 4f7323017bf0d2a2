/*
 * Writes attribution calls to the shared journal under the service name "attribution". Ad revenue
 * and validated purchases become named parameters and go through SendEvent, which does the
 * writing.
 */
namespace Vexlor.Standins;

/// <summary>Keeps attribution events in a local file. No receipt is written there.</summary>
public sealed class LocalAttribution(EventJournal journal) : IAttribution
{
    public bool RefusesReceipts { get; set; }

    /// <summary>
    /// Answers at once, inside the call, so the listener must be ready before Start is called.
    /// </summary>
    public void Start(string devKey, string appID, Action<string, string> news) =>
        news("didReceiveConversionData", "local");

    public void SendEvent(string name, params EventParameter[] values) =>
        journal.Write("attribution", name, values);

    public void LogAdRevenue(
        string network,
        double revenue,
        string currency,
        EventParameter[] extras
    ) =>
        SendEvent(
            "ad_revenue",
            [new("network", network), new("revenue", revenue), new("currency", currency), .. extras]
        );

    public Task<string?> ValidatePurchaseAsync(
        string licenseKey,
        string signature,
        string purchaseData,
        string revenue,
        string currency
    )
    {
        // A refusal returns before the event is sent, so a refused purchase leaves no line in the
        // journal. Null means that the purchase was accepted.
        if (RefusesReceipts)
            return Task.FromResult<string?>("The receipt was refused.");
        SendEvent("purchase", new("revenue", revenue), new("currency", currency));
        return Task.FromResult<string?>(null);
    }
}
