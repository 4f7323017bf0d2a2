using Microsoft.Data.Sqlite;

namespace Vexlor.Server;

/// <summary>The SQLite file. Calls take turns on one connection, so none ever finds it busy.</summary>
sealed class Database : IDisposable
{
    readonly SqliteConnection connection;
    readonly SemaphoreSlim turn = new(1);

    public Database(string folder)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(
                folder,
                UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
            );

        var source = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, "server.db"),
            ForeignKeys = true,
            Pooling = false,
        };
        connection = new SqliteConnection(source.ToString());
        connection.Open();

        // A save is on the disk before it is acknowledged.
        connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
        Schema.Upgrade(connection);
    }

    /// <summary>Commits all that <paramref name="work"/> does, or nothing if it throws.</summary>
    public async Task<T> TransactAsync<T>(Func<SqliteConnection, T> work)
    {
        await turn.WaitAsync();
        try
        {
            using var transaction = connection.BeginTransaction();
            var result = work(connection);
            transaction.Commit();
            return result;
        }
        finally
        {
            turn.Release();
        }
    }

    public void Dispose() => connection.Dispose();
}
