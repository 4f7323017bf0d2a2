/*
 * Selects the price member of IAPPackDataAssetSO: single, until a date, in a loop, or by map.
 */
namespace Vexlor.Game.Data;

public enum IAPPackTimeMode
{
    None,
    ToDate,
    LoopIn,
    Maps,
}
