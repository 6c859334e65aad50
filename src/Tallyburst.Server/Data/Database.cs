using Microsoft.Data.Sqlite;

namespace Tallyburst.Server.Data;

/// <summary>
/// The SQLite file of the server. Each request opens its own pooled connection, so posts from many clients
/// run side by side and SQLite serialises only the writes.
/// </summary>
internal sealed class Database(string path)
{
    public const string FileName = "tallyburst.db";

    private readonly string connectionString = new SqliteConnectionStringBuilder
    {
        DataSource = path,
        Mode = SqliteOpenMode.ReadWriteCreate,
        Pooling = true,
        DefaultTimeout = 30,
    }.ToString();

    /// <summary>Held by a request while it may write: one writer at a time, in the order they came.</summary>
    public SemaphoreSlim Writes { get; } = new(1, 1);

    public async Task<SqliteConnection> OpenAsync(CancellationToken ct)
    {
        var connection = new SqliteConnection(connectionString);
        await connection.OpenAsync(ct);
        // synchronous is kept per connection: FULL makes a commit survive a power cut, so that a reply
        // sent after the commit is never a promise the disk did not keep.
        await using var pragmas = connection.CreateCommand();
        pragmas.CommandText = "PRAGMA synchronous = FULL; PRAGMA busy_timeout = 10000; PRAGMA foreign_keys = ON;";
        await pragmas.ExecuteNonQueryAsync(ct);
        return connection;
    }

    /// <summary>Lets go of the pooled handles, so the file can be moved or deleted once the server stops.</summary>
    public void Release()
    {
        using var connection = new SqliteConnection(connectionString);
        SqliteConnection.ClearPool(connection);
    }
}
