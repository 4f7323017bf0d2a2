namespace Vexlor.Game.Server;

/// <summary>Which server the game talks to, and how. The app sets it before the first scene.</summary>
public sealed record ServerSettings
{
    public const string DefaultSignature = "vexlor01";

    public static ServerSettings Current { get; set; } = new("http://localhost:5480");

    /// <exception cref="ArgumentException">It is no web address, or would carry tokens in the clear.</exception>
    public ServerSettings(string baseAddress)
    {
        if (
            !Uri.TryCreate(baseAddress, UriKind.Absolute, out var address)
            || address.Scheme is not ("http" or "https")
        )
            throw new ArgumentException(
                $"The server's address must look like https://example.org, not '{baseAddress}'."
            );
        if (address.Scheme == "http" && !address.IsLoopback)
            throw new ArgumentException(
                $"A server on another machine must use https, and '{baseAddress}' does not."
            );

        Address = address;
        BaseAddress = baseAddress.TrimEnd('/');
    }

    public Uri Address { get; }

    public string BaseAddress { get; }

    /// <summary>Must match the server's setting of the same name. It opens no account by itself.</summary>
    public string ClientSignature { get; init; } = DefaultSignature;

    /// <summary>The game's id at the sign-in service.</summary>
    public string WebClientId { get; init; } = "";

    public TimeSpan GetTimeOut { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>Longer than a GET's: a POST carries a save and is not repeated.</summary>
    public TimeSpan PostTimeOut { get; init; } = TimeSpan.FromSeconds(15);
}
