using System.CommandLine;
using Tallyburst.Engine.Hosting;

namespace Tallyburst.Tools;

/// <summary>Plays a text script against the real scenes, headless, so that a fault can be replayed.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        var script = new Argument<string>("SCRIPT") { Description = "The script file (see docs/architecture.md)." };
        var seed = new Option<int>("--seed") { Description = "Seed of the random source.", DefaultValueFactory = _ => 1 };
        var dataDir = new Option<string?>("--data-dir") { Description = "Data folder to use (default: a new temporary one)." };
        var offer = OfferOption.Create();
        var command = new Command("play", "Run a play script.") { script, seed, dataDir, offer };
        command.SetAction(parsed =>
        {
            var path = parsed.GetValue(script)!;
            if (!File.Exists(path))
            {
                Console.Error.WriteLine($"play: no script at {path}");
                return 2;
            }
            if (!OfferOption.TryRead(parsed, offer, "play", out var offered)) return 2;
            using var session = ToolSession.Start(parsed.GetValue(seed), parsed.GetValue(dataDir), offer: offered);
            try
            {
                var play = new PlayScript(session.Host, Console.Out, Path.GetDirectoryName(Path.GetFullPath(path))!);
                Soak.GameCommands.Add(play, session).Run(File.ReadLines(path));
                return 0;
            }
            catch (ScriptException ex)
            {
                Console.Error.WriteLine($"play: {ex.Message}");
                return 1;
            }
        });
        return command;
    }
}
