using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Tallyburst.Server.Data;

/// <summary>
/// A statement prepared on SQLite's own handle of a connection, for the few statements the writer runs for every
/// post: binding and stepping it makes no reader, binder or parameter objects, where a command makes several a run.
/// Errors come as the <see cref="SqliteException"/> a command would throw. It must be disposed before its connection
/// closes (see <see cref="PreparedCommands.Release"/>).
/// </summary>
internal sealed class RawStatement : IDisposable
{
    private readonly sqlite3 db;
    private readonly sqlite3_stmt statement;

    public RawStatement(SqliteConnection connection, string sql)
    {
        db = connection.Handle ?? throw new InvalidOperationException("the connection is not open");
        Check(raw.sqlite3_prepare_v2(db, sql, out statement));
    }

    public RawStatement Bind(int index, long value)
    {
        Check(raw.sqlite3_bind_int64(statement, index, value));
        return this;
    }

    /// <summary>Binds UTF-8 text; SQLite copies it.</summary>
    public RawStatement Bind(int index, ReadOnlySpan<byte> utf8)
    {
        Check(raw.sqlite3_bind_text(statement, index, utf8));
        return this;
    }

    /// <summary>Runs the statement to its end.</summary>
    public void Run()
    {
        try
        {
            while (Step()) { }
        }
        finally
        {
            Reset();
        }
    }

    /// <summary>Runs a query to its first row: false when it has none. Read the row, then <see cref="Reset"/>.</summary>
    public bool First()
    {
        try
        {
            return Step();
        }
        catch
        {
            Reset();
            throw;
        }
    }

    public long Long(int column) => raw.sqlite3_column_int64(statement, column);

    /// <summary>Ends the run, so that the statement holds no read of the database.</summary>
    public void Reset() => raw.sqlite3_reset(statement);

    private bool Step() => raw.sqlite3_step(statement) switch
    {
        raw.SQLITE_ROW => true,
        raw.SQLITE_DONE => false,
        var rc => throw Error(rc),
    };

    private void Check(int rc)
    {
        if (rc != raw.SQLITE_OK)
            throw Error(rc);
    }

    private SqliteException Error(int rc)
    {
        try
        {
            SqliteException.ThrowExceptionForRC(rc, db);
        }
        catch (SqliteException e)
        {
            return e;
        }
        return new SqliteException($"SQLite error {rc}", rc);
    }

    public void Dispose() => statement.Dispose();
}
