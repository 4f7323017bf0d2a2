namespace Vexlor.Game.Shop;

// TODO: declared only
public partial class UserOfferPopupGroup : Component
{
    public static readonly Template<UserOfferPopupGroup> Template = new(_ => Kit.Layer());
}
