/*
 * Keeps the player's country code, which is looked up over HTTP and stored for later runs.
 * OnCreatedSingleton loads the stored record, and GetCountryCode starts a request if no lookup has
 * succeeded. The reply goes to Receive, which passes a usable code to UpdatePlayerCountry to be
 * kept and saved. GetCountryCode does not wait for the reply, so callers must cope with an empty
 * code.
 */
using System.Text.Json;

namespace Orvane;

/// <summary>Finds the player's country once, and remembers it.</summary>
public sealed class UtilityObject : AutoSingleton<UtilityObject>
{
    const string UTILITY_KEY = "OrvaneUtility";

    Routine? lookup;

    public IAPTrackingData Data { get; private set; } = new();

    /// <summary>
    /// A configured address is held encrypted and is decrypted at each read; without one the game
    /// server's own is used.
    /// </summary>
    static string LookupAddress =>
        DeviceServices.Settings is { IpRequestUrl.Length: > 0 } settings
            ? Utility.DecryptString(settings.IpRequestUrl, settings.PassPhrase)
            : $"{ServerSettings.Current.BaseAddress}/country";

    /// <summary>Empty until a lookup has succeeded. Asking begins one.</summary>
    public string GetCountryCode()
    {
        // A request still running is not doubled, while one that ended without success is repeated
        // at the next call.
        if (!Data.IsUpdateCountry && lookup is not { IsDone: false })
            lookup = StartRoutine(Http.Send(new("GET", LookupAddress), Receive));
        return Data.CountryCode;
    }

    public void UpdatePlayerCountry(string countryCode)
    {
        Log.Info($"OrvaneSDK UpdatePlayerCountry {countryCode}");
        Data = new(countryCode, IsUpdateCountry: true);
        StoredRecord.Write(UTILITY_KEY, Data, useGeneralJson: true);
    }

    protected override void OnCreatedSingleton()
    {
        Log.Info("OrvaneSDK UtilityObject.OnInit");
        Data = StoredRecord.Read<IAPTrackingData>(UTILITY_KEY, useGeneralJson: true) ?? new();
        GetCountryCode();
    }

    /// <summary>
    /// Null stands for an answer that cannot be read, which Receive then logs like one without a
    /// country.
    /// </summary>
    static string? CountryIn(string? answer)
    {
        try
        {
            return GeneralJson.Read<Vexlor.API.IpData>(answer)?.country_code;
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return null;
        }
    }

    internal void Receive(HttpReply reply)
    {
        if (reply.Kind != HttpResultKind.Success)
            Log.Error($"OrvaneSDK Error downloading XML: {reply.Error}");
        else if (CountryIn(reply.Text) is { Length: > 0 } country)
            UpdatePlayerCountry(country);
        else
            Log.Error($"OrvaneSDK Cannot get country from json {reply.Text}");
    }
}
