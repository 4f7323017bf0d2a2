/*
 * One row of the tax table, found by its country code.
 */
namespace Orvane;

public sealed class TaxInfo
{
    public string tax_name = "";

    /// <summary>In percent.</summary>
    public float tax_rate;
    public string country = "";
    public int deduction_order;
}
