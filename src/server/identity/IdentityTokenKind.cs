namespace Vexlor.Server;

enum IdentityTokenKind
{
    /// <summary>Kept by a device in place of the password, until it signs out.</summary>
    Device,

    /// <summary>Short-lived proof of a sign-in, which the game's login accepts.</summary>
    Id,
}
