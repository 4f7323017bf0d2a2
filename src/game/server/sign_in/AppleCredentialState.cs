/*
 * Tells how a remembered Apple user id stands; AppleSignInControl forgets the id on Revoked or
 * NotFound.
 */
namespace Vexlor.Game.Server;

public enum AppleCredentialState
{
    Revoked,
    Authorized,
    NotFound,
    Transferred,
}
