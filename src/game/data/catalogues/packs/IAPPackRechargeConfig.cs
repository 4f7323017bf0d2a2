namespace Vexlor.Game.Data;

/// <summary>One step of a price that changes as the pack is bought.</summary>
public class IAPPackRechargeConfig : IAPPackPriceConfig
{
    public int buyTime;
    public int days;
}
