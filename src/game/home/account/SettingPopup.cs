/*
 * Builds a popup with an OK button wired to its own Dismiss.
 */
namespace Vexlor.Game.Home;

// TODO: declared only
public sealed partial class SettingPopup : BasePopup
{
    public static readonly Template<SettingPopup> Template = new(popup =>
        Kit.Popup(popup, "OK", popup.Dismiss)
    );
}
