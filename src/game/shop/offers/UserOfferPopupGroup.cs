namespace Vexlor.Game.Shop;

// TODO: declared only
public partial class UserOfferPopupGroup : Component
{
    public static readonly Template<UserOfferPopupGroup> Template = new(_ => Kit.Layer());

    public void ShowOpenOffer(int userType) { }

    public void ShowAppleOffer() { }

    public int openOfferID;

    public void ShowFirebaseOffer(int id) { }

    public void ShowReOffer(UserType userType) { }
}
