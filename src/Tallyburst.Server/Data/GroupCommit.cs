using System.Diagnostics;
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
/// <para>
/// The writer is a thread of its own rather than a task of the shared pool: a group's statements and its commit
/// block it anyway, and a writer woken through the pool's queue would wait there behind the very requests it holds.
/// What a post needs besides its statements (its form, its key, its reply's text) is done on the request's side.
/// </para>
/// </summary>
internal sealed class GroupCommit : IAsyncDisposable
{
    /// <summary>Enough to take every client of a busy server in one commit, few enough to keep a group's wait short.</summary>
    private const int MaxGroup = 256;

    private readonly Queue<Post> queue = new();
    private readonly object gate = new();
    private readonly List<Post> group = new(MaxGroup);
    private readonly Database database;
    private readonly TaskCompletionSource stopped = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private SqliteConnection? connection;
    private Statements? statements;
    private bool closed, sleeping;
    private long groups, committed, busyTicks, commitTicks, postTicks;

    public GroupCommit(Database database)
    {
        this.database = database;
        new Thread(Loop) { Name = "database writer", IsBackground = true }.Start();
    }

    /// <summary>Runs <paramref name="work"/> on the writer's connection and completes once its commit is on disk.</summary>
    public Task<T> RunAsync<T>(Func<SqliteConnection, Task<T>> work, CancellationToken ct)
    {
        var post = new Post<T>(work, ct);
        lock (gate)
        {
            if (closed)
                throw new ObjectDisposedException(nameof(GroupCommit), "the server is stopping");
            queue.Enqueue(post);
            if (sleeping)
                Monitor.Pulse(gate);
        }
        return post.Reply.Task;
    }

    /// <summary>What the writer has done so far, for the mean size of a group and where a post's time goes.</summary>
    public WriterStats Stats => new(Interlocked.Read(ref groups), Interlocked.Read(ref committed),
        TimeSpan.FromTicks(Interlocked.Read(ref busyTicks)), TimeSpan.FromTicks(Interlocked.Read(ref commitTicks)),
        TimeSpan.FromTicks(Interlocked.Read(ref postTicks)));

    private void Loop()
    {
        try
        {
            while (TakeGroup())
                RunGroup();
        }
        finally
        {
            try
            {
                DropConnection();
            }
            finally
            {
                stopped.SetResult();
            }
        }
    }

    /// <summary>Waits for posts and takes those waiting, up to a group's worth; false once closed with none left.</summary>
    private bool TakeGroup()
    {
        lock (gate)
        {
            while (queue.Count == 0)
            {
                if (closed)
                    return false;
                sleeping = true;
                Monitor.Wait(gate);
                sleeping = false;
            }
            while (group.Count < MaxGroup && queue.TryDequeue(out var post))
                group.Add(post);
            return true;
        }
    }

    private void RunGroup()
    {
        var started = Stopwatch.GetTimestamp();
        try
        {
            if (connection == null)
            {
                connection = database.OpenAsync(CancellationToken.None).GetAwaiter().GetResult();
                statements = new Statements(connection);
            }
            Commit(statements!);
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

    private void Commit(Statements sql)
    {
        if (!TryRun(sql, savepoints: false))
            TryRun(sql, savepoints: true);
    }

    /// <summary>
    /// Runs the group in one transaction and commits it. Without savepoints, the first post that fails rolls the
    /// transaction back and the result is false; with them, a failing post is refused alone.
    /// </summary>
    private bool TryRun(Statements sql, bool savepoints)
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
                        post.Run(sql.Connection);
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
                    post.Run(sql.Connection);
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
        if (connection != null)
            PreparedCommands.Release(connection);
        connection?.Dispose();
        connection = null;
    }

    /// <summary>Takes no more posts, and completes once those taken are answered and the connection is closed.</summary>
    public async ValueTask DisposeAsync()
    {
        lock (gate)
        {
            closed = true;
            Monitor.Pulse(gate);
        }
        await stopped.Task;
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

        /// <summary>Runs the post's step; a step that awaits something holds the writer until it is done.</summary>
        public abstract void Run(SqliteConnection db);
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

        public override void Run(SqliteConnection db) => result = work(db).GetAwaiter().GetResult();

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
