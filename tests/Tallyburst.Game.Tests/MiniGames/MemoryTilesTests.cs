/*
 * Plays the tile-memory game from its start button to its end panel, and checks the level table,
 * the coins and the wait for the next turn. A play test opens the game through a FreeGameRun,
 * presses start, waits until canClick is set and then taps tiles by name. FindAll clears one whole
 * level this way, and Click fails the test at once if a tile cannot be tapped. IsLit tells the
 * tests which tiles are right, so they can find or miss on purpose.
 */
using Tallyburst.Engine.Timing;
using Tallyburst.Game.MiniGames;
using Tallyburst.Game.MiniGames.FreeTurn;
using Tallyburst.Game.MiniGames.Memory;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.MiniGames;

/// <summary>The memory tiles played by taps over a lobby, against the real server.</summary>
public sealed class MemoryTilesTests
{
    [Fact]
    public void The_board_grows_at_levels_two_five_and_nine_and_lights_one_more_tile_a_level_on_each()
    {
        // Levels count from 0 here, so the board grows at indexes 2, 5 and 9. A larger board may
        // start with fewer lit tiles than the last one ended with: 6 on four columns, then 5 on
        // five.
        int[] columns = [3, 3, 4, 4, 4, 5, 5, 5, 5, 6];
        int[] lit = [3, 4, 4, 5, 6, 5, 6, 7, 8, 6];
        Assert.Equal(columns, Enumerable.Range(0, 10).Select(MemoryLevels.Columns));
        Assert.Equal(lit, Enumerable.Range(0, 10).Select(MemoryLevels.LitTiles));
        Assert.Equal(54, lit.Sum());
        // Widths of 400, 390, 380 and 370 shared among 3, 4, 5 and 6 columns.
        Assert.Equal([133.33f, 97.5f, 76f, 61.67f], new[] { 3, 4, 5, 6 }.Select(c => MathF.Round(MemoryLevels.CellSize(c), 2)));
        var random = new SeededRandom(4);
        // A repeated tile would light fewer than the level asks for. One draw could miss a repeat
        // by luck, hence fifty.
        for (var i = 0; i < 50; i++)
            Assert.Equal(6, MemoryLevels.Pattern(36, 6, random).Distinct().Count());
    }

    [Fact]
    public void Two_levels_then_three_finds_and_a_miss_pay_ten_coins_once_and_the_music_ends_with_the_board()
    {
        using var run = new FreeGameRun();
        // Balances are in cents: 500 is $5.00, which the ten coins later raise to 1500, shown as
        // $15.00.
        run.State.Wallet.TakeServerBalance(500);
        var game = run.Open<MemoryTilesGame>(MiniGameScenes.Memory);
        Assert.True(run.Host.Click(MemoryTilesGame.StartButtonName));
        Assert.InRange(run.State.JUMP_TIME_LEFT_SEC, 14390, 14400);
        Assert.Equal("memory_background", game.MusicPlaying);

        FindAll(run, game);
        Assert.Equal("LEVEL 2", game.LevelText);
        FindAll(run, game);
        Assert.Equal("LEVEL 3", game.LevelText);
        run.Until(() => game.canClick, "the third pattern");
        Assert.Equal(16, game.Tiles.Count);
        var lit = game.Tiles.Where(t => t.IsLit).ToList();
        // A found tile tapped again neither counts nor fails.
        Click(run, lit[0]);
        Click(run, lit[0]);
        Click(run, lit[1]);
        Click(run, lit[2]);
        Assert.Equal(3, game.count);
        Click(run, game.Tiles.First(t => !t.IsLit));
        Assert.True(game.isFail);
        // After the miss a right tile can still be tapped, but it no longer counts.
        Click(run, lit[3]);
        Assert.Equal(3, game.count);
        run.Until(() => game.EndShown, "the end panel");
        // Levels one and two light 3 and 4 tiles, and three were found on the third: 3 + 4 + 3 =
        // 10.
        Assert.Equal("GET 10 COINS", game.EndWords);
        Assert.True(game.EndBanner.IsShowing);
        Assert.Equal("$10.00", game.EndBanner.Amount);
        Assert.Equal(1500, run.State.m_credits);
        // The balance in the corner moves with the win the end announces.
        var shown = game.Descendants().OfType<Tallyburst.Game.Kit.CreditsPlate>().Where(p => p.ActiveInHierarchy).Select(p => p.Amount).ToList();
        // Needed because the check on all amounts would pass on an empty list.
        Assert.NotEmpty(shown);
        Assert.All(shown, amount => Assert.Equal("$15.00", amount));
        Assert.True(run.State.Replies.Credits.Raises > 0);

        Assert.True(run.Host.Click(MemoryTilesGame.EndExitName));
        run.Until(() => !game.IsLoaded, "the lobby");
        Assert.Equal("", game.MusicPlaying);
        run.Drain();
        // A second run on the same server and game folder asks for the balance afresh, so 1500
        // here is what the server holds and not this run's memory.
        using var server = new GameRun(new Uri(run.Link.Client.ScriptBase.GetLeftPart(UriPartial.Authority)), Path.Combine(run.Folder, "game"));
        server.Run(server.Data.Get_QX_Point());
        Assert.Equal(1500, server.State.m_credits);
        server.Run(server.Data.Get_QX_JumpGameTime());
        Assert.InRange(server.State.JUMP_TIME_LEFT_SEC, 14000, 14400);
    }

