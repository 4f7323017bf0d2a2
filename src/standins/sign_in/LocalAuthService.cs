using System.Net;

namespace Vexlor.Standins;

/// <summary>Stands in for the authentication service: the game server vouches for its own accounts.</summary>
public sealed class LocalAuthService : IAuthService
{
    string? deviceToken;

    /// <summary>Anything but available makes every sign-in fail.</summary>
    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(Status);

    // The credential is put to the test when a token is asked for.
    public Task SignInAsync(AuthCredential credential)
    {
        deviceToken = credential.IdToken;
        return Task.CompletedTask;
    }

    public async Task<string> TokenAsync()
    {
        var reply = await IdentityAPI.IdToken(
            deviceToken ?? throw new SignInException("SignInRequired", "Nobody is signed in.")
        );
        if (IdentityAPI.AccountIn(reply) is { } account)
            return account.Token;

        // The next sign-in must ask for the password, or it would fail the same way for ever.
        if (reply.code == (long)HttpStatusCode.Unauthorized)
            LocalSignIn.Forget();
        throw new SignInException("Refused", $"The server answered {reply.code}.");
    }

    public void SignOut() => deviceToken = null;
}
