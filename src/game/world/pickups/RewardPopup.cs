namespace Vexlor.Game.World;

// TODO: declared only
public sealed partial class RewardPopup : BasePopup
{
    public static readonly Template<RewardPopup> Template = new(popup =>
        Kit.BarePopup(popup, Kit.Stack())
    );
}
