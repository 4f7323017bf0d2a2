namespace Vexlor.Game.Shop;

// TODO: declared only
public sealed partial class ChestTimerPackUI : BasePackUI
{
    public Button adsButton = null!;
}
