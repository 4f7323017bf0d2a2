/*
 * Checks that a save the server has answered survives a sudden kill of its process. The test
 * starts the server as a separate process on a temporary folder, logs in fifty guests and lets
 * them save in parallel. Once half the saves are answered it kills the process, waits for the save
 * loops to stop, and starts a second server in the test's own process on the same folder. Each
 * player's stored coin is then compared with the last one acknowledged. The loops share the
 * counters and the killed flag with the test body through captured locals.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Xunit.Abstractions;

namespace Vexlor.Server.Tests;

public sealed class CrashTests(ITestOutputHelper output) : IDisposable
{
    const int Clients = 50;
    const int SavesEach = 20;
    /// <summary>
    /// AddressOf splits the server's log lines on this text, so it must match what the server
    /// prints, trailing space included.
    /// </summary>
    const string Listening = "Now listening on: ";

    readonly string folder = Directory.CreateTempSubdirectory("vexlor-server-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public async Task Fifty_players_save_at_once_and_lose_no_answered_save_when_the_server_is_killed()
    {
        var monsters = Enumerable
            .Range(0, 200)
            .Select(id => new
            {
                id,
                level = 30,
                uniqueID = id,
                rank = 4,
            })
            .ToArray();
        var milliseconds = new ConcurrentBag<double>();
        var acknowledged = new int[Clients];
        // Completed by whichever save brings the shared count to half.
        var halfway = new TaskCompletionSource();
        var (saves, killed) = (0, false);
        TestClient[] players;
        var saving = Task.CompletedTask;
        using (var process = StartAlone())
        {
            try
            {
                var stranger = new TestClient(await AddressOf(process));
                players = await Task.WhenAll(
                    Enumerable.Range(0, Clients).Select(id => stranger.LogInAsGuest($"device-{id}"))
                );
                saving = Task.WhenAll(players.Select(SaveRepeatedly));
                // Waiting on the saving task as well ends the wait if the loops stop early,
                // instead of sitting out the two minutes.
                await Task.WhenAny(halfway.Task, saving).WaitAsync(TimeSpan.FromMinutes(2));
            }
            finally
            {
                // Set before the kill, so that a request broken by the kill finds the flag up and
                // ends its loop quietly. An error from before this point still fails the test.
                killed = true;
                process.Kill();
                await process.WaitForExitAsync();
            }
        }
        // After this no loop is running, so the acknowledged numbers are final and an early
        // failure surfaces here.
        await saving;

        await using var revived = await GameServer.StartAsync(
            new ServerOptions { DataFolder = folder }
        );
        foreach (var (player, index) in players.Select((player, index) => (player, index)))
        {
            // Only the address changes; the token given by the killed server must still be
            // accepted by the new one.
            var profile = await (player with { Address = revived.Address }).Get(
                "/api/v2/user-info"
            );
            // The save in flight at the kill may or may not have been kept; every answered one was.
            Assert.InRange(
                (int?)profile.Data["info"]?["coin"] ?? 0,
                acknowledged[index],
                acknowledged[index] + 1
            );
        }
        // With 500 answered saves the median is read at index 250 and the p99 at index 495.
        var sorted = milliseconds.Order().ToArray();
        output.WriteLine(
            $"{sorted.Length} saves answered before the kill: median {sorted[sorted.Length / 2]:F0} ms, p99 {sorted[sorted.Length * 99 / 100]:F0} ms"
        );

        async Task SaveRepeatedly(TestClient player, int index)
        {
            // Coins rise by one per save, so the stored coin tells which save was kept last: after
            // 7 is answered, 7 or 8 may be found.
            for (var coin = 1; coin <= SavesEach; coin++)
            {
                var start = Stopwatch.GetTimestamp();
                try
                {
                    await player.SaveProfile(new { coin, unlockedMonsters = monsters });
                }
                catch (Exception) when (Volatile.Read(ref killed))
                {
                    return;
                }
                milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                // Each loop writes only its own slot, and only after the answer has come.
                acknowledged[index] = coin;
                // Increment gives each save a different number, so just one of them sees 50 * 20 /
                // 2 = 500 and SetResult is called once.
                if (Interlocked.Increment(ref saves) == Clients * SavesEach / 2)
                    halfway.SetResult();
            }
        }
    }

    /// <summary>
    /// Port 0 lets the system pick a free port, which is why the output is redirected: the address
    /// can be learned only from there.
    /// </summary>
    Process StartAlone() =>
        Process.Start(
            new ProcessStartInfo(
                "dotnet",
                [
                    typeof(GameServer).Assembly.Location,
                    "--DataFolder",
                    folder,
                    "--Urls",
                    "http://127.0.0.1:0",
                ]
            )
            {
                RedirectStandardOutput = true,
            }
        )!;

    static async Task<string> AddressOf(Process server)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        while (await server.StandardOutput.ReadLineAsync(patience.Token) is { } line)
        {
            // A line with the text once splits in two, and the second part is the address; other
            // lines split into one part and are passed over.
            if (line.Split(Listening) is [_, var address])
                return address;
        }
        throw new InvalidOperationException("The server ended before it listened.");
    }
}
