using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Core;

namespace Tallyburst.Game.MiniGames.FreeTurn;

/// <summary>The free games' pictures, from the game's own art by name under "minigames/".</summary>
internal static class MiniArt
{
    public static Sprite Get(ILog log, string name) => GameArt.Library(log)["minigames/" + name];

    /// <summary>Reads the named pictures on workers, for a game's <see cref="Engine.Scenes.Scene.BeforeBuild"/>.</summary>
    public static Task ReadAhead(ILog log, params string[] names) => GameArt.Library(log).PreloadAsync(names.Select(n => "minigames/" + n));
}
