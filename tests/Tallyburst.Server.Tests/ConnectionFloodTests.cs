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
        using var server = StartUnderLimit(Descriptors, port, folder, out var listening, out var errors);
        var idle = new List<Socket>();
        try
        {
            await listening.WaitAsync(TimeSpan.FromSeconds(30));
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

    /// <summary>
    /// Every place taken, by connections that send nothing and by players between requests: a newcomer takes the
    /// place of the oldest that sent nothing, and the players and the newcomers are answered at once.
    /// </summary>
    [Fact]
    public async Task A_newcomer_is_answered_at_once_while_a_few_addresses_hold_every_place()
    {
        Assert.True(OperatingSystem.IsLinux(), "The flood needs a shell's ulimit and the loopback's whole 127.0.0.0/8.");
        var folder = Directory.CreateTempSubdirectory("tallyburst-fair-").FullName;
        var port = FreePort();
        using var server = StartUnderLimit(1024, port, folder, out var listening, out var errors);
        var held = new List<Socket>();
        try
        {
            await listening.WaitAsync(TimeSpan.FromSeconds(30));
            using var player = new HttpClient { Timeout = TimeSpan.FromSeconds(30) };
            var settings = new Uri($"http://127.0.0.1:{port}/TallyburstSingle/zpd_get_system_info_and.php");
            Assert.Equal(HttpStatusCode.OK, (await player.GetAsync(settings)).StatusCode);

            // Four addresses take 128 places each, more than the process has room for (about 400 under 1024 descriptors).
            for (var i = 0; i < 4 * 128; i++)
                held.Add(await ConnectAsync($"127.0.0.{2 + (i % 4)}", port));
            await Task.Delay(1000);

            var slowest = TimeSpan.Zero;
            for (var i = 0; i < 10; i++)
            {
                using var newcomer = new HttpClient(new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.Zero }) { Timeout = TimeSpan.FromSeconds(30) };
                var asked = Stopwatch.StartNew();
                Assert.Equal(HttpStatusCode.OK, (await newcomer.GetAsync(settings)).StatusCode);
                slowest = asked.Elapsed > slowest ? asked.Elapsed : slowest;
                var played = Stopwatch.StartNew();
                Assert.Equal(HttpStatusCode.OK, (await player.GetAsync(settings)).StatusCode);
                slowest = played.Elapsed > slowest ? played.Elapsed : slowest;
            }
            // Before, a newcomer waited in the system's queue until the idle ones timed out, 20 s on.
            Assert.True(slowest < TimeSpan.FromSeconds(2), $"the slowest answer took {slowest.TotalMilliseconds:0} ms");
            if (server.HasExited) Assert.Fail("The server ended under the flood: " + await errors);
        }
        finally
        {
            held.ForEach(s => s.Dispose());
            if (!server.HasExited) server.Kill(entireProcessTree: true);
            await server.WaitForExitAsync();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Every place taken by keep-alive connections of four addresses that have each had a request answered: a newcomer
    /// takes the place of the longest idle one of an address holding the most, never the player's, alone on its address.
    /// </summary>
    [Fact]
    public async Task A_newcomer_takes_the_place_of_an_idle_connection_of_the_address_holding_the_most()
    {
        Assert.True(OperatingSystem.IsLinux(), "The flood needs a shell's ulimit and the loopback's whole 127.0.0.0/8.");
        var folder = Directory.CreateTempSubdirectory("tallyburst-fair-").FullName;
        var port = FreePort();
        using var server = StartUnderLimit(1024, port, folder, out var listening, out var errors);
        var held = new List<Socket>();
        try
        {
            await listening.WaitAsync(TimeSpan.FromSeconds(30));
            using var player = await ConnectAsync("127.0.0.9", port);
            Assert.Equal(200, await AskAsync(player));
            for (var i = 0; i < 4 * 128; i++)
            {
                var socket = await ConnectAsync($"127.0.0.{2 + (i % 4)}", port);
                await socket.SendAsync(Settings);
                held.Add(socket);
            }
            await Task.Delay(1000);

            var slowest = TimeSpan.Zero;
            for (var i = 0; i < 10; i++)
            {
                var asked = Stopwatch.StartNew();
                using (var newcomer = await ConnectAsync("127.0.0.10", port))
                    Assert.Equal(200, await AskAsync(newcomer));
                // The player's own connection, kept from before the flood, answers as well.
                Assert.Equal(200, await AskAsync(player));
                slowest = asked.Elapsed > slowest ? asked.Elapsed : slowest;
            }
            Assert.True(slowest < TimeSpan.FromSeconds(2), $"the slowest answers took {slowest.TotalMilliseconds:0} ms");
            if (server.HasExited) Assert.Fail("The server ended under the flood: " + await errors);
        }
        finally
        {
            held.ForEach(s => s.Dispose());
            if (!server.HasExited) server.Kill(entireProcessTree: true);
            await server.WaitForExitAsync();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static readonly byte[] Settings = "GET /TallyburstSingle/zpd_get_system_info_and.php HTTP/1.1\r\nHost: x\r\n\r\n"u8.ToArray();

    /// <summary>Asks for the settings on a kept connection and reads the whole reply; gives its status.</summary>
    private static async Task<int> AskAsync(Socket socket)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
        await socket.SendAsync(Settings, patience.Token);
        var reply = new List<byte>();
        var buffer = new byte[8192];
        while (true)
        {
            var read = await socket.ReceiveAsync(buffer, patience.Token);
            Assert.True(read > 0, "the server closed the connection");
            reply.AddRange(buffer.AsSpan(0, read));
            var text = System.Text.Encoding.ASCII.GetString(reply.ToArray());
            var end = text.IndexOf("\r\n\r\n", StringComparison.Ordinal);
            if (end < 0) continue;
            var length = System.Text.RegularExpressions.Regex.Match(text, "(?i)content-length: *([0-9]+)");
            if (reply.Count >= end + 4 + int.Parse(length.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture))
                return int.Parse(text.AsSpan(9, 3), System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The server on its own under a shell's limit of descriptors, soft and hard.</summary>
    private static Process StartUnderLimit(int descriptors, int port, string folder, out Task listening, out Task<string> errors)
    {
        var start = new ProcessStartInfo("/bin/sh") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { "-c", $"ulimit -n {descriptors} && exec dotnet \"$@\"", "sh",
                     Path.Combine(AppContext.BaseDirectory, "Tallyburst.Server.dll"), "--urls", $"http://127.0.0.1:{port}", "--data-dir", folder })
            start.ArgumentList.Add(arg);
        var server = Process.Start(start)!;
        var listened = new TaskCompletionSource();
        server.OutputDataReceived += (_, e) =>
        {
            if (e.Data?.Contains("Tallyburst server listening on", StringComparison.Ordinal) == true) listened.TrySetResult();
        };
        server.BeginOutputReadLine();
        errors = server.StandardError.ReadToEndAsync();
        listening = listened.Task;
        return server;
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
