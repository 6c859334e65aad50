using System.CommandLine;
using System.Net;
using Microsoft.Extensions.Logging;
using Tallyburst.Server;
using Tallyburst.Tools.CommandLine;

namespace Tallyburst.Tools.Faults;

/// <summary>
/// <c>faultserver --data-dir DIR [--port P]</c>: the real game server on DIR behind a <see cref="FaultProxy"/> on
/// loopback, for the desktop program's <c>--server</c>; <c>curl http://127.0.0.1:P/fault/failposts</c> and the like
/// switch the fault, <c>/fault/none</c> ends it. Runs until stopped.
/// </summary>
internal static class FaultServerCommand
{
    public static Command Create()
    {
        var dataDir = new Option<string>("--data-dir") { Description = "The real server's data folder.", Required = true };
        var port = NumberOption.Create("--port", 0, 65535, 0, "The proxy's loopback port (default: a free one).");
        var command = new Command("faultserver", "Run the game server behind a proxy that fails, hangs or garbles replies on demand.") { dataDir, port };
        command.SetAction(async (parsed, ct) =>
        {
            await using var server = await GameServer.StartAsync(
                new ServerOptions { DataDirectory = parsed.GetValue(dataDir)!, ConfigureLogging = l => l.SetMinimumLevel(LogLevel.Warning) }, ct);
            FaultProxy started;
            try
            {
                started = new FaultProxy(server.BaseAddress, parsed.GetValue(port));
            }
            catch (HttpListenerException e)
            {
                throw new UsageException($"cannot listen on port {parsed.GetValue(port)}: {e.Message}");
            }
            using var proxy = started;
            Console.WriteLine($"fault proxy on {proxy.BaseAddress} in front of {server.BaseAddress}; faults: {string.Join(", ", Enum.GetNames<Fault>())}");
            try
            {
                await Task.Delay(Timeout.Infinite, ct);
            }
            catch (OperationCanceledException)
            {
                // Ctrl+C or a termination signal.
            }
            return 0;
        });
        return command;
    }
}
