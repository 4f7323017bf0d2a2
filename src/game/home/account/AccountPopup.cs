namespace Vexlor.Game.Home;

/// <summary>Who the player is, and the ways to link, change or leave their account.</summary>
public sealed partial class AccountPopup : BasePopup
{
    const int SoloRank = 10;
    const int DuoRank = 1000;

    string userIdCached = "";

    static AccountManager Account => AccountManager.Instance;

    public void ShowData(string username, string userId, int explore, int vs1, int vs2)
    {
        var texts = DataConfigManager.Instance;
        userIdCached = userId;
        usernameTxt.Text = $"<color=orange>{texts.GetLocalize("Username")}:</color> {username}";
        userIdTxt.Text =
            $"<color=orange>{texts.GetLocalize("UserID")}:</color> {userId} <sprite=0>";
        exploreTxt.Text = $"{texts.GetLocalize("Map")}. {explore}";
        pvp1vs1Txt.Text = $"{texts.GetLocalize("Rank")}. {vs1}";
        pvp2vs2Txt.Text = $"{texts.GetLocalize("Rank")}. {vs2}";
        ChangeAvatar();
        ShowLoginButtons();
    }

    public void ChangeAvatar() => avatarIcon.Refresh();

    public void OnClick_UserId()
    {
        Device.Clipboard = userIdCached;
        GuiManager.Current.Notify("Account_id_copied");
    }

    public void EventConectGoogle() =>
        Account.OnConnerGoogle(
            isLinked =>
            {
                if (!isLinked)
                    DropSignIn();
                ShowLoginButtons();
                ShowPopupConnect(isLinked);
            },
            () =>
            {
                DropSignIn();
                Log.Info("ConectGoogleFail");
            }
        );

    public void ShowPopupConnect(bool ggConnectDone) =>
        Prompt.Tell(
            ggConnectDone ? "Account_linked" : "Account_not_linked",
            ggConnectDone ? "control/check" : "control/warning"
        );

    public void SinginWithGG() =>
        Account.OnSignIn(
            _ =>
            {
                Account.waitingPanel.HideScreen();
                (Account.loginGGFormInGame, Account.isGuestLogin) = (true, false);
                ReturnToSplash();
            },
            DropSignIn,
            isSignInFromIngame: true
        );

    public void OnBtnClick_Logout() =>
        Farewell.AfterSaving(() =>
        {
            Account.OnSignOut(onsignoutFormConnectGG: false);
            ReturnToSplash();
        });

    protected override void OnEnable()
    {
        var player = DataRuntimeManager.Instance.UserData;
        ShowData(player.UserName, player.UserId, player.Bag.BadgesCount + 1, SoloRank, DuoRank);
    }

    protected override void OnDisable()
    {
        // As a page it comes and goes with a tab, and the settings hold the world still.
        if (popupPanel is not null)
            base.OnDisable();
    }

    /// <summary>Forgets a sign-in that led nowhere, and leaves the game's own login as it is.</summary>
    static void DropSignIn() =>
        Account.m_googleSignInControl.OnSignOut(onsignoutFormConnectGG: false);

    static void ReturnToSplash()
    {
        Tweens.KillAll();
        SingletonSceneManager.Instance.LoadSingleSplashGameScene();
    }

    void ShowLoginButtons()
    {
        guestActions.SetActive(Account.isGuestLogin);
        memberActions.SetActive(!Account.isGuestLogin);
    }
}
