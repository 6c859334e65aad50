using System.Diagnostics;
using System.Threading.Channels;
using Microsoft.Data.Sqlite;

namespace Tallyburst.Server.Data;

/// <summary>
/// SQLite's one writer, shared by every post. Posts run one after another on one connection, in the order they
/// came; those that arrive while a commit is on its way are run together in the next transaction, so one sync to
/// the disk serves them all. A post is answered only once the commit that holds it is durable; when that commit
/// fails, every post in it fails.
/// <para>
/// A group runs without savepoints, as nearly every post succeeds. Should one fail, the whole group is rolled
/// back and run again, each post in a savepoint of its own, so that the refused post changes nothing and gets its
/// own error while the others commit.
/// </para>
/// </summary>
internal sealed class GroupCommit : IAsyncDisposable
{
    /// <summary>Enough to take every client of a busy server in one commit, few enough to keep a group's wait short.</summary>
    private const int MaxGroup = 256;

    private readonly Channel<Post> queue = Channel.CreateUnbounded<Post>(new UnboundedChannelOptions { SingleReader = true });
    private readonly List<Post> group = new(MaxGroup);
    private readonly Database database;
    private readonly Task loop;
    private SqliteConnection? connection;
    private Statements? statements;
    private long groups, committed, busyTicks, commitTicks, postTicks;

    public GroupCommit(Database database)
    {
        this.database = database;
        loop = Task.Run(LoopAsync);
    }

    /// <summary>Runs <paramref name="work"/> on the writer's connection and completes once its commit is on disk.</summary>
    public Task<T> RunAsync<T>(Func<SqliteConnection, Task<T>> work, CancellationToken ct)
    {
        var post = new Post<T>(work, ct);
        if (!queue.Writer.TryWrite(post))
            throw new ObjectDisposedException(nameof(GroupCommit), "the server is stopping");
        return post.Reply.Task;
    }

    /// <summary>What the writer has done so far, for the mean size of a group and where a post's time goes.</summary>
    public WriterStats Stats => new(Interlocked.Read(ref groups), Interlocked.Read(ref committed),
        TimeSpan.FromTicks(Interlocked.Read(ref busyTicks)), TimeSpan.FromTicks(Interlocked.Read(ref commitTicks)),
        TimeSpan.FromTicks(Interlocked.Read(ref postTicks)));

    private async Task LoopAsync()
    {
        while (await queue.Reader.WaitToReadAsync())
        {
            var started = Stopwatch.GetTimestamp();
            while (group.Count < MaxGroup && queue.Reader.TryRead(out var post))
                group.Add(post);
            try
            {
                if (connection == null)
                {
                    connection = await database.OpenAsync(CancellationToken.None);
                    statements = new Statements(connection);
                }
                await CommitAsync(statements!);
                Interlocked.Increment(ref groups);
                Interlocked.Add(ref committed, group.Count);
                foreach (var post in group) post.Answer();
            }
            catch (Exception e)
            {
                // Nothing of the group reached the disk; start again on a fresh connection.
                foreach (var post in group) post.Fail(e);
                DropConnection();
            }
            var ended = Stopwatch.GetTimestamp();
            Interlocked.Add(ref busyTicks, Stopwatch.GetElapsedTime(started, ended).Ticks);
            foreach (var post in group)
                Interlocked.Add(ref postTicks, Stopwatch.GetElapsedTime(post.Queued, ended).Ticks);
            group.Clear();
        }
    }

    private async Task CommitAsync(Statements sql)
    {
        if (!await TryRunAsync(sql, savepoints: false))
            await TryRunAsync(sql, savepoints: true);
    }

