/*
 * Holds a provider and its id token; raw nonce and access token stay null unless set at creation.
 */
namespace Vexlor.Game.Server;

public sealed class AuthCredential(string provider, string idToken)
{
    public const string Google = "google";
    public const string Apple = "apple";

    public string Provider => provider;

    public string IdToken => idToken;

    public string? RawNonce { get; init; }

    public string? AccessToken { get; init; }
}
