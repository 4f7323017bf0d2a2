/*
 * Keeps the look of each currency in a field of its own, so no id is needed.
 */
namespace Vexlor.Game.Data;

public class CurrencyAssetSO
{
    public CurrencyAsset foodCurrency;
    public CurrencyAsset coinCurrency;
    public CurrencyAsset diamondCurrency;
}
