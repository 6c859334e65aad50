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

    private readonly bool holdSize;

    /// <param name="holdSize">Whether the file may not grow (see <see cref="ServerOptions.HoldDatabaseSize"/>).</param>
    public Database(string path, bool holdSize = false)
    {
        this.holdSize = holdSize;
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
        pragmas.CommandText = "PRAGMA synchronous = FULL; PRAGMA busy_timeout = 10000; PRAGMA foreign_keys = ON;"
            + (holdSize ? " PRAGMA max_page_count = 1;" : "");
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
            var reason = e.Message.ReplaceLineEndings(" ");
            // A full disk fails the first write SQLite needs (its shared-memory file, the journal) with the same codes
            // as a failing one; a file that reads whole is not called damaged, and is not to be moved away.
            if (e is SqliteException { SqliteErrorCode: 10 or 13 } && ReadsWhole())
                throw new DatabaseException(NoRoomFree(Path) is { } free
                    ? $"The database {Path} reads whole, but the disk has no space left ({free}; {reason}). Make room there and start again."
                    : $"The database {Path} reads whole, but cannot be written ({reason}). It is left as it is.", e, noSpace: NoRoomFree(Path) is not null);
            throw new DatabaseException(Unusable(Path, reason), e);
        }
    }

    /// <summary>
    /// Whether the file passes an integrity read without a byte written beside it: opened as unchanging, SQLite
    /// makes no journal or shared-memory file, which a full disk would refuse.
    /// </summary>
    private bool ReadsWhole()
    {
        try
        {
            var uri = "file:" + Uri.EscapeDataString(Path).Replace("%2F", "/", StringComparison.Ordinal) + "?immutable=1";
            using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = uri, Mode = SqliteOpenMode.ReadOnly, Pooling = false }.ToString());
            connection.Open();
            using var check = connection.CreateCommand();
            check.CommandText = "PRAGMA quick_check(1);";
            return check.ExecuteScalar() is "ok";
        }
        catch (SqliteException)
        {
            return false;
        }
    }

    /// <summary>The space left where the file is, when that is too little for SQLite to start on; else null.</summary>
    private static string? NoRoomFree(string path)
    {
        try
        {
            var free = new DriveInfo(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!).AvailableFreeSpace;
            return free < 1024 * 1024 ? $"{free / 1024} KB free" : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The line that stops a start on a database that cannot be used.</summary>
    public static string Unusable(string path, string reason) =>
        $"The database {path} cannot be used ({reason}). It is left as it is: restore a copy, or move it away to start with an empty one.";

    /// <summary>
    /// Makes sure the folder and the database's files can be written: a server that could only read would answer
    /// every read and fail every post. A file is made and removed to find out, as nothing else tells a read-only
    /// mount from a writable one.
    /// </summary>
    /// <exception cref="DatabaseException">Something in the folder cannot be written.</exception>
    public static void RequireWritable(string folder)
    {
        var probe = System.IO.Path.Combine(folder, ".write-check-" + Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        try
        {
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            foreach (var file in new[] { FileName, FileName + "-wal", FileName + "-shm" }.Select(f => System.IO.Path.Combine(folder, f)).Where(File.Exists))
                using (File.Open(file, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite)) { }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DatabaseException($"The data folder {folder} cannot be written ({e.Message.ReplaceLineEndings(" ")}); the server stores every post there.", e);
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
