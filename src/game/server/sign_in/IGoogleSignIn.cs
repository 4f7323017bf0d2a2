namespace Vexlor.Game.Server;

/// <summary>The device's account picker. A sign-in that the player backs out of is a cancelled task.</summary>
public interface IGoogleSignIn
{
    Task<GoogleUser> SignInAsync(GoogleSignInConfiguration configuration);

    /// <summary>Fails, without asking the player, when the device is signed in to no account.</summary>
    Task<GoogleUser> SignInSilentlyAsync(GoogleSignInConfiguration configuration);

    void SignOut();

    /// <summary>Signs out, and withdraws the game's access to the account.</summary>
    void Disconnect();
}
