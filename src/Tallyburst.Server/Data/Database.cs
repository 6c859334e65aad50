using Microsoft.Data.Sqlite;

namespace Tallyburst.Server.Data;

/// <summary>
/// The SQLite file of the server. Posts go through its one writer, <see cref="Writer"/>; a listing opens a
/// pooled connection of its own and reads beside the writer.
/// </summary>
internal sealed class Database
{
    public const string FileName = "tallyburst.db";

    private readonly string connectionString;

    public Database(string path)
    {
        connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
            DefaultTimeout = 30,
        }.ToString();
        Writer = new GroupCommit(this);
    }

    /// <summary>Runs every post, one at a time in the order they came, and commits those that wait together at once.</summary>
    public GroupCommit Writer { get; }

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

    /// <summary>Ends the writer and lets go of the pooled handles, so the file can be moved or deleted once the server stops.</summary>
    public async Task ReleaseAsync()
    {
        await Writer.DisposeAsync();
        using var connection = new SqliteConnection(connectionString);
        SqliteConnection.ClearPool(connection);
    }
}
