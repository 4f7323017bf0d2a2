/*
 * Maps ids to shops for DatasSO.GetShopItemDataSO, which reads it without a check.
 */
namespace Vexlor.Game.Data;

public class ShopDatasSO
{
    public Dictionary<int, ShopItemDataSO> dictionaryShopItemDataSO = [];
}
