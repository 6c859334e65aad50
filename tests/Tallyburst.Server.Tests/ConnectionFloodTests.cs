using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Tallyburst.Server.Tests;

/// <summary>
/// The server on its own, under a low limit of file descriptors, flooded with connections that never send a byte.
/// Every address of 127.0.0.0/8 reaches the loopback, so one machine plays many clients.
/// </summary>
public sealed class ConnectionFloodTests
{
    private const int Descriptors = 256;

    [Fact]
    public async Task Idle_connections_past_the_descriptor_limit_leave_the_server_answering_others()
    {
        Assert.True(OperatingSystem.IsLinux(), "The flood needs a shell's ulimit and the loopback's whole 127.0.0.0/8.");
        var folder = Directory.CreateTempSubdirectory("tallyburst-flood-").FullName;
        await File.WriteAllTextAsync(Path.Combine(folder, "server.json"), """{ "limit_connections_address": 8 }""");
        var port = FreePort();
        var start = new ProcessStartInfo("/bin/sh") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { "-c", $"ulimit -n {Descriptors} && exec dotnet \"$@\"", "sh",
                     Path.Combine(AppContext.BaseDirectory, "Tallyburst.Server.dll"), "--urls", $"http://127.0.0.1:{port}", "--data-dir", folder })
            start.ArgumentList.Add(arg);
        using var server = Process.Start(start)!;
        var listening = new TaskCompletionSource();
        server.OutputDataReceived += (_, e) =>
        {
            if (e.Data?.Contains("Tallyburst server listening on", StringComparison.Ordinal) == true) listening.TrySetResult();
        };
        server.BeginOutputReadLine();
        var errors = server.StandardError.ReadToEndAsync();
        var idle = new List<Socket>();
        try
        {
            await listening.Task.WaitAsync(TimeSpan.FromSeconds(30));
            using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(15) };
            var probe = new Uri($"http://127.0.0.1:{port}/TallyburstSingle/zpd_get_system_info_and.php");

            // One address holds more connections than the process has descriptors.
            for (var i = 0; i < 2 * Descriptors; i++)
                idle.Add(await ConnectAsync("127.0.0.2", port));
            await Task.Delay(500);
            Assert.Equal(HttpStatusCode.OK, (await http.GetAsync(probe)).StatusCode);

            // Then a crowd of addresses, each within its own share, more than the process can hold in all: those past
            // the cap wait in the system's queue, and past that queue are not answered at all.
            var crowd = Enumerable.Range(0, 2 * Descriptors).Select(i => TryConnectAsync($"127.0.1.{1 + (i % 100)}", port));
            idle.AddRange((await Task.WhenAll(crowd)).OfType<Socket>());
            await Task.Delay(500);
            if (server.HasExited) Assert.Fail("The server ended under the flood: " + await errors);

            // Once the crowd lets go, a new client is answered at once.
            idle.ForEach(s => s.Dispose());
            idle.Clear();
            await Task.Delay(500);
            Assert.Equal(HttpStatusCode.OK, (await http.GetAsync(probe)).StatusCode);
            Assert.False(server.HasExited);
        }
        finally
        {
            idle.ForEach(s => s.Dispose());
            if (!server.HasExited) server.Kill(entireProcessTree: true);
            await server.WaitForExitAsync();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static async Task<Socket> ConnectAsync(string from, int port)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
        await socket.ConnectAsync(IPAddress.Loopback, port);
        return socket;
    }

    private static async Task<Socket?> TryConnectAsync(string from, int port)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(2));
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        try
        {
            socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
            await socket.ConnectAsync(IPAddress.Loopback, port, patience.Token);
            return socket;
        }
        catch (Exception e) when (e is SocketException or OperationCanceledException)
        {
            socket.Dispose();
            return null;
        }
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
