/*
 * Decides which server address the game talks to: the one in the options, or that of a server
 * started here in the same process. StartUnlessRemote blocks until the server has started, so its
 * address is known when the object is handed out. The server's log passes through LogBridge into
 * the game's log, and Dispose stops a server that was started here.
 */
using Microsoft.Extensions.Logging;
using Tallyburst.Engine.Diagnostics;
using Tallyburst.Game;
using Tallyburst.Server;

namespace Tallyburst.Desktop;

/// <summary>The game server inside the game's own process, or nothing when the player named a shared one.</summary>
internal sealed class EmbeddedServer : IDisposable
{
    /// <summary>
    /// Null when the options named a server; then IsEmbedded is false and Dispose does nothing.
    /// </summary>
    private readonly RunningServer? _server;

    private EmbeddedServer(RunningServer? server, Uri address)
    {
        _server = server;
        Address = address;
    }

    public Uri Address { get; }
    public bool IsEmbedded => _server != null;

    /// <param name="folderIsNew">Whether no player has been made from the data folder yet (it holds no device id).</param>
    public static EmbeddedServer StartUnlessRemote(GameOptions options, string dataDirectory, bool folderIsNew, ILog log)
    {
        if (options.ServerUrl != null) return new EmbeddedServer(null, options.ServerUrl);
        RunningServer server;
        try
        {
            // Only settings and database failures are logged here; any other exception reaches the
            // caller unlogged.
            server = Start(dataDirectory, folderIsNew, log);
        }
        catch (Exception e) when (e is Tallyburst.Server.Settings.ServerSettingsException or Tallyburst.Server.Data.DatabaseException)
        {
            log.Error("The game server cannot start: " + e.Message);
            throw;
        }
        log.Info("The private game server is running on a loopback port.");
        return new EmbeddedServer(server, server.BaseAddress);
    }

    private static RunningServer Start(string dataDirectory, bool folderIsNew, ILog log) =>
        GameServer.StartAsync(new ServerOptions
        {
            DataDirectory = dataDirectory,
            FolderIsNew = folderIsNew,
            ConfigureLogging = logging =>
            {
                // Drops the providers registered by default, so that the bridge is the only one
                // left from here.
                logging.ClearProviders();
                logging.AddProvider(new LogBridge(log));
                logging.SetMinimumLevel(LogLevel.Warning);
            },
        }, CancellationToken.None).GetAwaiter().GetResult();

    /// <summary>
    /// Blocks for at most five seconds; on a timeout Wait returns false and closing carries on, but
    /// a failed disposal throws.
    /// </summary>
    public void Dispose() => _server?.DisposeAsync().AsTask().Wait(TimeSpan.FromSeconds(5));

    /// <summary>Sends the server's warnings and errors to the game's log file.</summary>
    private sealed class LogBridge(ILog log) : ILoggerProvider, ILogger
    {
        /// <summary>
        /// One bridge serves every category, so the category name does not reach the log.
        /// </summary>
        public ILogger CreateLogger(string categoryName) => this;
        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;
        public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (!IsEnabled(logLevel)) return;
            var text = "server: " + formatter(state, exception) + (exception != null ? " " + exception.Message : "");
            // Critical ranks above Error, so it is written as an error too; only Warning goes to
            // Warn.
            if (logLevel >= LogLevel.Error) log.Error(text); else log.Warn(text);
        }

        public void Dispose() { }
    }
}
