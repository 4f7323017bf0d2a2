/*
 * Carries the display name and ID token of one account, unchanged after construction.
 */
namespace Vexlor.Game.Server;

public sealed class GoogleUser(string displayName, string idToken)
{
    public string DisplayName => displayName;

    public string IdToken => idToken;
}
