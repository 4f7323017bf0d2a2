/*
 * Gives each test its own server, folder and clock. InitializeAsync starts the server before the
 * test and DisposeAsync stops it afterwards, while Stranger and Guest hand out clients for its
 * address.
 */
using System.Collections.Concurrent;

namespace Vexlor.Server.Tests;

/// <summary>The real server on a temporary folder, with a clock that a test can move.</summary>
public abstract class TestServer : IAsyncLifetime
{
    /// <summary>
    /// Faults may be reported from several request threads at once, hence a concurrent queue.
    /// </summary>
    readonly ConcurrentQueue<Exception> faults = [];
    GameServer server = null!;

    protected string Folder { get; } = Directory.CreateTempSubdirectory("vexlor-server-").FullName;

    protected TestClock Clock { get; } = new(DateTimeOffset.Parse("2027-03-03T12:00:00Z"));

    public async Task InitializeAsync() =>
        server = await GameServer.StartAsync(
            new ServerOptions
            {
                DataFolder = Folder,
                Time = Clock,
                OnFault = faults.Enqueue,
            }
        );

    public async Task DisposeAsync()
    {
        await server.DisposeAsync();
        // The server is stopped first so that it no longer uses the folder, and the faults are
        // checked last so that a failed check leaves no folder behind.
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(faults);
    }

    protected TestClient Stranger() => new(server.Address);

    protected Task<TestClient> Guest(string appId = "device-1") => Stranger().LogInAsGuest(appId);
}
