using System.Globalization;
using System.Numerics;
using Tallyburst.Engine.Input;

namespace Tallyburst.Engine.Hosting;

/// <summary>
/// Runs a text script against a headless host, one command a line, so that a fault can be replayed:
/// <code>
/// click NAME | click X Y       press and release on a control by name, or on a canvas point (origin centre, y up)
/// drag X1 Y1 X2 Y2             press, move and release
/// key back|enter|space|left|right|up|down|p|s|q|leftcontrol|backspace|delete|home|end|tab
/// type TEXT                    the rest of the line is typed
/// wait SECONDS                 game time passes
/// until TEXT [SECONDS]         wait until a shown label contains TEXT (default at most 30 s)
/// load SCENE                   load a scene by name, replacing the others
/// shot FILE                    write a PNG of the screen
/// texts | controls             print the shown texts, or the shown buttons
/// # ...                        a comment
/// </code>
/// </summary>
public sealed class PlayScript(HeadlessHost host, TextWriter output, string shotFolder = ".")
{
    public int Width { get; set; } = 1600;
    public int Height { get; set; } = 900;

    /// <summary>Commands a host adds for its own game, by verb; each is handed the rest of its line.</summary>
    public Dictionary<string, Action<string>> Commands { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Runs every line; throws <see cref="ScriptException"/> naming the line that failed.</summary>
    public void Run(IEnumerable<string> lines)
    {
        var number = 0;
        foreach (var raw in lines)
        {
            number++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            try { Execute(line); }
            catch (Exception ex) when (ex is not ScriptException)
            {
                throw new ScriptException($"line {number}: {line}: {ex.Message}");
            }
        }
    }

    /// <summary>Presses and moves without letting go, so that what the pointer carries shows in a shot.</summary>
    private void Hold(Vector2 from, Vector2 to)
    {
        host.PointerDown(from);
        host.Step();
        for (var i = 1; i <= 10; i++)
        {
            host.PointerMove(Vector2.Lerp(from, to, i / 10f));
            host.Step();
        }
    }

    private void Execute(string line)
    {
        var space = line.IndexOf(' ');
        var verb = (space < 0 ? line : line[..space]).ToLowerInvariant();
        var rest = space < 0 ? "" : line[(space + 1)..].Trim();
        var args = rest.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        switch (verb)
        {
            case "click" when args.Length == 2 && IsNumber(args[0]) && IsNumber(args[1]):
                host.Click(new Vector2(Number(args[0]), Number(args[1])));
                break;
            case "click":
                if (!host.Click(rest)) throw new InvalidOperationException($"no shown control is named '{rest}'");
                break;
            case "drag" when args.Length == 4:
                host.Drag(new Vector2(Number(args[0]), Number(args[1])), new Vector2(Number(args[2]), Number(args[3])));
                break;
            case "hold" when args.Length == 4:
                Hold(new Vector2(Number(args[0]), Number(args[1])), new Vector2(Number(args[2]), Number(args[3])));
                break;
            case "key":
                host.Key(ParseKey(rest));
                break;
            case "type":
                host.Type(rest);
                break;
            case "wait":
                // Replies of a real server arrive on other threads: let a little real time pass too.
                host.RunUntil(() => false, Number(rest), realWait: true);
                break;
            case "until":
                {
                    var limit = 30f;
                    var text = rest;
                    var lastSpace = rest.LastIndexOf(' ');
                    if (lastSpace > 0 && IsNumber(rest[(lastSpace + 1)..]))
                    {
                        limit = Number(rest[(lastSpace + 1)..]);
                        text = rest[..lastSpace];
                    }
                    if (!host.RunUntil(() => host.VisibleTexts().Any(t => t.Contains(text, StringComparison.Ordinal)), limit, realWait: true))
                        throw new InvalidOperationException($"'{text}' was not shown within {limit} s");
                    break;
                }
            case "load":
                if (host.Stage.Scenes.Load(rest) == null) throw new InvalidOperationException($"scene '{rest}' could not be loaded");
                host.Step();
                break;
            case "shot":
                host.SavePng(Path.Combine(shotFolder, rest), Width, Height);
                output.WriteLine($"shot {rest}");
                break;
            case "texts":
                foreach (var t in host.VisibleTexts()) output.WriteLine($"text {t.Replace("\n", "\\n")}");
                break;
            case "controls":
                foreach (var b in host.VisibleButtons()) output.WriteLine($"control {b}");
                break;
            default:
                if (!Commands.TryGetValue(verb, out var command)) throw new InvalidOperationException($"unknown command '{verb}'");
                command(rest);
                break;
        }
    }

    private static bool IsNumber(string s) => float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out _);

    private static float Number(string s) => float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v)
        ? v
        : throw new InvalidOperationException($"'{s}' is not a number");

    private static Key ParseKey(string s) => Enum.TryParse<Key>(s, ignoreCase: true, out var key)
        ? key
        : throw new InvalidOperationException($"unknown key '{s}'");
}

public sealed class ScriptException(string message) : Exception(message);
