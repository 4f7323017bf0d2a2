/*
 * Takes a Google sign-in from the device's account service through FirebaseManager to the caller's
 * callbacks. Init stores the client id, without which the configuration is blank, and signs in
 * again if an account is remembered. The sign-in variants all end in OnAuthenticationFinished,
 * which answers through the callbacks that OnSignIn left in the fields.
 */
namespace Vexlor.Game.Server;

/// <summary>Asks the device for an account, and has the authentication service vouch for it.</summary>
public sealed class GoogleSignInControl
{
    /// <summary>
    /// Changing this text would make installed games forget that an account was remembered.
    /// </summary>
    public const string GooleUserIdKey = "GooleUserIdKey";

    /// <param name="token">What the game server accepts.</param>
    public delegate void SignedIn(string token, string displayName, string googleIdToken);

    GoogleSignInConfiguration configuration = new("");
    /// <summary>
    /// Set by OnSignIn and emptied by TakeCallbacks; null means that no one is waiting.
    /// </summary>
    SignedIn? signInCallback;
    Action? failure;

    static bool IsRemembered => SecureStore.Has(GooleUserIdKey);

    public void Init(
        string webClientId,
        SignedIn quickLoginCallback,
        Action initDoneCallback,
        Action<bool> isGoogleQuickLogin
    )
    {
        configuration = new(webClientId);
        // Read once, up front, so that the final report matches the branch taken even if a
        // callback changes the store.
        var remembered = IsRemembered;
        Log.Info($"HasKey_{remembered}");
        // With a remembered account, initDoneCallback serves as the failure callback and is heard
        // only if the sign-in fails.
        if (remembered)
            OnSignIn(quickLoginCallback, initDoneCallback);
        else
            initDoneCallback();
        // Reports that a quick login was started, not that it succeeded.
        isGoogleQuickLogin(remembered);
    }

    /// <summary>Exactly one of the callbacks is called, on a later frame.</summary>
    public void OnSignIn(SignedIn _signInCallback, Action _failure)
    {
        Log.Info("LoginGoogle3");
        (signInCallback, failure) = (_signInCallback, _failure);

        // Someone who is logged in already and signs in again wants to choose another account.
        var resuming = IsRemembered && AccountManager.Instance.m_userID == "";
        // A remembered account with an empty m_userID gives AutoSelect true; once m_userID is
        // filled, it is false and the device may ask.
        OnAuthenticationFinished(
                SignInServices.Google.SignInAsync(configuration with { AutoSelect = resuming })
            )
            .Forget();
    }

    /// <summary>
    /// Sets no callbacks, so the outcome goes to a pair still pending from OnSignIn, or to no one.
    /// </summary>
    public void OnSignInSilently()
    {
        Log.Info("Calling SignIn Silently");
        OnAuthenticationFinished(SignInServices.Google.SignInSilentlyAsync(configuration)).Forget();
    }

    public void OnGamesSignIn()
    {
        Log.Info("Calling Games SignIn");
        var games = configuration with { UseGameSignIn = true, RequestIdToken = false };
        OnAuthenticationFinished(SignInServices.Google.SignInAsync(games)).Forget();
    }

    public void OnSignOut(bool onsignoutFormConnectGG)
    {
        if (IsRemembered)
        {
            Log.Info("DeleteKey");
            SecureStore.Delete(GooleUserIdKey);
        }
        FirebaseManager.Instance.SignOut();
        // With true, the device's Google sign-in is kept; the remembered key and the Firebase
        // session go either way.
        if (!onsignoutFormConnectGG)
            SignInServices.Google.SignOut();
    }

    public void OnDisconnect()
    {
        Log.Info("Calling Disconnect");
        SignInServices.Google.Disconnect();
    }

    async Task OnAuthenticationFinished(Task<GoogleUser> task)
    {
        // Puts the rest off even when the task is already finished, so the callbacks do not run
        // inside OnSignIn.
        await Task.Yield();
        GoogleUser user;
        try
        {
            user = await task;
        }
        catch (OperationCanceledException)
        {
            Log.Info("Canceled");
            // A cancelled sign-in fails without a notice; other errors go through FailAloud, which
            // shows one.
            Fail();
            return;
        }
        catch (Exception error)
        {
            Log.Info(
                error is SignInException known
                    ? $"Got Error: {known.Status} {known.Message}"
                    : $"Got Unexpected Exception?!?{error}"
            );
            FailAloud();
            return;
        }

        Log.Info($"Welcome: {user.DisplayName}!");
        // Signing in on the device is not yet success: the callback waits for the token that this
        // step yields.
        FirebaseManager.Instance.GoogleAuthenticate(
            user.IdToken,
            token => TakeCallbacks().Success?.Invoke(token, user.DisplayName, user.IdToken),
            FailAloud
        );
    }

    void Fail() => TakeCallbacks().Failure?.Invoke();

    void FailAloud()
    {
        AccountManager.Instance.notice.ShowSignInFailed();
        Fail();
    }

    (SignedIn? Success, Action? Failure) TakeCallbacks()
    {
        // The fields are emptied before anything is invoked, so a callback that starts another
        // sign-in keeps its new pair.
        var pending = (signInCallback, failure);
        (signInCallback, failure) = (null, null);
        return pending;
    }
}
