using System.Text;

namespace Vexlor.Engine.Net;

/// <param name="Status">0 when nothing came back.</param>
/// <param name="Body">Already inflated; null when there is none to read.</param>
/// <param name="Error">What went wrong, for the log.</param>
public sealed record HttpReply(HttpResultKind Kind, int Status, byte[]? Body, string Error = "")
{
    public string? Text => Body is null ? null : Encoding.UTF8.GetString(Body);

    /// <summary>The server was not reached, or it said no.</summary>
    public bool Failed => Kind is HttpResultKind.ConnectionError or HttpResultKind.ProtocolError;
}
