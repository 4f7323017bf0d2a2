namespace Vexlor.Game.Data;

/// <summary>A shop with one article that the tutorial points at.</summary>
public class ShopItemDataTutSO : ShopItemDataSO
{
    public int targetList;
    public int targetItem;
}
