/*
 * Starts the tools as a separate dotnet process on a loopback port the test itself is holding,
 * then checks the exit code and both output streams. The listener has to stay open until the
 * process ends, or the port would be free to take.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Tallyburst.Game.Tests.Tools;

/// <summary>The fault server's command line, run as a developer runs it.</summary>
public sealed class FaultServerCommandTests
{
    [Fact]
    public async Task On_a_port_in_use_it_says_so_in_one_line_and_exits_with_2()
    {
        // Port 0 lets the system pick a free port, read back after Start; a fixed number could
        // clash with another program.
        using var taken = new TcpListener(IPAddress.Loopback, 0);
        taken.Start();
        var port = ((IPEndPoint)taken.LocalEndpoint).Port;
        var folder = Directory.CreateTempSubdirectory("tallyburst-faultserver-").FullName;
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in new[] { Path.Combine(AppContext.BaseDirectory, "Tallyburst.Tools.dll"), "faultserver", "--data-dir", folder, "--port", port.ToString(System.Globalization.CultureInfo.InvariantCulture) })
            start.ArgumentList.Add(argument);
        using var tool = Process.Start(start)!;
        // Both streams are read while the process runs, since a full pipe that nobody empties
        // would block it until the limit ends the wait.
        var output = tool.StandardOutput.ReadToEndAsync();
        var error = tool.StandardError.ReadToEndAsync();
        using var limit = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        try
        {
            await tool.WaitForExitAsync(limit.Token);
        }
        catch (OperationCanceledException)
        {
            tool.Kill(entireProcessTree: true);
            Assert.Fail("The fault server ran on over a port in use.");
        }

        Assert.Equal(2, tool.ExitCode);
        var lines = (await error).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.StartsWith($"tools: cannot listen on port {port}", Assert.Single(lines), StringComparison.Ordinal);
        Assert.Equal("", (await output).Trim());
        Directory.Delete(folder, recursive: true);
    }
}