    [Fact]
    public void Ten_levels_win_fifty_four_coins_and_a_second_play_is_not_ready()
    {
        using var run = new FreeGameRun();
        var game = run.Open<MemoryTilesGame>(MiniGameScenes.Memory);
        Assert.True(run.Host.Click(MemoryTilesGame.StartButtonName));
        for (var level = 0; level <= MemoryLevels.LastLevel; level++) FindAll(run, game);
        run.Until(() => game.EndShown, "the end panel");
        Assert.Equal(MemoryTilesGame.WinText, game.LevelText);
        Assert.Equal("GET 54 COINS", game.EndText);
        // All 54 lit tiles at 100 cents each, on a balance that started at zero.
        Assert.Equal(5400, run.State.m_credits);

        Assert.True(run.Host.Click(MemoryTilesGame.EndExitName));
        run.Until(() => !game.IsLoaded, "the lobby");
        var again = run.Open<MemoryTilesGame>(MiniGameScenes.Memory);
        Assert.True(run.Host.Click(MemoryTilesGame.StartButtonName));
        run.Until(() => run.PopupShows(FreeTurnSettings.GameNotReadyText), "the not-ready notice");
        Assert.False(again.m_bJokerGamePlaying);
    }

    [Fact]
    public void A_miss_on_the_first_tap_ends_with_kind_words_and_no_celebration()
    {
        using var run = new FreeGameRun();
        run.State.Wallet.TakeServerBalance(500);
        var game = run.Open<MemoryTilesGame>(MiniGameScenes.Memory);
        Assert.True(run.Host.Click(MemoryTilesGame.StartButtonName));
        run.Until(() => game.canClick, "the first pattern");
        Click(run, game.Tiles.First(t => !t.IsLit));
        run.Until(() => game.EndShown, "the end panel");
        Assert.StartsWith("No tiles found", game.EndWords);
        // Rules out a bare "GET 0 COINS" as the ending.
        Assert.DoesNotContain("0", game.EndWords);
        Assert.False(game.EndBanner.IsShowing);
        Assert.Equal(500, run.State.m_credits);
    }

    private static void FindAll(FreeGameRun run, MemoryTilesGame game)
    {
        var level = game.numberOfWinning;
        run.Until(() => game.canClick, "the pattern");
        // The list is fixed before the first tap, so a tap that changes the board cannot disturb
        // the loop.
        foreach (var tile in game.Tiles.Where(t => t.IsLit).ToList()) Click(run, tile);
        // Read straight after the last tap, without a wait: the level counts as won at once,
        // before the next pattern appears.
        Assert.Equal(level + 1, game.numberOfWinning);
        // The last level brings no further pattern, so the end panel or a level text starting with
        // C ends the wait as well.
        run.Until(() => game.EndShown || game.canClick && game.numberOfWinning == level + 1 || game.LevelText.StartsWith('C'), "the next level");
    }

    private static void Click(FreeGameRun run, MemoryTile tile) => Assert.True(run.Host.Click(tile.Name), tile.Name + " could not be tapped");
}
