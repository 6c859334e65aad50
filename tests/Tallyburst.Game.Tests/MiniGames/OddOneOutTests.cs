/*
 * Checks the odd-picture game's level table and plays whole rounds by taps and keys, from the
 * start button to the game-over panel or an early exit. Each play test opens the game in a
 * FreeGameRun and waits on visible states, because grids, prizes and popups arrive only as the
 * host runs. Finding the odd tile pays its level's prize and leads to the next grid, until the
 * round's clock runs out. Prizes and current_score are in dollars while m_credits is in cents, so
 * a prize of 2 adds 200.
 */
using Tallyburst.Engine.Input;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Popup;
using Tallyburst.Game.MiniGames;
using Tallyburst.Game.MiniGames.FreeTurn;
using Tallyburst.Game.MiniGames.OddOneOut;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.MiniGames;

/// <summary>The odd one out played by taps and keys against the real server.</summary>
public sealed class OddOneOutTests
{
    [Theory]
    // level (from 0), columns, rows, dollars
    [InlineData(0, 6, 4, 2)]
    [InlineData(2, 6, 4, 2)]
    [InlineData(3, 7, 4, 2)]
    [InlineData(5, 8, 5, 5)]
    [InlineData(15, 24, 16, 20)]
    [InlineData(16, 30, 20, 20)]
    [InlineData(40, 30, 20, 20)]
    public void Tiles_shrink_a_level_down_to_the_smallest_and_the_pay_rises_by_fives(int level, int columns, int rows, int dollars)
    {
        // Levels 16 and 40 give the same 30 by 20 grid and 20 dollars: past the cap neither
        // changes.
        Assert.Equal((columns, rows), OddLevels.Grid(level));
        Assert.Equal(dollars, OddLevels.Prize(level));
    }

    [Fact]
    public void Every_group_has_neighbours_to_tell_apart_enough_levels_for_the_top_pay_and_the_smallest_tile()
    {
        // Level 16, the first with the smallest tiles, is the seventeenth counted from 0, hence at
        // least 17 groups.
        Assert.InRange(OddArt.GroupCount, 17, 100);
        // The odd picture is a neighbour of the given one: 0 of 3 gives 1, and the last, 2 of 3,
        // steps back to 1. A group of one has no neighbour and gives 0 itself, which is why groups
        // need more than one picture.
        Assert.Equal(0, OddLevels.OddPicture(0, 1));
        Assert.Equal(1, OddLevels.OddPicture(0, 3));
        Assert.Equal(1, OddLevels.OddPicture(2, 3));
    }

    [Fact]
    public void A_game_that_finds_nothing_ends_with_kind_words_and_no_banner()
    {
        using var run = new FreeGameRun();
        var game = run.Open<OddOneOutGame>(MiniGameScenes.OddOneOut);
        Assert.True(run.Host.Click(OddOneOutGame.StartButtonName));
        // The round's ten seconds run out on the game's clock.
        run.UntilGameTime(() => game.GameOverShown, 60, "the game-over panel");
        Assert.Equal(0, game.current_score);
        // With a score of 0 the panel shows the kind words in place of the banner; a paid round
        // shows the reverse.
        Assert.True(game.KindWordsShown);
        Assert.False(game.PrizeBanner.IsShowing);
        Assert.Contains(run.Host.VisibleTexts(), t => t.StartsWith("No odd picture found", StringComparison.Ordinal));
    }

    [Fact]
    public void In_play_the_corner_keeps_the_balance_and_the_way_out()
    {
        using var run = new FreeGameRun();
        var game = run.Open<OddOneOutGame>(MiniGameScenes.OddOneOut);
        Assert.True(run.Host.Click(OddOneOutGame.StartButtonName));
        run.Host.Step(60);
        Assert.False(game.isPaused);
        Assert.Contains(MoneyText.Full(run.State.Wallet.Balance), run.Host.VisibleTexts());
        // A game under way is given up by leaving, so the way out asks first.
        Assert.True(run.Host.Click(OddOneOutGame.ExitButtonName));
        run.Until(() => run.PopupShows(GameNotice.LeaveQuestion), "the lobby question");
        // The question's words and its button are awaited separately, so the click is not sent
        // before the button shows.
        run.Until(() => run.Host.FindShown(KenoPopupMgr.Ok) != null, "the OK button");
        Assert.True(run.Host.Click(KenoPopupMgr.Ok));
        run.Until(() => !game.IsLoaded, "the way back to the lobby");
    }

