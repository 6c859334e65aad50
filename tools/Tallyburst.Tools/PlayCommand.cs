/*
 * Plays one script file against a tool session opened from the seed, the data folder and the
 * offer. A missing script leaves as a UsageException and a ScriptException as a
 * ToolFailureException, which ToolCommandLine turns into exit 2 and 1. The session is disposed
 * either way.
 */
using System.CommandLine;
using Tallyburst.Engine.Hosting;
using Tallyburst.Tools.CommandLine;

namespace Tallyburst.Tools;

/// <summary>Plays a text script against the real scenes, headless, so that a fault can be replayed.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        var script = new Argument<string>("SCRIPT") { Description = "The script file (see docs/architecture.md)." };
        var seed = SeedOption.Create();
        var dataDir = new Option<string?>("--data-dir") { Description = "Data folder to use (default: a new temporary one)." };
        var offer = OfferOption.Create();
        var command = new Command("play", "Run a play script.") { script, seed, dataDir, offer };
        command.SetAction(parsed =>
        {
            var path = parsed.GetValue(script)!;
            if (!File.Exists(path))
                throw new UsageException($"no script at {path}");
            using var session = ToolSession.Start(parsed.GetValue(seed), parsed.GetValue(dataDir), offer: parsed.GetValue(offer));
            try
            {
                // GetFullPath comes first because a bare name such as "a.txt" has an empty
                // directory part; made full, it gives the current folder.
                var play = new PlayScript(session.Host, Console.Out, Path.GetDirectoryName(Path.GetFullPath(path))!);
                Soak.GameCommands.Add(play, session).Run(File.ReadLines(path));
                return 0;
            }
            catch (ScriptException ex)
            {
                throw new ToolFailureException(ex.Message);
            }
        });
        return command;
    }
}
