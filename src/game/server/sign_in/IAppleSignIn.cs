namespace Vexlor.Game.Server;

/// <summary>Sign in with Apple. Its tasks fail with a <see cref="SignInException"/>.</summary>
public interface IAppleSignIn
{
    /// <summary>Gives the reason.</summary>
    event Action<string> Revoked;

    /// <summary>Delivers pending results; called every frame.</summary>
    void Update();

    Task<AppleCredentialState> GetCredentialStateAsync(string userId);

    Task<AppleCredential> QuickLoginAsync(string nonce);

    /// <summary>A full sign-in, which asks for the player's name and e-mail address.</summary>
    Task<AppleCredential> LoginAsync(string nonce);
}
