/*
 * Plays the vault with draws filtered by a predicate, so that a test can ask for a win with or
 * without the last ball, or for no hits at all. The room gets a VaultRule, which passes each
 * candidate draw to the predicate and applies the last-ball factor to the settled game. Tests then
 * compare the outcome with the credits, the board and the coins. Shot timing is also checked
 * directly, without a room.
 */
using Tallyburst.Game.Core;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room02;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Keno.Frame;

namespace Tallyburst.Game.Tests.Keno.Room02;

/// <summary>The gold vault played through its real controls: the side shot, the last-ball x4 and its records.</summary>
public sealed class VaultTests
{
    private static KenoRoomHarness Room(Func<KenoCandidate, KenoCard, bool> keep) =>
        new KenoRoomHarness(s => new Room2Mgr(s, new VaultRule(keep))).Open();

    /// <summary>
    /// Hands the harness room 2's own play counter, so the wait is tied to this room's games.
    /// </summary>
    private static void PlayOne(KenoRoomHarness h) => h.PlayOne(c => c.Keno.Plays[2], 60);

    [Fact]
    public void A_win_with_the_last_ball_pays_four_times_the_charged_stake_and_shows_x4_on_the_board()
    {
        using var h = Room((c, card) => RiggedRule.Wins(c, card) && card.Contains(c.Last));
        var stake = h.Stake;
        PlayOne(h);
        var room = (Room2Mgr)h.Room;
        var outcome = h.Game.Outcome!;
        Assert.Equal(4, outcome.Multiplier);
        Assert.Equal(Cents.Times(4 * outcome.PayCell, stake), outcome.Pay);
        Assert.Equal(100_000 - stake + outcome.Pay, h.State.m_credits);
        Assert.True(room.LastBallX4);
        // A x4 win lights the bonus ticker in place of the win picture and the ordinary ticker; a
        // plain win does show the picture.
        Assert.False(h.Room.WinPicture.IsShown);
        Assert.True(room.BonusTickers[0].Active);
        Assert.False(h.Room.Ticker.Active);
        Assert.Equal(1, h.State.Player.DailyGoals[9]);
        // Every hit shows its coin under a number that still reads.
        Assert.All(outcome.Marks.Where(outcome.Numbers.Contains), m =>
        {
            var cell = h.Room.Card[m];
            Assert.Equal(CellState.Hit, cell.CellState);
            Assert.True(cell.Text.Active);
            // Child order decides what covers what, so the coin must come before the text or it
            // would hide the number.
            Assert.True(cell.Children.ToList().IndexOf(cell.Find("COIN")!) < cell.Children.ToList().IndexOf(cell.Text), "the coin lies under the number");
        });
    }

    [Fact]
    public void A_win_without_the_last_ball_pays_once_and_the_next_game_clears_the_x4()
    {
        using var h = Room((c, card) => RiggedRule.Wins(c, card) && !card.Contains(c.Last));
        PlayOne(h);
        var outcome = h.Game.Outcome!;
        Assert.Equal(1, outcome.Multiplier);
        Assert.Equal(Cents.Times(outcome.PayCell, h.Stake), outcome.Pay);
        Assert.False(((Room2Mgr)h.Room).LastBallX4);
        h.Until(() => h.Room.WinPicture.IsShown, 2);
    }

    /// <summary>
    /// At speed 2 the last gap is 3.27 - 2.64 = 0.63 s, against an average of 2.64 / 18, about 0.15
    /// s, for the slots before it. The final argument of the assertion compares to three decimals.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.0)]
    [InlineData(0, 19, 6.5)]
    [InlineData(1, 19, 4.6)]
    [InlineData(2, 18, 2.64)]
    [InlineData(2, 19, 3.27)]
    public void Coins_are_shot_in_draw_order_with_the_last_two_after_longer_pauses(int speed, int slot, double seconds) =>
        Assert.Equal(seconds, SideShotBalls.ShotTime(slot, speed), 3);

    [Fact]
    public void Each_number_counts_when_its_coin_is_shot_and_the_parked_coins_start_still()
    {
        // A draw without hits makes the zero pay below certain. The game is started by a bare
        // click so that the coins can be inspected in mid-draw.
        using var h = Room((c, card) => c.HitsOn(card) == 0);
        h.Click("Button Play");
        h.Until(() => h.Game.Outcome != null, 2);
        var balls = (SideShotBalls)h.Room.Balls;
        // Slot 0 is shot with the draw, the next one 0.2 s later at the default speed.
        Assert.True(balls.Coins[0].Active);
        Assert.False(balls.Coins[2].Active);
        // Slot 2 is due at 2 x 0.2 = 0.4 s, so 0.45 s is just past its shot.
        h.Host.Run(0.45);
        Assert.True(balls.Coins[2].Active);
        Assert.Equal(CellState.Drawn, h.Room.Card[h.Game.Outcome!.Numbers[2]].CellState);
        h.Until(() => h.Game.Phase == KenoPhase.Idle, 10);
        Assert.Equal(0, h.Game.Outcome!.Pay);
        // Every coin flies out of the window and is put away, none left to drift over the control bar.
        h.Until(() => balls.Coins.All(c => !c.Active), 20);
    }

    /// <summary>The vault's own multiplier on a chosen kind of draw.</summary>
    private sealed class VaultRule(Func<KenoCandidate, KenoCard, bool> keep) : KenoRule
    {
        public override KenoPaytable DefaultPaytable => DefaultPaytables.Room2;

        protected override bool Accepts(KenoCandidate candidate, KenoRound round, Tallyburst.Engine.Timing.IRandom random) => keep(candidate, round.Card);

        /// <summary>
        /// Both conditions count: a last ball that hits in a losing game leaves the factor at 1.
        /// </summary>
        protected override int Multiplier(KenoOutcome settled) => settled.Won && settled.LastBallHit ? Room2Rule.LastBallFactor : 1;
    }
}
