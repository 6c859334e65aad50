using Tallyburst.Engine.Hosting;
using Tallyburst.Tools;
using Tallyburst.Tools.Soak;

namespace Tallyburst.Game.Tests.Keno.Frame;

/// <summary>The keno screens of the shots catalogue, played by their own scripts in a fresh session.</summary>
internal static class CatalogShot
{
    /// <summary>The names of the keno rooms' shots that end as this suffix says ("" for a room at rest).</summary>
    public static TheoryData<string> Rooms(string suffix) =>
        new(ScreenCatalog.All().Select(s => s.Name).Where(n => n.StartsWith("keno-room", StringComparison.Ordinal) && n.EndsWith(suffix, StringComparison.Ordinal)
            && int.TryParse(n["keno-room".Length..^suffix.Length], out _)));

    public static ToolSession Play(string shot, int seed = 3)
    {
        var session = ToolSession.Start(seed: seed);
        var script = GameCommands.Add(new PlayScript(session.Host, TextWriter.Null), session);
        script.Run(ScreenCatalog.All().Single(s => s.Name == shot).Script);
        return session;
    }
}
