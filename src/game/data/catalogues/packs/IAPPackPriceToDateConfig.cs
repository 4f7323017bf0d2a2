namespace Vexlor.Game.Data;

/// <summary>A price that holds until a date.</summary>
public class IAPPackPriceToDateConfig : IAPPackPriceConfig
{
    public int dd;
    public int mm;
    public int yy;
}
