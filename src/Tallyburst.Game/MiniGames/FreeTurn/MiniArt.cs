using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.MiniGames;

/// <summary>The free games' pictures, from the game's own art by name under "minigames/".</summary>
public static class MiniArt
{
    private static ArtLibrary? s_library;

    public static Sprite Get(ILog log, string name)
    {
        s_library ??= new ArtLibrary(typeof(GameApp).Assembly, log);
        return s_library["minigames/" + name];
    }
}
