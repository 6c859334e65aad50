/*
 * Tests the claw game on two levels. The board tests step a ClawBoard directly with fixed seeds:
 * the heap settles, a pull runs down and up again, and the catch is counted. The window test
 * drives the same board through the buttons and follows the money, including a gift that arrives
 * in the middle of a payout and a turn that comes back while the window is open. A board has to
 * settle before its prizes are looked at or a pull is made.
 */
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Core;
using Tallyburst.Game.MiniGames;
using Tallyburst.Game.MiniGames.Claw;
using Tallyburst.Game.MiniGames.FreeTurn;
using Tallyburst.Game.Tests.Core;

namespace Tallyburst.Game.Tests.MiniGames;

/// <summary>The claw's board run with no scene, and its window played with held buttons against the real server.</summary>
public sealed class ClawTests
{
    /// <summary>
    /// Steps the board until it has counted 120 settled frames, so that positions and catches are
    /// not read from a heap still falling.
    /// </summary>
    private static void Settle(ClawBoard board)
    {
        while (board.SettledFrames < 120) board.Step();
    }

    [Fact]
    public void The_heap_settles_inside_the_box_and_the_counts_keep_to_their_ranges()
    {
        var board = new ClawBoard(new SeededRandom(7));
        Settle(board);
        var gold = board.Prizes.Count(p => p.rewardType == RewardType.Gold);
        var skulls = board.Prizes.Count(p => p.rewardType == RewardType.Skull);
        Assert.InRange(gold, 30, 40);
        Assert.InRange(skulls, 2, 4);
        Assert.All(board.Prizes, p =>
        {
            Assert.InRange(p.Position.X, -ClawBoard.WallX, ClawBoard.WallX);
            Assert.InRange(p.Position.Y, ClawBoard.FloorY, 500);
        });
        // From the rest position the claw's inside reaches nothing.
        Assert.All(board.Prizes, p => Assert.False(p.collisitonDetected));
        // A kind with equal bounds, or bounds one apart, gives exactly its lower count.
        var fixedCounts = new ClawBoard(new SeededRandom(1), [new(RewardType.Gold, 4, 4), new(RewardType.Skull, 2, 3)]);
        // The upper bound is exclusive, so 2 to 3 can give 2 alone, while 4 to 4 must still give 4
        // and not an empty range.
        Settle(fixedCounts);
        Assert.Equal(4, fixedCounts.Prizes.Count(p => p.rewardType == RewardType.Gold));
        Assert.Equal(2, fixedCounts.Prizes.Count(p => p.rewardType == RewardType.Skull));
    }

    [Fact]
    public void A_pull_descends_to_the_heap_closes_rises_and_counts_each_caught_prize_once_and_only_the_first_kind_pays()
    {
        var board = new ClawBoard(new SeededRandom(3));
        Settle(board);
        board.PullReward();
        Assert.False(board.ControlsOn);
        // The claw is back at its start height when the result is in, so the depth it reached has
        // to be recorded on the way.
        var lowest = board.ClawPosition.Y;
        for (var f = 0; f < 1200 && !board.HasResult; f++)
        {
            board.Step();
            lowest = Math.Min(lowest, board.ClawPosition.Y);
        }
        Assert.True(board.HasResult);
        Assert.InRange(lowest, 150, 600);
        Assert.Equal(ClawBoard.startPositionY, board.ClawPosition.Y);
        var counted = board.Prizes.Where(p => p.collisitonDetected).ToList();
        // Index 0 holds the gold and index 1 the skulls; both are checked against the prizes
        // marked as caught.
        Assert.Equal(counted.Count(p => p.rewardType == RewardType.Gold), board.rewardAmount[0]);
        Assert.Equal(counted.Count(p => p.rewardType == RewardType.Skull), board.rewardAmount[1]);
        // Skulls are counted but add nothing to the pay.
        Assert.Equal(board.rewardAmount[0], board.PaidCount);
        // Further steps at the top count nothing twice; the move buttons stay off until a reset.
        var counts = board.rewardAmount.ToArray();
        for (var f = 0; f < 120; f++) board.Step();
        Assert.Equal(counts, board.rewardAmount);
        board.ControlButtons("Left");
        // The pull has switched the controls off, so pressing a direction must not set the claw
        // moving.
        Assert.False(board.isClawMoving);
        board.Reset();
        Assert.True(board.ControlsOn);
        Assert.Equal(new[] { 0, 0 }, board.rewardAmount);
        Assert.False(board.rewardsCollected);
    }

