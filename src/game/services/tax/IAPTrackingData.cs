namespace Orvane;

/// <param name="IsUpdateCountry">A lookup has succeeded, and none is made again.</param>
public sealed record IAPTrackingData(string CountryCode = "", bool IsUpdateCountry = false);
