using Tallyburst.Server.Settings;

namespace Tallyburst.Server;

/// <summary>
/// The server on its own, for several players:
/// <c>dotnet run -c Release --project src/Tallyburst.Server -- --urls http://127.0.0.1:5080 --data-dir DIR</c>.
/// </summary>
internal static class Program
{
    /// <summary>The exit code of a start on a full disk, apart from the 1 of a setting or a database that cannot be used.</summary>
    private const int NoSpaceExit = 3;

    private const string Usage = "usage: Tallyburst.Server --data-dir DIR [--urls URL[;URL...]]";

    public static async Task<int> Main(string[] args)
    {
        GameServer.ConfigureProcess();
        if (CommandLine.Parse(args) is not { } options)
            return 2;
        using var stop = new CancellationTokenSource();
        try
        {
            await using var server = await GameServer.StartAsync(options, stop.Token);
            Console.WriteLine($"Tallyburst server listening on {server.BaseAddress}");
            await server.WaitForShutdownAsync();
            return 0;
        }
        catch (Data.DatabaseException e) when (e.NoSpace)
        {
            Console.Error.WriteLine(e.Message);
            return NoSpaceExit;
        }
        catch (Exception e) when (e is ServerSettingsException or Data.DatabaseException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        catch (IOException e)
        {
            // Kestrel reports a port in use, and the file system a data folder it cannot make, as IO errors.
            Console.Error.WriteLine($"cannot start: {e.Message}");
            return 1;
        }
    }

    /// <summary>Reads the two options; anything else prints one line and gives no options.</summary>
    private static class CommandLine
    {
        public static ServerOptions? Parse(string[] args)
        {
            var values = new Dictionary<string, string>();
            for (var i = 0; i < args.Length; i += 2)
            {
                if (args[i] is not ("--urls" or "--data-dir"))
                    return Fail($"unknown option '{args[i]}'");
                if (i + 1 >= args.Length || !values.TryAdd(args[i], args[i + 1]))
                    return Fail($"{args[i]} takes one value, once");
            }
            if (!values.TryGetValue("--data-dir", out var dataDir))
                return Fail("--data-dir is required");
            if (!values.TryGetValue("--urls", out var urls))
                return new ServerOptions { DataDirectory = dataDir };
            var list = urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            return list.Length > 0 && list.All(IsHttpAddress)
                ? new ServerOptions { DataDirectory = dataDir, Urls = list }
                : Fail($"--urls takes http addresses such as http://127.0.0.1:5080, not '{urls}'");
        }

        private static bool IsHttpAddress(string url) =>
            Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

        private static ServerOptions? Fail(string problem)
        {
            Console.Error.WriteLine($"error: {problem}. {Usage}");
            return null;
        }
    }
}
