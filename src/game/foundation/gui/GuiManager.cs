namespace Vexlor.Game.Foundation;

// TODO: declared only
public class GuiManager : Component
{
    public CollectRewardPopup expiredPopup = null!;
}
