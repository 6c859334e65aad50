using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Tallyburst.Game.Core.Net;
using Tallyburst.Server;

namespace Tallyburst.Tools.Bench;

/// <summary>The game server under load, in a folder of its own on the same disk as the bare SQLite baseline.</summary>
internal static class ServerFigures
{
    private const string SaveScript = "zpd_save_long_point_bank4.php";

    /// <summary>
    /// Durable balance posts a second from many clients at once, against bare SQLite in the same run. The stretch
    /// is cut into rounds, each one of bare one-row commits, then the posts, then bare commits of as many rows as
    /// that round's commits of the server held on average, so that a busier spell of the machine falls on the
    /// figures and on their baselines alike.
    /// </summary>
    public static async Task<CreditPosts> CreditPostsAsync(int clients, TimeSpan length, int rounds = 5)
    {
        using var folder = new TempFolder();
        using var bare = new BareSqlite();
        await using var server = await StartAsync(folder.Path);
        var devices = Enumerable.Range(0, clients).Select(_ => Guid.NewGuid().ToString()).ToArray();
        var links = devices.Select(_ => new ServerClient(server.BaseAddress)).ToArray();
        try
        {
            for (var i = 0; i < clients; i++)
                Require(await links[i].PostAsync("zpd_make_device_id4.php", new ServerForm("device_uid", devices[i]).Add("user_name", "bench").Fields));
            // The same load for a second first, so that what is measured is the server at work rather than its code being compiled.
            await PostBalancesAsync(links, devices, WarmUp);
            var round = length / rounds;
            var latencies = new List<double>();
            var (seconds, clientTime, groups, posts, busy, committing, postTime) = (0.0, 0.0, 0L, 0L, TimeSpan.Zero, TimeSpan.Zero, TimeSpan.Zero);
            var (oneRow, oneRowSeconds, groupRows, groupRowSeconds) = (0L, 0.0, 0L, 0.0);
            for (var r = 0; r < rounds; r++)
            {
                var (commits, elapsed) = bare.Commit(round, rows: 1);
                (oneRow, oneRowSeconds) = (oneRow + commits, oneRowSeconds + elapsed);

                var before = server.Writer;
                var clock = Stopwatch.StartNew();
                var times = (await PostBalancesAsync(links, devices, round)).SelectMany(l => l).ToArray();
                seconds += clock.Elapsed.TotalSeconds;
                var after = server.Writer;
                latencies.AddRange(times);
                clientTime += times.Sum();
                (groups, posts) = (groups + after.Groups - before.Groups, posts + after.Posts - before.Posts);
                (busy, committing) = (busy + after.Busy - before.Busy, committing + after.Committing - before.Committing);
                postTime += after.PostTime - before.PostTime;

                var rows = Math.Max(1, (int)Math.Round((double)(after.Posts - before.Posts) / Math.Max(1, after.Groups - before.Groups)));
                (commits, elapsed) = bare.Commit(round, rows);
                (groupRows, groupRowSeconds) = (groupRows + commits * rows, groupRowSeconds + elapsed);
            }
            var all = new Samples(latencies);
            return new CreditPosts(all.Count / seconds, all, (double)posts / Math.Max(1, groups), busy.TotalSeconds / seconds,
                busy > TimeSpan.Zero ? committing / busy : 0, postTime.TotalMilliseconds / clientTime,
                oneRow / oneRowSeconds, groupRows / groupRowSeconds);
        }
        finally
        {
            foreach (var link in links) link.Dispose();
        }
    }

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    /// <summary>Each client posts its balance one post after another for <paramref name="length"/>; each post's time in milliseconds.</summary>
    private static async Task<List<double>[]> PostBalancesAsync(ServerClient[] links, string[] devices, TimeSpan length)
    {
        var latencies = new List<double>[links.Length];
        var clock = Stopwatch.StartNew();
        await Task.WhenAll(Enumerable.Range(0, links.Length).Select(async i =>
        {
            latencies[i] = [];
            for (var point = 1L; clock.Elapsed < length; point++)
            {
                var one = Stopwatch.StartNew();
                Require(await links[i].PostAsync(SaveScript, new ServerForm("device_uid", devices[i]).Add("user_name", "bench")
                    .Add("game_point", point).Add("max_win_cash", 0).Add("max_win_hit", 0).Fields));
                latencies[i].Add(one.Elapsed.TotalMilliseconds);
            }
        }));
        return latencies;
    }

    /// <summary>
    /// SQLite alone on one connection, in the server's journal and sync modes, in a folder beside the server's:
    /// commits of one-row updates of rows of their own (one row: a plain autocommit).
    /// </summary>
    private sealed class BareSqlite : IDisposable
    {
        private const int Rows = 256;

        private readonly TempFolder folder = new();
        private readonly SqliteConnection connection;
        private readonly SqliteCommand begin, commit, update;

