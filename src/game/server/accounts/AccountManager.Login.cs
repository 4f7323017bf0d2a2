using System.Net;
using Vexlor.API;

namespace Vexlor.Game.Server;

partial class AccountManager
{
    /// <summary>Logs in with the remembered account, if there is one.</summary>
    /// <param name="_quickLogin">Hears the login token when that worked.</param>
    /// <param name="_initDone">Is called when nothing is remembered, or the login failed.</param>
    /// <param name="isGoogleQuickLogin">Hears at once whether an account is remembered.</param>
    public void Init(Action<string> _quickLogin, Action _initDone, Action<bool> isGoogleQuickLogin)
    {
        waitingPanel.ShowScreen(autoHide: false);
        timeOutPanel.SetActive(!APIUtils.isTimeOutUIClosed);
        m_googleSignInControl = new GoogleSignInControl();
        m_googleSignInControl.Init(webClientId, SignedIn, GiveUp, isGoogleQuickLogin);

        // The overlay stays up meanwhile: a tap on Guest now would start a second login.
        void SignedIn(string token, string displayName, string googleIdToken) =>
            PostLoginGoogle(
                reply =>
                {
                    if (ReadLogin(reply) is { } login)
                    {
                        waitingPanel.HideScreen();
                        TakeLogin(login, displayName, googleIdToken);
                        _quickLogin(m_userID);
                        return;
                    }

                    if (reply.code == (long)HttpStatusCode.Unauthorized)
                        loginFailPanel.ShowHide(true);
                    else
                        notice.Show(reply);
                    GiveUp();
                },
                token
            );

        void GiveUp()
        {
            waitingPanel.HideScreen();
            _initDone();
        }
    }

    /// <summary>Asks for an account and logs in with it. On success the caller takes the overlay down.</summary>
    public void OnSignIn(Action<string> _signInCallback, Action? _failure, bool isSignInFromIngame)
    {
        waitingPanel.ShowScreen(autoHide: false);
        m_googleSignInControl.OnSignIn(
            (token, displayName, googleIdToken) =>
                LogIn(token, displayName, googleIdToken).Forget(),
            () => Fail(_failure)
        );

        async Task LogIn(string token, string displayName, string googleIdToken)
        {
            var reply = new PostValueResponse();
            if (!isSignInFromIngame || await DataRuntimeManager.Instance.SaveDataRuntimeWait())
                await UserAPI.PostLoginGoogle(answer => reply = answer, LoginValues(token));

            if (ReadLogin(reply) is not { } login)
            {
                notice.Show(reply);
                Fail(_failure);
                return;
            }

            // Signing out clears the local saves, so it waits until the new login is certain.
            if (isSignInFromIngame)
                OnSignOut(onsignoutFormConnectGG: true);
            TakeLogin(login, displayName, googleIdToken);
            SecureStore.Set(GoogleSignInControl.GooleUserIdKey, token);
            _signInCallback(m_userID);
        }
    }

    /// <summary>Links the guest's game to an account. The guest's token stays in use until the game quits.</summary>
    public void OnConnerGoogle(Action<bool> _connertCallback, Action? _failure)
    {
        waitingPanel.ShowScreen(autoHide: true);
        m_googleSignInControl.OnSignIn(SignedIn, () => Fail(_failure));

        void SignedIn(string token, string displayName, string googleIdToken)
        {
            (m_username, m_id) = (displayName, googleIdToken);
            PostConnectGoogle(reply => Receive(reply, token), token, m_userID);
        }

        void Receive(PostValueResponse reply, string token)
        {
            if (!reply.TryGetData<APIData.ConnectGGData>(useGeneralJson: true, out var link))
            {
                Log.Error($"PostConnectGoogleFail code: {reply.code} - text: {reply.ErrorMessage}");
                notice.Show(reply);
                _failure?.Invoke();
                return;
            }

            Log.Info($"PostConnectGoogleDone code: {reply.code} - text: {link.message}");
            if (link.status)
                BecomeLinked(token);
            _connertCallback(link.status);
        }
    }

    /// <summary>
    /// A reply that holds no login reaches <paramref name="onComplete"/> with a code other than 200.
    /// On success the caller takes the overlay down.
    /// </summary>
    public void PostCreateGuestAccount(Action<PostValueResponse> onComplete)
    {
        waitingPanel.ShowScreen(autoHide: false);
        UserAPI
            .PostCreateGuestAccount(
                Receive,
                [m_signatures, m_appId, m_deviceInfo, m_firebaseMessageKey]
            )
            .Forget();

        void Receive(PostValueResponse reply)
        {
            (m_username, m_id) = ("Unknow Player", "Unknow Id");
            if (ReadLogin(reply) is { } login)
            {
                (m_userID, haveData) = (login.token, login.haveData);
                SecureStore.Set(GuestKey, m_userID);
                onComplete(reply);
                return;
            }

            waitingPanel.HideScreen();
            notice.Show(reply);
            onComplete(reply.code == APIUtils.ValueResponse.Ok ? new PostValueResponse() : reply);
        }
    }

    public void PostLoginGoogle(Action<PostValueResponse> onComplete, string token) =>
        UserAPI.PostLoginGoogle(onComplete, LoginValues(token)).Forget();

    public void PostLoginApple(Action<PostValueResponse> onComplete) =>
        Relay(UserAPI.PostLoginApple, onComplete, DeviceValues());

    public void PostConnectGoogle(
        Action<PostValueResponse> onComplete,
        string token,
        string auth
    ) =>
        Relay<PostValueResponse>(
            (done, _) =>
                UserAPI.PostConnectGoogle(
                    done,
                    [m_signatures, token, auth, m_option, .. DeviceValues()]
                ),
            onComplete
        );

    string[] LoginValues(string token) => [m_signatures, token, .. DeviceValues()];

    string[] DeviceValues() => [m_countryId, m_nationalId, m_deviceInfo, m_firebaseMessageKey];

    static APIData.LoginGuestData? ReadLogin(PostValueResponse reply)
    {
        if (
            reply.TryGetData<APIData.LoginGuestData>(useGeneralJson: true, out var login)
            && login.token != ""
        )
            return login;

        Log.Error($"Wrong with code: {reply.code} - text: {reply.ErrorMessage}");
        return null;
    }

    void TakeLogin(APIData.LoginGuestData login, string displayName, string googleIdToken)
    {
        (m_userID, m_username, m_id) = (login.token, displayName, googleIdToken);
        haveData = login.haveData;
        isOldDevice = login.deviceId == m_appId;
        Log.Info($"haveData{haveData}");
    }

    void BecomeLinked(string token)
    {
        SecureStore.Set(GoogleSignInControl.GooleUserIdKey, token);
        isGuestLogin = false;

        // Were the Guest button still to open this account, stale local files would overwrite it.
        UserAPI.ForgetGuest();

        // The next start loads from the server, which has never seen a guest's world.
        DataRuntimeManager.Instance.SaveDataRuntime().Forget();
    }

    void Fail(Action? failure)
    {
        Guard.Run(failure);
        waitingPanel.HideScreen();
    }
}