    /// <summary>
    /// A piece of gold is worth $10: 2 give $20 and 150 give $1,500 with a thousands separator,
    /// while an empty catch reads 0 without the dollar sign.
    /// </summary>
    [Theory]
    [InlineData(0, " x 10 = 0")]
    [InlineData(2, " x 10 = $20")]
    [InlineData(150, " x 10 = $1,500")]
    public void The_catch_sums_its_gold_in_dollars(int gold, string line) => Assert.Equal(line, ClawGame.PayLine(gold));

    [Fact]
    public void Held_moves_step_ten_a_frame_stop_at_the_limits_and_on_release()
    {
        var board = new ClawBoard(new SeededRandom(1));
        board.ControlButtons("Right");
        for (var f = 0; f < 5; f++) board.Step();
        // Five steps of ten from the middle make 50.
        Assert.Equal(50, board.ClawPosition.X);
        board.ControlButtonPointUp();
        board.Step();
        Assert.Equal(50, board.ClawPosition.X);
        board.ControlButtons("Left");
        // A hundred steps would carry the claw 1,000 to the left, far past the limit that must
        // hold it.
        for (var f = 0; f < 100; f++) board.Step();
        Assert.Equal(ClawBoard.xMinValue, board.ClawPosition.X);
        board.ControlButtons("Up");
        // "Up" is not a direction the claw knows, so the last one stays set.
        Assert.Equal("Left", board.moveDirection);
    }

    [Fact]
    public void The_window_steers_with_held_buttons_pays_the_catch_once_and_a_returned_turn_pulls_on_a_fresh_heap()
    {
        using var run = new FreeGameRun();
        run.State.Wallet.TakeServerBalance(100000);
        var game = run.Open<ClawGame>(MiniGameScenes.Claw);
        run.Until(() => game.Board.SettledFrames > 60, "the heap");
        Assert.Equal("$1,000", game.Frame.Credits.Amount);
        var at = Tallyburst.Engine.Hosting.HeadlessHost.CentreOf(run.Host.FindShown(ClawGame.RightButtonName)!);
        run.Host.PointerDown(at);
        run.Host.Step(8);
        run.Host.PointerUp(at);
        // Eight frames held at ten a frame; the button's release ends the movement.
        Assert.Equal(80, game.Board.ClawPosition.X);
        Assert.True(run.Host.Click(ClawGame.PullButtonName));
        run.Until(() => game.Board.Phase == ClawPhase.Descending, "the pull");
        // While the claw is on its way the exit button is pressed without effect, so a catch
        // cannot be lost by closing.
        Assert.True(run.Host.Click(FreeGamePanel.ExitButtonName));
        Assert.True(game.IsLoaded);
        run.Until(() => game.popupPanel.IsShowing, "the catch");
        var gold = game.Board.PaidCount;
        Assert.Equal(ClawGame.PayLine(gold), game.popupPanel.PayLine.Text);
        // A gift lands during the count-up: the catch goes on top of it.
        run.State.Wallet.TakeServerBalance(run.State.m_credits + 5000);
        run.Until(() => !game.IsPaying, "the count-up");
        // The 100,000 at the start and the gift of 5,000 make 105,000, and a piece of gold adds
        // $10, or 1,000 credits.
        Assert.Equal(105000 + gold * 1000L, run.State.m_credits);
        Assert.Equal(MoneyText.Short(run.State.m_credits), game.Frame.Credits.Amount);
        Assert.True(run.Host.Click(ClawGame.ClaimButtonName));
        // Claiming closes the catch but does not give the turn back, so the move buttons stay off.
        Assert.False(game.clawMoveButtonL.Enabled);

        // The turn comes back in the open window: a fresh heap, counts at 0, and only the new catch pays.
        run.State.BONUS_TIME_LEFT_SEC = 0;
        run.Host.Step();
        Assert.True(run.Host.Click(ClawGame.PullButtonName));
        run.Until(() => game.IsPaying, "the second turn");
        // The second pull is under way but has caught nothing yet, so anything above 0 would be
        // left over from the first.
        Assert.Equal(new[] { 0, 0 }, game.Board.rewardAmount);
        run.Until(() => game.popupPanel.IsShowing && !game.IsPaying, "the second catch");
        // PaidCount now belongs to the second catch alone, so the first one's gold is added from
        // the saved number.
        Assert.Equal(105000 + (gold + game.Board.PaidCount) * 1000L, run.State.m_credits);
        run.Drain();
        Assert.True(run.Host.Click(ClawGame.ClaimButtonName));
        Assert.True(run.Host.Click(ClawGame.PullButtonName));
        run.Until(() => run.PopupShows(ClawGame.NotReadyText), "the not-ready notice");
    }
}
