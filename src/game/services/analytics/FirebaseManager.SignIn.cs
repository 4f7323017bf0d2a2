/*
 * Signs the player in with a Google or Apple credential and hands the caller a token. Both public
 * methods build a credential and start Authenticate without waiting for it. RequestToken then runs
 * the three service steps in order and turns a failure in one of them into null, from which
 * Authenticate picks the callback.
 */
using System.Text;

namespace Vexlor.Game.Services;

partial class FirebaseManager
{
    public DependencyStatus dependencyStatus;

    /// <summary>Calls exactly one of the callbacks; <paramref name="done"/> hears the token for the game server.</summary>
    public void GoogleAuthenticate(string idToken, Action<string> done, Action? fail) =>
        Authenticate(new AuthCredential(AuthCredential.Google, idToken), done, fail).Forget();

    /// <inheritdoc cref="GoogleAuthenticate"/>
    public void AppleAuthenticate(
        AppleIdCredential appleIdCredential,
        string rawNonce,
        Action<string> done,
        Action? fail
    )
    {
        // The identity token and the authorization code come as bytes, while the credential takes
        // text.
        var credential = new AuthCredential(
            AuthCredential.Apple,
            Encoding.UTF8.GetString(appleIdCredential.IdentityToken)
        )
        {
            RawNonce = rawNonce,
            AccessToken = Encoding.UTF8.GetString(appleIdCredential.AuthorizationCode),
        };
        Authenticate(credential, done, fail).Forget();
    }

    public void SignOut() => SignInServices.Auth.SignOut();

    async Task Authenticate(AuthCredential credential, Action<string> done, Action? fail)
    {
        // Yields first, so that the rest does not run inside the caller's own call, even if the
        // service answers at once.
        await Task.Yield();
        // The callbacks run outside RequestToken's try block, so an exception thrown by done does
        // not lead to fail as well.
        if (await RequestToken(SignInServices.Auth, credential) is { } token)
            done(token);
        else
            fail?.Invoke();
    }

    async Task<string?> RequestToken(IAuthService auth, AuthCredential credential)
    {
        // Names the step in progress for the catch blocks below. A new step must set it before its
        // await, or the log blames the step before.
        var step = "CheckAndFixDependenciesAsync";
        try
        {
            // The result is kept in the public field too, so it can still be read after the
            // sign-in has ended.
            dependencyStatus = await auth.CheckAndFixDependenciesAsync();
            if (dependencyStatus != DependencyStatus.Available)
            {
                Log.Error($"Could not resolve the sign-in dependencies: {dependencyStatus}");
                return null;
            }
            if (credential.Provider == AuthCredential.Apple)
                Log.Info($"{step} done");

            step = "SignInAndRetrieveDataWithCredentialAsync";
            await auth.SignInAsync(credential);
            Log.Info("User signed in successfully");

            step = "TokenAsync";
            return await auth.TokenAsync();
        }
        catch (OperationCanceledException)
        {
            Log.Error($"{step} was canceled.");
        }
        catch (Exception error)
        {
            Log.Error($"{step} encountered an error: {error.Message}");
        }
        return null;
    }
}
