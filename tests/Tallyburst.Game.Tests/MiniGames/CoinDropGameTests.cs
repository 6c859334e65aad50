/*
 * Plays the coin drop in its window on a FreeGameRun, whose wallet and server link let the test
 * follow the money. A drop pays the value under the cup it reaches, in dollars, onto whatever the
 * balance is by then. The main test adds a gift during the fall, tries to close too early, claims,
 * and then plays a second turn in the same window before the third is refused.
 */
using Tallyburst.Game.Core;
using Tallyburst.Game.MiniGames;
using Tallyburst.Game.MiniGames.CoinDrop;
using Tallyburst.Game.MiniGames.FreeTurn;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.MiniGames;

/// <summary>The coin drop's window dropped with the mouse against the real server.</summary>
public sealed class CoinDropGameTests
{
    [Fact]
    public void The_cups_values_stand_apart_and_the_drop_says_it_is_free()
    {
        using var run = new FreeGameRun();
        var game = run.Open<CoinDropGame>(MiniGameScenes.CoinDrop);
        run.Host.Run(3);
        Assert.Equal("FREE DROP", game.dropCostText.Text);
        // The plates are compared by where they are drawn, so their bounds are mapped to world
        // coordinates and sorted from left to right.
        var pills = game.Descendants().Where(n => n.Name == "Value Plate" && n.ActiveInHierarchy)
            .Select(n => n.WorldMatrix.MapRect(n.Bounds)).OrderBy(r => r.Left).ToList();
        Assert.Equal(5, pills.Count);
        // The gap runs from one plate's right edge to the next one's left edge and must be at
        // least 8.
        for (var i = 1; i < pills.Count; i++)
            Assert.True(pills[i].Left - pills[i - 1].Right >= 8, $"cups {i} and {i + 1} are {pills[i].Left - pills[i - 1].Right} apart");
    }

    [Fact]
    public void A_drop_pays_its_cup_onto_the_balance_of_now_once_and_a_returned_turn_drops_a_fresh_coin()
    {
        using var run = new FreeGameRun();
        run.State.Wallet.TakeServerBalance(100000);
        var game = run.Open<CoinDropGame>(MiniGameScenes.CoinDrop);
        Assert.Equal("$1,000.00", game.Frame.Credits.Amount);
        // More values are drawn than there are cups; the first five are the ones in play.
        var values = game.m_nRewardCoinValue.Take(5).Select(v => v.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(values, game.CupTexts);
        Assert.True(run.Host.Click(CoinDropGame.DropButtonName));
        run.Until(() => game.Board.isDrop, "the drop");
        var released = game.Board.CoinPosition.X;
        // The coin sways in steps of ten, so it has to be let go on one of them.
        Assert.Equal(0, released % 10);
        // A gift arrives while the coin falls; closing does nothing until the cup has paid.
        run.State.Wallet.TakeServerBalance(run.State.m_credits + 5000);
        Assert.True(run.Host.Click(FreeGamePanel.ExitButtonName));
        Assert.True(game.IsLoaded);
        run.Until(() => game.Board.collectedRewardIndex != null, "a cup");
        var cup = game.Board.collectedRewardIndex!.Value;
        // Values are dollars and the balance counts hundredths: a cup of 120 pays 12,000 credits.
        var prize = game.m_nRewardCoinValue[cup] * 100L;
        run.Until(() => !game.IsPaying, "the count-up");
        Assert.Equal(105000 + prize, run.State.m_credits);
        Assert.Equal(MoneyText.Full(run.State.m_credits), game.Frame.Credits.Amount);
        Assert.EndsWith(".00", game.Frame.Credits.Amount);
        Assert.True(run.Host.Click(CoinDropGame.ClaimButtonName));
        // Sixty frames after the claim the balance must be unchanged, so claiming does not pay a
        // second time.
        run.Host.Step(60);
        Assert.Equal(105000 + prize, run.State.m_credits);

        // The turn comes back with the window still open: the next drop starts on a fresh coin and pays once.
        run.State.BONUS_TIME_LEFT_SEC = 0;
        run.Host.Step();
        Assert.True(run.Host.Click(CoinDropGame.DropButtonName));
        run.Until(() => game.IsPaying, "the second turn");
        // Paying is already set while the second coin falls, and the first coin's cup must be
        // forgotten by then.
        Assert.Null(game.Board.collectedRewardIndex);
        run.Until(() => !game.IsPaying, "the second prize");
        var second = game.Board.collectedRewardIndex!.Value;
        // The values are read again from the game here, so the check holds even if the second turn
        // has its own.
        Assert.Equal(105000 + prize + game.m_nRewardCoinValue[second] * 100L, run.State.m_credits);
        run.Drain();
        Assert.True(run.Host.Click(CoinDropGame.ClaimButtonName));
        Assert.True(run.Host.Click(CoinDropGame.DropButtonName));
        run.Until(() => run.PopupShows(CoinDropGame.NotReadyText), "the not-ready notice");
    }
}
