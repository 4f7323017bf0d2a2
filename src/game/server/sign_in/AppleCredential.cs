namespace Vexlor.Game.Server;

/// <summary>Any credential that Sign in with Apple gives, such as a saved password.</summary>
public record AppleCredential(string User);