        public BareSqlite()
        {
            connection = new SqliteConnection($"Data Source={Path.Combine(folder.Path, "bare.db")};Pooling=False");
            connection.Open();
            Execute(connection, "PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; CREATE TABLE t (id INTEGER PRIMARY KEY, v INTEGER);");
            Execute(connection, "BEGIN;" + string.Concat(Enumerable.Range(0, Rows).Select(i => $"INSERT INTO t VALUES ({i}, 0);")) + "COMMIT;");
            begin = Command("BEGIN;");
            commit = Command("COMMIT;");
            update = Command("UPDATE t SET v = $v WHERE id = $id;");
            update.Parameters.Add("$v", SqliteType.Integer);
            update.Parameters.Add("$id", SqliteType.Integer);
        }

        /// <summary>Commits of <paramref name="rows"/> updates each for <paramref name="length"/>: how many, and the seconds they took.</summary>
        public (long Commits, double Seconds) Commit(TimeSpan length, int rows)
        {
            rows = Math.Min(rows, Rows);
            var commits = 0L;
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed < length)
            {
                if (rows > 1) begin.ExecuteNonQuery();
                update.Parameters[0].Value = commits;
                for (var row = 0; row < rows; row++)
                {
                    update.Parameters[1].Value = row;
                    update.ExecuteNonQuery();
                }
                if (rows > 1) commit.ExecuteNonQuery();
                commits++;
            }
            return (commits, clock.Elapsed.TotalSeconds);
        }

        private SqliteCommand Command(string sql)
        {
            var command = connection.CreateCommand();
            command.CommandText = sql;
            return command;
        }

        public void Dispose()
        {
            foreach (var command in new[] { begin, commit, update }) command.Dispose();
            connection.Dispose();
            folder.Dispose();
        }
    }

    /// <summary>The median time of the rank list's reply with this many players in the database.</summary>
    public static async Task<double> RankListAsync(int players, int asks = 40)
    {
        using var folder = new TempFolder();
        await using var server = await StartAsync(folder.Path);
        Fill(Path.Combine(folder.Path, "tallyburst.db"), players);
        using var client = new ServerClient(server.BaseAddress);
        for (var i = 0; i < 5; i++) Require(await client.GetAsync("zpd_rank_db.php"));
        var times = new List<double>();
        for (var i = 0; i < asks; i++)
        {
            var one = Stopwatch.StartNew();
            Require(await client.GetAsync("zpd_rank_db.php"));
            times.Add(one.Elapsed.TotalMilliseconds);
        }
        return new Samples(times).Median;
    }

    private static void Fill(string database, int players)
    {
        using var connection = new SqliteConnection($"Data Source={database};Pooling=False");
        connection.Open();
        using var transaction = connection.BeginTransaction();
        using var insert = connection.CreateCommand();
        insert.Transaction = transaction;
        insert.CommandText = "INSERT INTO player (device_key, name, point, registered_at, last_played) VALUES ($key, $name, $point, 0, 0);";
        var key = insert.Parameters.Add("$key", SqliteType.Text);
        var name = insert.Parameters.Add("$name", SqliteType.Text);
        var point = insert.Parameters.Add("$point", SqliteType.Integer);
        var random = new Random(17);
        for (var i = 0; i < players; i++)
        {
            key.Value = "bench-" + i;
            name.Value = "Player " + i;
            point.Value = random.NextInt64(0, 10_000_000_000);
            insert.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    /// <summary>The benchmark posts as fast as it can from one address, which is what the rate limits are there to stop.</summary>
    private static Task<RunningServer> StartAsync(string folder)
    {
        File.WriteAllText(Path.Combine(folder, "server.json"), """{ "limit_address": 0, "limit_device": 0 }""");
        return GameServer.StartAsync(new ServerOptions { DataDirectory = folder, ConfigureLogging = l => l.ClearProviders() }, CancellationToken.None);
    }

    private static void Require(ServerReply reply)
    {
        if (reply.Failed) throw new InvalidOperationException($"the server refused a benchmark request: {reply.Error}");
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>A folder next to the others the tools make, on the same disk, deleted afterwards.</summary>
    private sealed class TempFolder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("tallyburst-bench-").FullName;

        public void Dispose()
        {
            SqliteConnection.ClearAllPools();
            try { Directory.Delete(Path, recursive: true); } catch (IOException) { }
        }
    }
}

/// <summary>
/// The credit posts' figures: posts a second and each one's time, the mean number of posts a commit held, the
/// share of the time the writer was busy and the share of that in SQLite's commits, the share of the clients' time
/// their posts spent with the writer
/// (waiting for a group or in one) rather than on the way to it and back, and the two bare baselines: one-row
/// commits a second, and rows a second of commits of the group size.
/// </summary>
internal readonly record struct CreditPosts(double PerSecond, Samples Latency, double Group, double WriterBusy, double Committing, double WithWriter,
    double BareCommits, double BareGroupRows);
