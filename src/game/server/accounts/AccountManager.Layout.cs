/*
 * Builds the account object together with its overlay, notice, login failure and time-out panels,
 * and fills the fields through which the request and login methods reach them.
 */
namespace Vexlor.Game.Server;

partial class AccountManager
{
    public static readonly Template<AccountManager> Template = new(account => new SceneObject(
        nameof(AccountManager),
        account.waitingPanel = WaitAdsScreen.Template.Build(),
        account.notice = ServerNotice.Template.Build(),
        account.loginFailPanel = LoginFail.Template.Build(),
        account.timeOutPanel = TimeOutUI.Template.Build()
    ));
}
