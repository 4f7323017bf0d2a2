/*
 * Gets a credential from the device's Apple service, remembers its user id in Preferences, and
 * passes an Apple ID credential to FirebaseManager along with the caller's callback. Init must
 * come first, since it fetches the service; where there is none, the other calls do nothing.
 * Requests run through Attempt, which logs a SignInException as a warning instead of passing it
 * on.
 */
namespace Vexlor.Game.Server;

/// <summary>Sign in with Apple, where the device offers it. Callbacks hear the token for the game server.</summary>
public sealed class AppleSignInControl
{
    /// <summary>
    /// Whether this key exists decides in Initialize between checking the known user and trying a
    /// quick login.
    /// </summary>
    public const string AppleUserIdKey = "AppleUserId";

    const int NonceLength = 32;

    IAppleSignIn? _appleAuthManager;

    public void Init(Action<string> quickLoginCallback, Action initDoneCallback)
    {
        _appleAuthManager = SignInServices.Apple;
        Initialize(quickLoginCallback, initDoneCallback);
    }

    public void Initialize(Action<string> quickLoginCallback, Action initDoneCallback)
    {
        if (_appleAuthManager is null)
        {
            initDoneCallback();
            return;
        }

        // Each call of Initialize adds another handler, so it should run once per service.
        _appleAuthManager.Revoked += reason =>
        {
            Log.Info($"Received revoked callback {reason}");
            Preferences.DeleteKey(AppleUserIdKey);
        };
        if (Preferences.HasKey(AppleUserIdKey))
        {
            // The check is not awaited, so initialization is reported done before the answer is
            // in, and the key may be deleted afterwards.
            CheckCredentialStatusForUserId(Preferences.GetString(AppleUserIdKey));
            initDoneCallback();
        }
        else
        {
            AttemptQuickLogin(quickLoginCallback);
        }
    }

    public void Update() => _appleAuthManager?.Update();

    public void CheckCredentialStatusForUserId(string appleUserId) =>
        Attempt(
                "Error while trying to get credential state",
                async apple =>
                {
                    if (
                        await apple.GetCredentialStateAsync(appleUserId)
                        is AppleCredentialState.Revoked
                            or AppleCredentialState.NotFound
                    )
                        Preferences.DeleteKey(AppleUserIdKey);
                }
            )
            .Forget();

    public void AttemptQuickLogin(Action<string> doneCallback) =>
        Attempt(
                "Quick Login Failed",
                apple => LogIn(apple.QuickLoginAsync, rememberAnyKind: false, doneCallback)
            )
            .Forget();

    public void SignInWithApple(Action<string> doneCallback) =>
        Attempt(
                "Sign in with Apple failed",
                apple => LogIn(apple.LoginAsync, rememberAnyKind: true, doneCallback)
            )
            .Forget();

    static async Task LogIn(
        Func<string, Task<AppleCredential>> request,
        bool rememberAnyKind,
        Action<string> done
    )
    {
        // Apple's request carries only the hash, while FirebaseManager gets the raw value. Hashing
        // that value again and comparing it with the nonce in the token ties the token to this one
        // request.
        var rawNonce = Util.GenerateRandomString(NonceLength);
        var credential = await request(Util.GenerateSHA256NonceFromRawNonce(rawNonce));
        // Sign-in through LoginAsync remembers the user of any credential, a saved password
        // included; a quick login remembers only an Apple ID.
        if (rememberAnyKind || credential is AppleIdCredential)
            Preferences.SetString(AppleUserIdKey, credential.User);
        if (credential is AppleIdCredential appleId)
            FirebaseManager.Instance.AppleAuthenticate(appleId, rawNonce, done, fail: null);
    }

    async Task Attempt(string warning, Func<IAppleSignIn, Task> step)
    {
        try
        {
            if (_appleAuthManager is { } apple)
                await step(apple);
        }
        catch (SignInException error)
        {
            Log.Warning($"{warning} {error.Status} {error.Message}");
        }
    }
}
