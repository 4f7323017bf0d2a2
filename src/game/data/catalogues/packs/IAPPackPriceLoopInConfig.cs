namespace Vexlor.Game.Data;

/// <summary>One step of a price that changes every few days.</summary>
public class IAPPackPriceLoopInConfig : IAPPackPriceConfig
{
    public int days;
}
