namespace Vexlor.Game.Home;

// TODO: declared only
public partial class GiftBoxPanel : Component
{
    public static readonly Template<GiftBoxPanel> Template = new(_ => Kit.Layer());

    public void Show(int giftType, bool ads, bool inBattle, int count) { }
}
