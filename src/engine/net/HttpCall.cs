namespace Vexlor.Engine.Net;

/// <summary>One request. It holds no state, so it can be sent again as it is.</summary>
public sealed record HttpCall(string Method, string Url)
{
    public IEnumerable<(string Name, string Value)> Headers { get; init; } = [];

    public byte[]? Body { get; init; }

    /// <summary>Covers the whole exchange, up to the last byte of the reply.</summary>
    public TimeSpan TimeOut { get; init; } = TimeSpan.FromSeconds(30);
}
