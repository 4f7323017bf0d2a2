/*
 * Holds the tax rows and finds a rate by country code, the first matching row winning.
 */
namespace Orvane;

public sealed class TaxInfoList
{
    public const float DEFAULT_TAX_RATE = 0;

    public List<TaxInfo> taxes = [];

    /// <summary>In percent. The code must match to the letter's case.</summary>
    public float GetTaxRate(string countryCode)
    {
        if (taxes.Find(row => row.country == countryCode) is { } tax)
            return tax.tax_rate;
        // A code without a row is logged and taxed at 0 percent.
        Log.Error(
            $"OrvaneSDK GetTaxRate not found country {countryCode}, return default tax rate {DEFAULT_TAX_RATE}"
        );
        return DEFAULT_TAX_RATE;
    }
}
