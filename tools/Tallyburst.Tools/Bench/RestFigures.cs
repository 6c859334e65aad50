using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Tools.Soak;

namespace Tallyburst.Tools.Bench;

/// <summary>
/// Every screen left to itself, off screen at 1280 x 720: how many of its logic frames change a pixel (each such
/// frame is one the window presents), and which nodes changed most often, so that what keeps a screen from resting
/// can be found.
/// </summary>
internal static class RestFigures
{
    private const int Width = 1280, Height = 720;

    /// <summary>Frames of each screen looked at, after its opening has played out: two seconds.</summary>
    public const int Frames = 120;

    /// <param name="Pixels">The mean share of the window a presented frame draws again.</param>
    /// <param name="OverLayer">The share of presented frames drawn over the retained layer.</param>
    public sealed record Rest(SoakScene Scene, int Presented, double Pixels, double OverLayer, IReadOnlyList<(string Node, int Frames)> Movers);

    /// <summary>The screen opened as a player opens it, left to itself three seconds, then looked at.</summary>
    public static Rest Measure(SoakScene scene)
    {
        using var session = ToolSession.Start(seed: 3);
        Open(session, scene);
        var host = session.Host;
        using var damage = new FrameDamage();
        damage.Collect(host.Stage, Width, Height);
        var changes = new List<Node>();
        var counts = new Dictionary<string, int>();
        var presented = 0;
        var over = 0;
        long pixels = 0;
        for (var i = 0; i < Frames; i++)
        {
            host.Step();
            changes.Clear();
            damage.Changes = changes;
            var drawn = damage.Collect(host.Stage, Width, Height);
            damage.Changes = null;
            if (!drawn) continue;
            presented++;
            if (damage.UsesLayer) over++;
            foreach (var r in damage.Regions) pixels += (long)r.Width * r.Height;
            foreach (var name in changes.Select(Describe).Distinct()) counts[name] = counts.GetValueOrDefault(name) + 1;
        }
        return new Rest(scene, presented, presented == 0 ? 0 : pixels / (double)presented / (Width * Height), presented == 0 ? 0 : over / (double)presented, counts.OrderByDescending(c => c.Value).Take(6).Select(c => (c.Key, c.Value)).ToList());
    }

    /// <summary>
    /// Opens the screen (none: the lobby) once the lobby's start with the server has given the player his credits,
    /// and lets its opening play out, as a player who then leaves it. The sound clips that a game makes once, in the
    /// background after its first screen shows, are made by then too: a screen at rest is measured without them, as
    /// a game that has been running a while is.
    /// </summary>
    public static void Open(ToolSession session, SoakScene? scene)
    {
        if (scene != null) GameCommands.Add(new Engine.Hosting.PlayScript(session.Host, TextWriter.Null), session).Run([ScreenCatalog.Ready, scene.OpenLine]);
        session.Host.Run(3);
        session.App.Sound?.PreloadAsync().Wait();
    }

    /// <summary>
    /// The nodes that changed most, by the window's share their boxes cover over all their changes (a box as the
    /// node's size places it, so an outline of what it draws): each with its count of changes and that share.
    /// </summary>
    public static IEnumerable<(string Node, int Count, double Share)> Busiest(IEnumerable<Node> changes, double window)
    {
        var found = new Dictionary<string, (int Count, double Area)>();
        foreach (var node in changes)
        {
            var box = node.WorldMatrix.MapRect(node.Bounds);
            var name = Describe(node);
            var (count, area) = found.GetValueOrDefault(name);
            found[name] = (count + 1, area + box.Width * box.Height);
        }
        return found.OrderByDescending(f => f.Value.Area).Take(12).Select(f => (f.Key, f.Value.Count, f.Value.Area / window));
    }

    private static string Describe(Node node)
    {
        var path = new List<string>();
        for (var n = node; n != null && path.Count < 3; n = n.Parent) path.Add(n.ToString());
        path.Reverse();
        return string.Join(" / ", path);
    }
}
