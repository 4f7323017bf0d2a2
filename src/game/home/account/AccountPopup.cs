namespace Vexlor.Game.Home;

// TODO: declared only
public sealed partial class AccountPopup : BasePopup
{
    public static readonly Template<AccountPopup> Template = new(popup =>
        Kit.Popup(popup, "OK", popup.Dismiss)
    );
}
