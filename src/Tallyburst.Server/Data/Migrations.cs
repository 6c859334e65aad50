/*
 * Creates the SQLite tables and moves an existing database forward by running the schema steps it
 * has not yet recorded. ApplyAsync switches the file to write-ahead logging, reads the recorded
 * version, refuses one higher than the list reaches, then runs the remaining steps in order on the
 * caller's connection. A step's place in the array is its version number, so the stored number
 * means something only while that order holds.
 */
using Dapper;
using Microsoft.Data.Sqlite;

namespace Tallyburst.Server.Data;

/// <summary>
/// The schema as an ordered list of steps. A database records the last step it has taken in
/// <c>schema_version</c>; a start takes the rest, each in its own transaction. Steps are never edited once
/// shipped: a change is a new step at the end.
/// </summary>
internal static class Migrations
{
    /// <summary>
    /// The step at index i takes the database to version i + 1, so inserting or reordering entries
    /// would make existing databases skip or repeat steps. PlayerStore's queries name the player
    /// columns, so a step that renames one must change those too.
    /// </summary>
    private static readonly string[] Steps =
    [
        """
        CREATE TABLE player (
            id              INTEGER PRIMARY KEY,
            device_key      TEXT    NOT NULL UNIQUE,
            name            TEXT    NOT NULL,
            point           INTEGER NOT NULL,
            max_win_cash    INTEGER NOT NULL DEFAULT 0,
            max_win_hit     INTEGER NOT NULL DEFAULT 0,
            level           INTEGER NOT NULL DEFAULT 0,
            level_point     INTEGER NOT NULL DEFAULT 0,
            bank_cash       INTEGER NOT NULL DEFAULT 0,
            bank_step       INTEGER NOT NULL DEFAULT 0,
            bonus_paid      INTEGER NOT NULL DEFAULT 0,
            review_done     INTEGER NOT NULL DEFAULT 0,
            moregame_done   INTEGER NOT NULL DEFAULT 0,
            day7_cnt        INTEGER NOT NULL DEFAULT 0,
            sp_count        INTEGER NOT NULL DEFAULT 0,
            solitaire_count INTEGER NOT NULL DEFAULT 0,
            registered_at   INTEGER NOT NULL,
            last_played     INTEGER NOT NULL
        );
        CREATE INDEX player_by_point ON player (point DESC, id);
        CREATE TABLE clock_stamp (
            player_id  INTEGER NOT NULL REFERENCES player (id),
            clock      TEXT    NOT NULL,
            stamped_at INTEGER NOT NULL,
            PRIMARY KEY (player_id, clock)
        ) WITHOUT ROWID;
        CREATE TABLE play_count (
            player_id INTEGER NOT NULL REFERENCES player (id),
            game      INTEGER NOT NULL,
            count     INTEGER NOT NULL,
            PRIMARY KEY (player_id, game)
        ) WITHOUT ROWID;
        CREATE TABLE game_log (
            id          INTEGER PRIMARY KEY,
            player_id   INTEGER NOT NULL REFERENCES player (id),
            logged_at   INTEGER NOT NULL,
            user_name   TEXT    NOT NULL,
            game        INTEGER NOT NULL,
            result      INTEGER NOT NULL,
            bet         INTEGER NOT NULL,
            win         INTEGER NOT NULL,
            auto        TEXT    NOT NULL,
            select_nums TEXT    NOT NULL,
            hit_nums    TEXT    NOT NULL,
            point       INTEGER NOT NULL
        );
        CREATE TABLE purchase (
            id         INTEGER PRIMARY KEY,
            player_id  INTEGER NOT NULL REFERENCES player (id),
            bought_at  INTEGER NOT NULL,
            user_name  TEXT    NOT NULL,
            game_point INTEGER NOT NULL,
            buy_name   TEXT    NOT NULL,
            buy_price  TEXT    NOT NULL
        );
        """,
    ];

    public static async Task ApplyAsync(SqliteConnection connection, CancellationToken ct)
    {
        // WAL is a property of the file, so setting it once here holds for every later connection.
        await connection.ExecuteAsync("PRAGMA journal_mode = WAL;");
        // Runs outside the step transactions and on every start; if the first step then fails, the
        // table stays empty and still counts as version 0.
        await connection.ExecuteAsync("CREATE TABLE IF NOT EXISTS schema_version (version INTEGER NOT NULL);");
        // MAX over an empty table gives NULL, hence the nullable int: a new file reads as 0 and
        // takes every step.
        var current = await connection.ExecuteScalarAsync<int?>("SELECT MAX(version) FROM schema_version;") ?? 0;
        // An equal version passes and the loop below does nothing. With one step, a recorded 2
        // throws before any step runs.
        if (current > Steps.Length)
            throw new NewerSchemaException($"it has schema version {current}, newer than this server's {Steps.Length}");
        // Versions count from 1 and the array from 0: with 0 recorded, version 1 runs Steps[0].
        for (var version = current + 1; version <= Steps.Length; version++)
        {
            ct.ThrowIfCancellationRequested();
            // Disposal without a commit rolls back, so a failing step leaves the database at the
            // version before it, with earlier steps kept.
            await using var transaction = await connection.BeginTransactionAsync(ct);
            await connection.ExecuteAsync(Steps[version - 1], transaction: transaction);
            // Replacing the row in the step's own transaction keeps tables and number in
            // agreement: both change or neither does, and the next start resumes at the right
            // step.
            await connection.ExecuteAsync("DELETE FROM schema_version; INSERT INTO schema_version (version) VALUES (@version);",
                new { version }, transaction);
            await transaction.CommitAsync(ct);
        }
    }

    /// <summary>The file was made by a newer server; this one must not change it.</summary>
    public sealed class NewerSchemaException(string message) : Exception(message);
}
