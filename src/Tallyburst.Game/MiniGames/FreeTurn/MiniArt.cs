using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.MiniGames;

/// <summary>The free games' pictures, from the game's own art by name under "minigames/".</summary>
public static class MiniArt
{
    private static ArtLibrary? s_library;

    public static Sprite Get(ILog log, string name) => Library(log)["minigames/" + name];

    /// <summary>Reads the named pictures on workers, for a game's <see cref="Engine.Scenes.Scene.BeforeBuild"/>.</summary>
    public static Task ReadAhead(ILog log, params string[] names) => Library(log).PreloadAsync(names.Select(n => "minigames/" + n));

    private static ArtLibrary Library(ILog log) => s_library ??= new ArtLibrary(typeof(GameApp).Assembly, log);
}
