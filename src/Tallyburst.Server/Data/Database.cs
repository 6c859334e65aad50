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
        Path = path;
        connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
            DefaultTimeout = 30,
        }.ToString();
        Writer = new GroupCommit(this);
    }

    public string Path { get; }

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

    /// <summary>
    /// Brings the file up to the current schema. A file that SQLite cannot read is left exactly as it is, for
    /// the owner to mend or move: nothing is written to it and no new database takes its place.
    /// </summary>
    /// <exception cref="DatabaseException">The file is damaged, is not a database, or is from a newer server.</exception>
    public async Task PrepareAsync(CancellationToken ct)
    {
        try
        {
            await using var connection = await OpenAsync(ct);
            // A damaged page would otherwise first show as a failed request in the middle of someone's game.
            await using (var check = connection.CreateCommand())
            {
                check.CommandText = "PRAGMA quick_check(1);";
                if (await check.ExecuteScalarAsync(ct) is string result && result != "ok")
                    throw new DamagedException(result);
            }
            await Migrations.ApplyAsync(connection, ct);
        }
        catch (Exception e) when (e is SqliteException or Migrations.NewerSchemaException or DamagedException)
        {
            await ReleaseAsync();
            throw new DatabaseException(
                $"The database {Path} cannot be used ({e.Message.ReplaceLineEndings(" ")}). It is left as it is: restore a copy, or move it away to start with an empty one.", e);
        }
    }

    /// <summary>Ends the writer and lets go of the pooled handles, so the file can be moved or deleted once the server stops.</summary>
    public async Task ReleaseAsync()
    {
        await Writer.DisposeAsync();
        using var connection = new SqliteConnection(connectionString);
        SqliteConnection.ClearPool(connection);
    }

    private sealed class DamagedException(string message) : Exception(message);
}
