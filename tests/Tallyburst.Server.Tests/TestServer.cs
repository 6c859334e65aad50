/*
 * Gives tests a running server to talk to as the game does, with form posts and GET requests.
 * StartAsync makes a temporary folder, writes the settings and starts the server; RestartAsync
 * replaces only the server, while folder, clock, HTTP client and log lines carry on.
 * RegisterAsync, RecordAsync and SaveCreditsAsync build on PostOkAsync, which asserts success on
 * top of PostAsync. Disposing deletes the folder, so tests must read its files before that.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Tallyburst.Server.Tests;

/// <summary>The real server on a free loopback port with its own data folder and a clock the test moves.</summary>
internal sealed class TestServer : IAsyncDisposable
{
    /// <summary>
    /// The closing slash matters, as script names are appended directly.
    /// </summary>
    public const string Folder = "TallyburstSingle/";

    private readonly HttpClient http = new();
    /// <summary>
    /// Null while stopped; BaseAddress, Running and the request methods then throw.
    /// </summary>
    private RunningServer? server;

    private TestServer(string dataDirectory) => DataDirectory = dataDirectory;

    public string DataDirectory { get; }
    /// <summary>
    /// Time stands still until a test advances it, so expected dates can be counted from this noon.
    /// </summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2027, 3, 1, 12, 0, 0, TimeSpan.Zero));

    /// <summary>Every line the server logged, so tests can look for what must never be logged.</summary>
    public ConcurrentQueue<string> LogLines { get; } = new();

    public static async Task<TestServer> StartAsync(string? settingsJson = null)
    {
        var folder = Path.Combine(Path.GetTempPath(), "tallyburst-server-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        // Has to be written before the start, which is when the server reads and checks it.
        if (settingsJson is not null)
            await File.WriteAllTextAsync(Path.Combine(folder, "server.json"), settingsJson);
        var test = new TestServer(folder);
        // Also serves as the first start, since StopAsync does nothing while there is no server.
        await test.RestartAsync();
        return test;
    }

    /// <summary>Whether the next start holds the database at its size, as a full disk would.</summary>
    public bool DiskFull { get; set; }

    /// <summary>
    /// Does not store the result in the server field, so a direct caller must dispose it;
    /// RestartAsync is what keeps it for the other methods.
    /// </summary>
    public Task<RunningServer> StartServerAsync() => GameServer.StartAsync(new ServerOptions
    {
        DataDirectory = DataDirectory,
        HoldDatabaseSize = DiskFull,
        Clock = Clock,
        ConfigureLogging = logging => logging.AddProvider(new QueueLogger(LogLines)).SetMinimumLevel(LogLevel.Trace),
    }, CancellationToken.None);

    /// <summary>Stops the server and starts a new one on the same data folder.</summary>
    public async Task RestartAsync()
    {
        // The old server must release the database before a new one opens the same file.
        await StopAsync();
        server = await StartServerAsync();
    }

    /// <summary>Stops the server and lets go of its database file.</summary>
    public async Task StopAsync()
    {
        if (server is not null)
            await server.DisposeAsync();
        // Cleared so that a second stop, or DisposeAsync after a stop, does not dispose the same
        // server again.
        server = null;
    }

    public Uri BaseAddress => server!.BaseAddress;

    public RunningServer Running => server!;

    /// <summary>
    /// Returns any status without asserting, so a test can also look at a refusal.
    /// </summary>
    public async Task<(HttpStatusCode Status, string Body)> PostAsync(string script, params (string Key, string Value)[] fields)
    {
        using var content = new FormUrlEncodedContent(fields.Select(f => KeyValuePair.Create(f.Key, f.Value)));
        // The address is taken from the running server for each request, because a restart may
        // bring another port.
        using var reply = await http.PostAsync(new Uri(BaseAddress, Folder + script), content);
        return (reply.StatusCode, await reply.Content.ReadAsStringAsync());
    }

    /// <summary>A post that must succeed; gives element 0 of its reply.</summary>
    public async Task<JsonObject> PostOkAsync(string script, params (string Key, string Value)[] fields)
    {
        var (status, body) = await PostAsync(script, fields);
        // The failure message carries script, status and body, since the status alone would not
        // tell which post failed or why.
        Assert.True(status == HttpStatusCode.OK, $"{script}: {(int)status} {body}");
        return JsonNode.Parse(body)!.AsArray()[0]!.AsObject();
    }

    public async Task<string> GetAsync(string path)
    {
        using var reply = await http.GetAsync(new Uri(BaseAddress, path));
        Assert.Equal(HttpStatusCode.OK, reply.StatusCode);
        return await reply.Content.ReadAsStringAsync();
    }

    public async Task<JsonArray> GetScriptAsync(string script) => JsonNode.Parse(await GetAsync(Folder + script))!.AsArray();

    /// <summary>Registers a device and returns its id.</summary>
    public async Task<string> RegisterAsync(string name, string? device = null)
    {
        // Without a given id a fresh one is made, so players of one test never collide; passing a
        // known id registers that device again.
        device ??= "dev-" + Guid.NewGuid().ToString("N");
        await PostOkAsync("zpd_make_device_id4.php", ("device_uid", device), ("user_name", name));
        return device;
    }

    public Task<JsonObject> RecordAsync(string device) => PostOkAsync("zpd_get_point3.php", ("Device_uid", device));

    /// <summary>
    /// Credits are in cents. The posted name x does not rename the player: tests that save credits
    /// still expect the registered name afterwards.
    /// </summary>
    public Task<JsonObject> SaveCreditsAsync(string device, long point) => PostOkAsync("zpd_save_long_point_bank4.php",
        ("device_uid", device), ("user_name", "x"), ("game_point", point.ToString()), ("max_win_cash", "0"), ("max_win_hit", "0"));

    /// <summary>
    /// The server goes first because it holds the database file inside the folder that is deleted
    /// last.
    /// </summary>
    public async ValueTask DisposeAsync()
    {
        if (server is not null)
            await server.DisposeAsync();
        http.Dispose();
        Directory.Delete(DataDirectory, recursive: true);
    }

    /// <summary>
    /// One object is both the provider and the logger of every category, so all lines meet in one
    /// queue. That queue must be a concurrent one, as requests log from several threads.
    /// </summary>
    private sealed class QueueLogger(ConcurrentQueue<string> lines) : ILoggerProvider, ILogger
    {
        public ILogger CreateLogger(string categoryName) => this;
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
        /// <summary>
        /// Together with the Trace minimum set at the start, this keeps lines of low levels from
        /// being filtered out before a test searches them.
        /// </summary>
        public bool IsEnabled(LogLevel logLevel) => true;

        /// <summary>
        /// The exception's full text is appended, so an id inside it would be found too; a null
        /// exception adds nothing.
        /// </summary>
        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
            lines.Enqueue(formatter(state, exception) + exception);

        public void Dispose()
        {
        }
    }
}
