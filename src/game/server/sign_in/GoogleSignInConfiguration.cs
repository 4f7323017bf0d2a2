namespace Vexlor.Game.Server;

public sealed record GoogleSignInConfiguration(string WebClientId)
{
    public bool RequestIdToken { get; init; } = true;

    public bool UseGameSignIn { get; init; }

    /// <summary>Takes the account that the device is signed in to, if any, without asking.</summary>
    public bool AutoSelect { get; init; }
}
