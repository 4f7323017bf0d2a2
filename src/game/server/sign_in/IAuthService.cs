namespace Vexlor.Game.Server;

/// <summary>Turns a provider's credential into the ID token that the game server accepts.</summary>
public interface IAuthService
{
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    Task SignInAsync(AuthCredential credential);

    /// <summary>A fresh token for the user who is signed in.</summary>
    Task<string> TokenAsync();

    void SignOut();
}