    [Fact]
    public void Found_odd_tiles_pay_each_level_once_wrong_taps_cost_nothing_and_the_game_over_leaves_the_tiles_dead()
    {
        using var run = new FreeGameRun();
        var game = run.Open<OddOneOutGame>(MiniGameScenes.OddOneOut);
        // Pressed before the round starts, Back leaves the game open.
        run.Host.Key(Key.Back);
        Assert.True(game.IsLoaded);
        Assert.True(run.Host.Click(OddOneOutGame.StartButtonName));
        Assert.False(game.isPaused);
        Assert.InRange(run.State.BONUS_TIME_LEFT_SEC, 14390, 14400);

        for (var level = 0; level < 3; level++)
        {
            // The count is checked first because All is true for an empty list, which would end
            // the wait before a grid exists.
            run.Until(() => game.Tiles.Count > 0 && game.Tiles.All(t => t.Enabled), "the grid");
            Assert.True(run.Host.Click(game.Tiles.First(t => !t.IsOdd).Name));
            // The wrong tap before this neither costs nor pays: the balance is still that of the
            // levels already found.
            Assert.Equal(level * 200, run.State.m_credits);
            // Found with the keys: the cursor walks to the odd tile and Enter taps it.
            var odd = game.Tiles.First(t => t.IsOdd).Index;
            // One press more than the index, since the first press lands on tile 0: an odd tile at
            // index 3 takes four.
            for (var i = 0; i <= odd; i++) run.Host.Key(Key.Right);
            run.Host.Key(Key.Enter);
            run.Until(() => run.State.m_credits == (level + 1) * 200, "the prize");
            // Lets the game run on after the prize, so that a second payment for the same level
            // would show.
            run.Host.Run(2);
            Assert.Equal((level + 1) * 200, run.State.m_credits);
        }
        Assert.Equal("Level 4", game.LevelText);

        // Three levels leave some forty seconds on the round's clock.
        run.UntilGameTime(() => game.isGameOver, 120, "the time to run out");
        var odds = game.Tiles.Where(t => t.IsOdd).ToList();
        // The grid may already be gone, so the tap is made only if an odd tile remains. Its result
        // is not checked; the balance of 600 below shows that it paid nothing.
        if (odds.Count > 0) run.Host.Click(odds[0].Name);
        run.Until(() => game.GameOverShown, "the game-over panel");
        Assert.Equal(600, run.State.m_credits);
        Assert.Equal(6, game.current_score);
        Assert.True(game.PrizeBanner.IsShowing);
        Assert.Equal("$6.00", game.PrizeBanner.Amount);
        Assert.False(game.KindWordsShown);
        Assert.Contains(run.Host.VisibleTexts(), t => t.StartsWith("Well spotted!", StringComparison.Ordinal) && t.Contains("$6.00", StringComparison.Ordinal));

        Assert.True(run.Host.Click(OddOneOutGame.OverExitName));
        run.Until(() => !game.IsLoaded, "the lobby");
        var again = run.Open<OddOneOutGame>(MiniGameScenes.OddOneOut);
        Assert.True(run.Host.Click(OddOneOutGame.StartButtonName));
        run.Host.Run(0.5);
        // Pressing start did not begin a round, because the first one set the countdown to about
        // four hours.
        Assert.True(again.isPaused);
        // The spent turn says so, as every free game's does.
        run.Until(() => run.Host.VisibleTexts().Contains(FreeTurnSettings.GameNotReadyText), "the not-ready notice");

        run.Drain();
        // Asks the same server through a second run, so the 600 is the stored balance and not the
        // figure this run kept.
        using var server = new GameRun(new Uri(run.Link.Client.ScriptBase.GetLeftPart(UriPartial.Authority)), Path.Combine(run.Folder, "game"));
        server.Run(server.Data.Get_QX_Point());
        Assert.Equal(600, server.State.m_credits);
    }
}
