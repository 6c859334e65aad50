using Tallyburst.Engine.Diagnostics;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Core;
using Tallyburst.Game.Lobby;

namespace Tallyburst.Game.Tests.Lobby;

/// <summary>The free-game button's picture of the day's game.</summary>
public sealed class FreeGameButtonTests
{
    [Fact]
    public void Each_offered_game_has_its_own_picture_and_only_the_wheel_shows_the_wheel()
    {
        var button = new FreeGameButton(GameArt.Library(new MemoryLog()));
        var wheel = button.IconOf(OfferedGame.For(1));
        Assert.Same(wheel, button.IconOf(OfferedGame.For(0)));
        Assert.Same(wheel, button.IconOf(OfferedGame.For(5)));
        // The games this build has, each pictured apart from the wheel and from one another.
        int[] built = [2, 3, 4, 6, 8, 12, 13, 14];
        var pictures = built.Select(n => button.IconOf(OfferedGame.For(n))).ToList();
        Assert.DoesNotContain(wheel, pictures);
        Assert.Equal(built.Length, pictures.Distinct().Count());
        Assert.All(pictures, p => Assert.Equal(new SkiaSharp.SKSize(124, 124), p.Size));

        button.Offer(OfferedGame.For(14));
        Assert.Equal(("CLAW", pictures[^1]), (button.GameName, button.GameIcon));
    }

    [Fact]
    public void Buttons_of_lobbies_built_side_by_side_keep_their_pictures_apart()
    {
        var art = GameArt.Library(new MemoryLog());
        int[] offers = [1, 2, 3, 4, 6, 8, 12, 13, 14];
        // Each lobby's button pictures every game at once on its own thread, as runs side by side do.
        var icons = new Sprite[8][];
        Parallel.For(0, icons.Length, new ParallelOptions { MaxDegreeOfParallelism = icons.Length }, i =>
        {
            var button = new FreeGameButton(art);
            icons[i] = offers.Select(n => button.IconOf(OfferedGame.For(n))).ToArray();
        });
        for (var game = 0; game < offers.Length; game++)
            Assert.Equal(icons.Length, icons.Select(set => set[game]).Distinct().Count());
    }
}
