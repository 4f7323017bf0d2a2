namespace Vexlor.Game.Server;

/// <summary>A sign-in step failed. The message is fit for the log: it holds no credential.</summary>
public sealed class SignInException(string status, string message) : Exception(message)
{
    public string Status => status;
}
