using Vexlor.API;

namespace Vexlor.Game.Home;

/// <summary>Who the player is, and the ways to link, change or leave their account.</summary>
public sealed partial class AccountPopup : BasePopup
{
    string userIdCached = "";

    static AccountManager Account => AccountManager.Instance;

    static DataConfigManager Texts => DataConfigManager.Instance;

    /// <param name="explore">The worlds that the player has reached.</param>
    /// <param name="vs1">A place on the arena's ladder, from 0; none before the player has one.</param>
    public void ShowData(string username, string userId, int explore, int? vs1, int? vs2)
    {
        userIdCached = userId;
        usernameTxt.Text = $"<color=orange>{Texts.GetLocalize("Username")}:</color> {username}";
        userIdTxt.Text =
            $"<color=orange>{Texts.GetLocalize("UserID")}:</color> {userId} <sprite=0>";
        exploreTxt.Text = string.Format(
            Texts.GetLocalize("Account_worlds_seen"),
            explore,
            WorldCount
        );
        pvp1vs1Txt.Text = PlaceWords(vs1);
        pvp2vs2Txt.Text = PlaceWords(vs2);
        ChangeAvatar();
        ShowLoginButtons();
    }

    /// <summary>1st, 2nd, 31st; and a word for no place at all.</summary>
    static string PlaceWords(int? place) =>
        place is { } rank and >= 0
            ? $"{rank + 1}{PocketUtils.GetOrdinalNumber(rank)}"
            : Texts.GetLocalize("Account_unranked");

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
        var data = DataRuntimeManager.Instance;
        var player = data.UserData;
        int worlds = data.WorldData.world.Count(map => map.completeIntroMap);
        ShowData(player.UserName, player.UserId, worlds, null, null);

        // Both modes climb the one ladder. A player whom the story has not yet brought to the arena is on no
        // ladder, and a look at their account does not put them on one.
        if (!data.OtherData.ShowBattleBtn)
            return;
        pvp1vs1Txt.Text = pvp2vs2Txt.Text = Texts.GetLocalize("Account_place_asked");
        Account.GetPlayerPvPCard(ShowPlace);
    }

    void ShowPlace(Info card)
    {
        if (IsRunning)
            pvp1vs1Txt.Text = pvp2vs2Txt.Text = PlaceWords(card.rank);
    }

    static int WorldCount => AssetLibrary.Load<WorldChart[]>(WorldChart.ResourcePath).Length;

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
