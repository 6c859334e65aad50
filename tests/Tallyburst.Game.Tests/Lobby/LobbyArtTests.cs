/*
 * Guards the shared art cache against growth: reloading and redrawing the lobby must leave the
 * number of cached tile faces unchanged.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Tests.Lobby;

public sealed class LobbyArtTests
{
    [Fact]
    public void Building_the_lobby_again_shows_the_tile_faces_made_before_instead_of_keeping_new_ones()
    {
        using var run = new LobbyRun(LobbyRun.Nowhere).Start();
        // A tile frames its picture when it is first drawn.
        run.Host.Snapshot(640, 360).Dispose();
        // Counts the cached entries with this key type. It has to follow the first drawing, or the
        // baseline would miss the faces.
        var faces = KitArt.Count<(string, Sprite, SKSize)>();
        Assert.True(faces > 0);

        // Several visits, each drawn, since loading alone would not ask for the faces.
        for (var visit = 0; visit < 3; visit++)
        {
            run.Host.Stage.Scenes.Load(GameApp.FirstScene);
            run.Host.Step();
            run.Host.Snapshot(640, 360).Dispose();
        }

        Assert.Equal(faces, KitArt.Count<(string, Sprite, SKSize)>());
    }
}
