/*
 * Adds identity token and authorization code to the user id; AppleSignInControl authenticates with
 * this kind of credential only.
 */
namespace Vexlor.Game.Server;

public sealed record AppleIdCredential(string User, byte[] IdentityToken, byte[] AuthorizationCode)
    : AppleCredential(User);
