/*
 * Checks the writer's grouping of posts, the rehearsal of a start, and prepared statements on
 * SQLite's own handle. The first two tests prepare a Database in a temporary folder, hand
 * delegates to Writer.RunAsync and release the database. They then read the file through a
 * separate connection, which sees only what was committed. The last test needs no writer and uses
 * a database in memory.
 */
using Dapper;
using Microsoft.Data.Sqlite;
using Tallyburst.Server.Data;
using Tallyburst.Server.Protocol;

namespace Tallyburst.Server.Tests;

/// <summary>The database's one writer, driven directly so that the posts of a group are known.</summary>
public sealed class WriterTests
{
    /// <summary>How the failing post fails once it has written its own row.</summary>
    public enum Failure
    {
        /// <summary>
        /// The post's own code throws a RequestException.
        /// </summary>
        Refused,
        /// <summary>
        /// SQLite rejects a statement of the post.
        /// </summary>
        ConstraintBroken,
    }

    /// <summary>
    /// The failing post stands first, in the middle or last in its group, so undoing it must spare
    /// rows written both before and after it.
    /// </summary>
    [Theory]
    [InlineData(0, Failure.Refused)]
    [InlineData(1, Failure.ConstraintBroken)]
    [InlineData(2, Failure.Refused)]
    [InlineData(2, Failure.ConstraintBroken)]
    public async Task A_failing_post_in_a_group_gets_its_own_error_and_changes_nothing_while_the_others_commit(int failing, Failure failure)
    {
        var folder = Directory.CreateTempSubdirectory("tallyburst-writer-").FullName;
        var path = Path.Combine(folder, Database.FileName);
        var database = new Database(path);
        try
        {
            await database.PrepareAsync(CancellationToken.None);
            // A first post holds the writer until the three below wait together, so that they make one group.
            var started = new TaskCompletionSource();
            var hold = new TaskCompletionSource();
            // This post signals that the writer has begun it and then keeps the writer busy until
            // hold is set.
            var first = database.Writer.RunAsync(async db =>
            {
                started.SetResult();
                await hold.Task;
                return await Insert(db, "first");
            }, CancellationToken.None);
            // Queuing the three before the writer is busy could let some of them run in the first
            // post's group, which would break the count of groups below.
            await started.Task;
            // ToArray runs the query at once, so all three posts are queued before hold is
            // released; a lazy query would queue them only when enumerated.
            var posts = Enumerable.Range(0, 3).Select(i => database.Writer.RunAsync(async db =>
            {
                // The row is written before the failure, so there is something to undo.
                var id = await Insert(db, "post " + i);
                if (i != failing)
                    return id;
                if (failure == Failure.Refused)
                    throw new RequestException(409, "refused after writing");
                // Repeats the device key that the first post has already stored, which breaks a
                // constraint.
                return await Insert(db, "first");
            }, CancellationToken.None)).ToArray();
            hold.SetResult();

            await first;
            for (var i = 0; i < posts.Length; i++)
            {
                if (i != failing)
                {
                    await posts[i];
                    continue;
                }
                // ThrowsAny accepts either exception type; the branches below check the exact one.
                // 19 is SQLite's code for a broken constraint.
                var error = await Assert.ThrowsAnyAsync<Exception>(() => posts[i]);
                if (failure == Failure.Refused)
                    Assert.Equal((409, "refused after writing"), (((RequestException)error).Status, error.Message));
                else
                    Assert.Equal(19, Assert.IsType<SqliteException>(error).SqliteErrorCode);
            }
            // The first post is a group of its own and the three waiting ones form the second: 2
            // groups and 4 posts, the failed one included.
            Assert.Equal((2, 4), (database.Writer.Stats.Groups, database.Writer.Stats.Posts));
            // The finally block releases again, so ReleaseAsync has to bear a second call.
            await database.ReleaseAsync();

            await using var check = new SqliteConnection($"Data Source={path};Pooling=False");
            var stored = (await check.QueryAsync<string>("SELECT name FROM player ORDER BY id;")).ToArray();
            // With post 1 failing, the file must hold first, post 0 and post 2, in that order.
            Assert.Equal(new[] { "first" }.Concat(Enumerable.Range(0, 3).Where(i => i != failing).Select(i => "post " + i)), stored);
        }
        finally
        {
            await database.ReleaseAsync();
            // Pooled connections can keep the file open, which could stop the folder from being
            // deleted.
            SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public async Task A_rehearsed_start_registers_and_reads_its_record_then_is_refused_and_leaves_no_player()
    {
        var folder = Directory.CreateTempSubdirectory("tallyburst-writer-").FullName;
        var path = Path.Combine(folder, Database.FileName);
        var database = new Database(path);
        try
        {
            await database.PrepareAsync(CancellationToken.None);
            // The folder has no server.json, so the rehearsal runs with the default settings.
            var rehearsal = Scripts.RecordScripts.Rehearsal(Settings.SettingsFile.Load(folder), 1_800_000_000);
            // Refused at its end, not for want of the player it registered (that would be 404).
            var error = await Assert.ThrowsAsync<RequestException>(() => database.Writer.RunAsync(rehearsal.Invoke, CancellationToken.None));
            Assert.Equal(409, error.Status);
            // An ordinary post after the refusal shows that the writer still works, and its row
            // must be the only one in the table.
            var after = await database.Writer.RunAsync(db => Insert(db, "after"), CancellationToken.None);
            await database.ReleaseAsync();

            await using var check = new SqliteConnection($"Data Source={path};Pooling=False");
            Assert.Equal(new[] { (after, "after") }, await check.QueryAsync<(long, string)>("SELECT id, name FROM player;"));
        }
        finally
        {
            await database.ReleaseAsync();
            SqliteConnection.ClearAllPools();
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public async Task A_statement_on_sqlites_own_handle_fails_as_a_command_does_and_runs_again_after_its_failure()
    {
        // A database in memory lives only as long as its connection, so everything here shares
        // this one.
        await using var db = new SqliteConnection("Data Source=:memory:");
        await db.OpenAsync();
        await db.ExecuteAsync("CREATE TABLE t (id INTEGER PRIMARY KEY, v TEXT NOT NULL);");
        var insert = PreparedCommands.Raw(db, "INSERT INTO t VALUES (?1, ?2);");
        var find = PreparedCommands.Raw(db, "SELECT id FROM t WHERE v = ?1;");
        insert.Bind(1, 7).Bind(2, "seven"u8).Run();

        // Id 7 is taken, so the insert fails with the same exception type and code a command would
        // give. The next insert binds and runs without a Reset here, so a failed Run must leave
        // the statement ready for use.
        var error = Assert.Throws<SqliteException>(() => insert.Bind(1, 7).Bind(2, "again"u8).Run());
        Assert.Equal(19, error.SqliteErrorCode);
        insert.Bind(1, 8).Bind(2, "eight"u8).Run();
        // The same connection and SQL text must give back the same statement object, not a newly
        // prepared one.
        Assert.Same(insert, PreparedCommands.Raw(db, "INSERT INTO t VALUES (?1, ?2);"));

        // First tells whether there is a row and stays on it, so the column is read before Reset.
        // SQLite refuses new bindings on a statement that has been stepped and not reset.
        Assert.True(find.Bind(1, "eight"u8).First());
        Assert.Equal(8, find.Long(0));
        find.Reset();
        // The failed insert carried this text, so finding no row shows that it left nothing
        // behind.
        Assert.False(find.Bind(1, "again"u8).First());
        find.Reset();
        Assert.Equal(new long[] { 7, 8 }, await db.QueryAsync<long>("SELECT id FROM t ORDER BY id;"));
        // The statements outlive single calls, so they are released while their connection is
        // still open.
        PreparedCommands.Release(db);
    }

    /// <summary>A player named <paramref name="name"/>, whose device key is the name too.</summary>
    private static Task<long> Insert(SqliteConnection db, string name) => db.ExecuteScalarAsync<long>(
        "INSERT INTO player (device_key, name, point, registered_at, last_played) VALUES (@name, @name, 0, 0, 0) RETURNING id;", new { name });
}
