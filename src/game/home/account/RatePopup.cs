/*
 * Builds a popup whose OK button dismisses it.
 */
namespace Vexlor.Game.Home;

// TODO: declared only
public sealed partial class RatePopup : BasePopup
{
    public static readonly Template<RatePopup> Template = new(popup =>
        Kit.Popup(popup, "OK", popup.Dismiss)
    );
}
