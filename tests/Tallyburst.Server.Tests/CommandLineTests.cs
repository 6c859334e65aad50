using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;

namespace Tallyburst.Server.Tests;

/// <summary>The server as its own process, started the way an operator starts it.</summary>
public sealed class CommandLineTests
{
    private static readonly string ServerDll = Path.Combine(AppContext.BaseDirectory, "Tallyburst.Server.dll");

    private static Process Launch(params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(ServerDll);
        foreach (var arg in args)
            start.ArgumentList.Add(arg);
        return Process.Start(start)!;
    }

    [Theory]
    [InlineData("--port", "5080")]
    [InlineData("--urls", "http://127.0.0.1:5080")]
    [InlineData("--data-dir", "x", "--urls", "ftp://host")]
    [InlineData("--data-dir")]
    public async Task Bad_options_give_one_line_and_a_failing_exit(params string[] args)
    {
        using var server = Launch(args);
        var error = await server.StandardError.ReadToEndAsync();
        await server.WaitForExitAsync();

        Assert.NotEqual(0, server.ExitCode);
        Assert.Single(error.Trim().Split('\n'));
    }

    [Fact]
    public async Task A_bad_setting_stops_the_process_with_the_line_that_names_it()
    {
        var folder = Directory.CreateTempSubdirectory("tallyburst-cli-").FullName;
        try
        {
            await File.WriteAllTextAsync(Path.Combine(folder, "server.json"), """{ "rate7": 99 }""");
            using var server = Launch("--data-dir", folder);
            var error = await server.StandardError.ReadToEndAsync();
            await server.WaitForExitAsync();

            Assert.NotEqual(0, server.ExitCode);
            Assert.Contains("\"rate7\"", error);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public async Task What_a_killed_server_acknowledged_is_there_after_a_restart()
    {
        var folder = Directory.CreateTempSubdirectory("tallyburst-cli-").FullName;
        using var http = new HttpClient();
        try
        {
            var (first, address) = await StartAsync(folder);
            using (first)
            {
                await PostAsync(http, address, "zpd_make_device_id4.php", ("device_uid", "killed-device"), ("user_name", "Kim"));
                await PostAsync(http, address, "zpd_save_long_point_bank4.php", ("device_uid", "killed-device"), ("user_name", "Kim"),
                    ("game_point", "4242"), ("max_win_cash", "0"), ("max_win_hit", "0"));
                first.Kill(entireProcessTree: true);
                await first.WaitForExitAsync();
            }

            var (second, again) = await StartAsync(folder);
            using (second)
            {
                var record = JsonNode.Parse(await PostAsync(http, again, "zpd_get_point3.php", ("Device_uid", "killed-device")))!;
                Assert.Equal(4242, record[0]!["point"]!.GetValue<long>());
                second.Kill(entireProcessTree: true);
                await second.WaitForExitAsync();
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static async Task<(Process Server, Uri Address)> StartAsync(string folder)
    {
        var address = new Uri($"http://127.0.0.1:{FreePort()}/");
        var server = Launch("--urls", address.ToString().TrimEnd('/'), "--data-dir", folder);
        while (await server.StandardOutput.ReadLineAsync() is { } line)
        {
            if (line.Contains("Tallyburst server listening on", StringComparison.Ordinal))
                return (server, address);
        }
        throw new InvalidOperationException("the server ended before it listened: " + await server.StandardError.ReadToEndAsync());
    }

    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private static async Task<string> PostAsync(HttpClient http, Uri address, string script, params (string, string)[] fields)
    {
        using var form = new FormUrlEncodedContent(fields.Select(f => KeyValuePair.Create(f.Item1, f.Item2)));
        using var reply = await http.PostAsync(new Uri(address, TestServer.Folder + script), form);
        reply.EnsureSuccessStatusCode();
        return await reply.Content.ReadAsStringAsync();
    }
}
