namespace Vexlor.Game.Home;

// TODO: declared only
public partial class BottomPanel : Component
{
    public static readonly Template<BottomPanel> Template = new(_ => Kit.Layer());

    public enum BottomButtonType
    {
        HomeButton,
        ShopButton,
        BagButton,
        UpgradeButton,
        PvPButton,
    }

    public void SetBottomButtonSelected(BottomButtonType bottomButton) { }

    public void RefreshButtonMap() { }

    public void RefreshButtonUpgrade() { }

    public void RefreshButtonShop() { }

    public void RefreshButtonBag() { }

    public void RefreshButtonJourney() { }
}
