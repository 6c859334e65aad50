using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.Panels;

/// <summary>The game's pictures for the panels, loaded once for the whole run.</summary>
internal static class PanelArt
{
    public static ArtLibrary Library(ILog log) => GameArt.Library(log);

    /// <summary>Reads every picture of a numbered set on workers.</summary>
    public static Task ReadSet(ILog log, string folder)
    {
        var library = Library(log);
        return library.PreloadAsync(library.Names.Where(n => n.StartsWith(folder + "/", StringComparison.Ordinal)));
    }

    /// <summary>The picture of a numbered set ("animals", 7 finds "animals/07-..."); a missing one draws as nothing.</summary>
    public static Sprite Numbered(ILog log, string folder, int index)
    {
        var library = Library(log);
        var prefix = $"{folder}/{index:00}-";
        var name = library.Names.FirstOrDefault(n => n.StartsWith(prefix, StringComparison.Ordinal));
        return library[name ?? prefix];
    }
}