    /// <summary>
    /// Runs the group in one transaction and commits it. Without savepoints, the first post that fails rolls the
    /// transaction back and the result is false; with them, a failing post is refused alone.
    /// </summary>
    private async Task<bool> TryRunAsync(Statements sql, bool savepoints)
    {
        sql.Begin.ExecuteNonQuery();
        try
        {
            foreach (var post in group)
            {
                if (post.Ct.IsCancellationRequested)
                {
                    post.Skip();
                    continue;
                }
                if (!savepoints)
                {
                    try
                    {
                        await post.RunAsync(sql.Connection);
                    }
                    catch (Exception)
                    {
                        RollBack(sql);
                        return false;
                    }
                    continue;
                }
                sql.Savepoint.ExecuteNonQuery();
                try
                {
                    await post.RunAsync(sql.Connection);
                    sql.Release.ExecuteNonQuery();
                }
                catch (Exception e)
                {
                    // Should the error have ended the transaction, the rollback throws and fails the group.
                    post.Refuse(e);
                    sql.RollBackPost.ExecuteNonQuery();
                }
            }
            var committing = Stopwatch.GetTimestamp();
            sql.Commit.ExecuteNonQuery();
            Interlocked.Add(ref commitTicks, Stopwatch.GetElapsedTime(committing).Ticks);
            return true;
        }
        catch
        {
            RollBack(sql);
            throw;
        }
    }

    private static void RollBack(Statements sql)
    {
        try { sql.RollBack.ExecuteNonQuery(); }
        catch (SqliteException) { /* SQLite may have rolled back already. */ }
    }

    private void DropConnection()
    {
        statements?.Dispose();
        statements = null;
        connection?.Dispose();
        connection = null;
    }

    public async ValueTask DisposeAsync()
    {
        queue.Writer.TryComplete();
        await loop;
        DropConnection();
    }

    /// <summary>The writer's own statements, prepared once for its connection rather than once a post.</summary>
    private sealed class Statements(SqliteConnection connection) : IDisposable
    {
        public SqliteConnection Connection { get; } = connection;
        public SqliteCommand Begin { get; } = Prepared(connection, "BEGIN IMMEDIATE;");
        public SqliteCommand Savepoint { get; } = Prepared(connection, "SAVEPOINT post;");
        public SqliteCommand Release { get; } = Prepared(connection, "RELEASE post;");
        public SqliteCommand RollBackPost { get; } = Prepared(connection, "ROLLBACK TO post; RELEASE post;");
        public SqliteCommand Commit { get; } = Prepared(connection, "COMMIT;");
        public SqliteCommand RollBack { get; } = Prepared(connection, "ROLLBACK;");

        private static SqliteCommand Prepared(SqliteConnection connection, string sql)
        {
            var command = connection.CreateCommand();
            command.CommandText = sql;
            return command;
        }

        public void Dispose()
        {
            foreach (var command in new[] { Begin, Savepoint, Release, RollBackPost, Commit, RollBack })
                command.Dispose();
        }
    }

    private abstract class Post(CancellationToken ct)
    {
        public CancellationToken Ct { get; } = ct;
        public long Queued { get; } = Stopwatch.GetTimestamp();

        public abstract Task RunAsync(SqliteConnection db);
        public abstract void Refuse(Exception e);
        public abstract void Answer();
        public abstract void Fail(Exception e);
        public abstract void Skip();
    }

    private sealed class Post<T>(Func<SqliteConnection, Task<T>> work, CancellationToken ct) : Post(ct)
    {
        private T? result;
        private Exception? refusal;

        public TaskCompletionSource<T> Reply { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public override async Task RunAsync(SqliteConnection db) => result = await work(db);

        public override void Refuse(Exception e) => refusal = e;

        /// <summary>After the commit: the result, or the refusal that rolled the post back.</summary>
        public override void Answer()
        {
            if (refusal != null) Reply.TrySetException(refusal);
            else Reply.TrySetResult(result!);
        }

        public override void Fail(Exception e) => Reply.TrySetException(refusal ?? e);

        public override void Skip() => Reply.TrySetCanceled(Ct);
    }
}
