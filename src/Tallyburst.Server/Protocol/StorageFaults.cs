using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Tallyburst.Server.Protocol;

/// <summary>
/// Posts that could not be stored because the disk is full, read-only or failing. Each is answered 503 with one
/// line; the log gets the first failure of each kind in full, then one line a minute with how many followed,
/// so that a full disk cannot also fill the log.
/// </summary>
internal sealed class StorageFaults(ILogger<StorageFaults> log, TimeProvider clock)
{
    public const string Reason = "the server cannot store data now";

    private static readonly TimeSpan Quiet = TimeSpan.FromMinutes(1);

    private readonly Dictionary<string, Kind> _kinds = [];

    /// <summary>Whether the error is the storage failing, rather than a fault in the request or the code.</summary>
    public static bool IsStorage(Exception e) => e switch
    {
        // SQLITE_BUSY, SQLITE_READONLY, SQLITE_IOERR, SQLITE_CORRUPT, SQLITE_FULL, SQLITE_CANTOPEN.
        SqliteException s => s.SqliteErrorCode is 5 or 8 or 10 or 11 or 13 or 14,
        IOException or UnauthorizedAccessException => true,
        _ => false,
    };

    public IResult Report(Exception e)
    {
        var name = e is SqliteException s ? "SQLite error " + s.SqliteErrorCode.ToString(CultureInfo.InvariantCulture) : e.GetType().Name;
        var now = clock.GetUtcNow();
        lock (_kinds)
        {
            if (!_kinds.TryGetValue(name, out var kind))
            {
                _kinds[name] = new Kind { Since = now };
                log.LogError(e, "A post could not be stored ({Kind}); it was answered 503.", name);
            }
            else if (++kind.Count >= 1 && now - kind.Since >= Quiet)
            {
                log.LogError("{Count} more posts could not be stored ({Kind}: {Message}) since {Since:u}.",
                    kind.Count, name, e.Message.ReplaceLineEndings(" "), kind.Since);
                kind.Count = 0;
                kind.Since = now;
            }
        }
        return Results.Text(Reason, "text/plain; charset=utf-8", statusCode: StatusCodes.Status503ServiceUnavailable);
    }

    private sealed class Kind
    {
        public int Count;
        public DateTimeOffset Since;
    }
}
