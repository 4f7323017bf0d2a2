/*
 * Signs a player in from a remembered device token or, failing that, through SignInForm, and
 * remembers the result. The name and token are kept in SecureStore, read through Remembered and
 * cleared through Forget. LocalAuthService also calls Forget when the server answers that the
 * token is unauthorized, so the next sign-in shows the form.
 */
namespace Vexlor.Standins;

/// <summary>Stands in for the device's account picker. It keeps a device token, never the password.</summary>
public sealed class LocalSignIn : IGoogleSignIn
{
    const string NameKey = "SignInName";
    const string TokenKey = "SignInToken";

    /// <summary>
    /// The token alone decides whether anyone is remembered; a missing name becomes empty text.
    /// </summary>
    static GoogleUser? Remembered =>
        SecureStore.Get(TokenKey) is { } token ? new(SecureStore.Get(NameKey) ?? "", token) : null;

    /// <summary>Makes this the game's sign-in.</summary>
    public static void Install()
    {
        SignInServices.Google = new LocalSignIn();
        SignInServices.Auth = new LocalAuthService();
    }

    public async Task<GoogleUser> SignInAsync(GoogleSignInConfiguration configuration)
    {
        if (configuration.AutoSelect && Remembered is { } user)
            return user;

        var form = SignInForm.Template.Instantiate();
        // Closing the form cancels this task, so the await throws and the stored account stays as
        // it was.
        var account = await form.Ask();
        SecureStore.Set(NameKey, account.Name);
        SecureStore.Set(TokenKey, account.Token);
        return new GoogleUser(account.Name, account.Token);
    }

    public Task<GoogleUser> SignInSilentlyAsync(GoogleSignInConfiguration configuration) =>
        Remembered is { } user
            ? Task.FromResult(user)
            : Task.FromException<GoogleUser>(
                new SignInException("SignInRequired", "No account is signed in.")
            );

    public void SignOut()
    {
        // The token is read before Forget deletes it, because the sign-out request carries it.
        if (Remembered is { } user)
            IdentityAPI.SignOut(user.IdToken).Forget();
        Forget();
    }

    public void Disconnect() => SignOut();

    internal static void Forget()
    {
        SecureStore.Delete(TokenKey);
        SecureStore.Delete(NameKey);
    }
}
