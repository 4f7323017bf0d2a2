namespace Vexlor.Game.Shop;

// TODO: declared only
public partial class ShopIAPScreen : BaseScreen
{
    public static readonly Template<ShopIAPScreen> Template = new(_ => Kit.Layer());
}
