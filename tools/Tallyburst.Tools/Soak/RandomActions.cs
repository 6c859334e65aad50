using System.Globalization;
using System.Numerics;
using Tallyburst.Engine;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;

namespace Tallyburst.Tools.Soak;

/// <summary>
/// Picks the next thing a restless player does, as a play-script line: mostly a press on a shown, enabled
/// button, else a press or a drag anywhere, the back key or a game's key, a wait of any length, now and then a new
/// balance.
/// </summary>
internal sealed class RandomActions(HeadlessHost host, IRandom random)
{
    public const long LowBalance = 40;

    /// <summary>The keys a game may answer, as the play script names them.</summary>
    private static readonly string[] GameKeys = ["space", "enter", "left", "right", "up", "down", "p", "s", "q", "leftcontrol"];

    /// <summary>Close to the most the game holds, so that a win on top of it meets the cap.</summary>
    public const long HugeBalance = DataMgr.CreditCap - 1_000_000;

    /// <summary>The next line, and what it aims at when that is a control (for a comment above it).</summary>
    public (string Line, string? Aim) Next()
    {
        var roll = random.NextDouble();
        if (roll < 0.45 && ShownButtons() is { Count: > 0 } buttons)
        {
            var button = buttons[random.Range(0, buttons.Count)];
            // By its point, not its name: names repeat, and the replay must press the same spot.
            return ($"click {Point(HeadlessHost.CentreOf(button))}", button.Name);
        }
        if (roll < 0.60) return ($"click {Point(AnyPoint())}", null);
        if (roll < 0.70) return ($"drag {Point(AnyPoint())} {Point(AnyPoint())}", null);
        if (roll < 0.74) return ("key back", null);
        if (roll < 0.78) return ("key " + GameKeys[random.Range(0, GameKeys.Length)], null);
        if (roll < 0.80) return (Balance(), null);
        return ("wait " + Seconds(WaitLength()), null);
    }

    /// <summary>A low, an ordinary or a huge balance.</summary>
    public string Balance() => "credits " + (random.Range(0, 3) switch
    {
        0 => random.Range(0, (int)LowBalance + 1),
        1 => 100_000,
        _ => HugeBalance,
    }).ToString(CultureInfo.InvariantCulture);

    private double WaitLength()
    {
        var roll = random.NextDouble();
        if (roll < 0.70) return random.Range(0.02f, 2f);
        if (roll < 0.95) return random.Range(2f, 20f);
        return random.Range(20f, 300f);
    }

    private List<Button> ShownButtons() => host.Stage.Scenes.Loaded
        .SelectMany(s => s.Descendants())
        .OfType<Button>()
        .Where(b => b.ActiveInHierarchy && b.Enabled && OnScreen(HeadlessHost.CentreOf(b)))
        .ToList();

    private static bool OnScreen(Vector2 p) => Math.Abs(p.X) <= Stage.CanvasWidth / 2 && Math.Abs(p.Y) <= Stage.CanvasHeight / 2;

    private Vector2 AnyPoint() => new(random.Range(-Stage.CanvasWidth / 2, Stage.CanvasWidth / 2), random.Range(-Stage.CanvasHeight / 2, Stage.CanvasHeight / 2));

    public static string Point(Vector2 p) => $"{Seconds(p.X)} {Seconds(p.Y)}";

    private static string Seconds(double v) => v.ToString("0.##", CultureInfo.InvariantCulture);
}
