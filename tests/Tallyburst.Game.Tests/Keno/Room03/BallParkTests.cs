/*
 * Plays the ball park with draws chosen by ExtraBallRule: a last-ball hit that brings extra balls,
 * a last-ball miss, or a plain win. Each test opens a room through Open, plays through the real
 * buttons, and compares the outcome with the credits, the strike show, the neon and the
 * double-or-nothing panel. Credits are noted before each step that moves money, so a double charge
 * or double pay would show. The two DropFall tests need no room.
 */
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Room03;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Tests.Core;
using Tallyburst.Game.Tests.Keno.Frame;

namespace Tallyburst.Game.Tests.Keno.Room03;

public sealed class BallParkTests
{
    /// <summary>
    /// The default card has three marks, with zeros for its empty places. With so few marks a
    /// last-ball hit can easily leave spots open, which the extra balls require.
    /// </summary>
    private static KenoRoomHarness Open(KenoRule rule, string card = "5,17,42,0,0,0,0,0,0,0,") =>
        new KenoRoomHarness(s => new Room3Mgr(s, rule), card: card).Open();

    private static Room3Mgr Room(KenoRoomHarness h) => (Room3Mgr)h.Room;

    private static void PlayOne(KenoRoomHarness h) => h.PlayOne(c => c.Keno.Plays[3], 60);

    [Fact]
    public void A_last_ball_hit_with_open_spots_brings_four_extra_balls_and_pays_once_on_all_24()
    {
        using var h = Open(ExtraBallRule.LastBallHit());
        var stake = h.Stake;
        var before = h.State.m_credits;
        PlayOne(h);
        var o = h.Game.Outcome!;
        Assert.Equal(24, o.Numbers.Count);
        Assert.Contains(o.Numbers.Skip(20), o.Marks.Contains);
        // Hits are counted over all 24 numbers, while the strikes and gloves below cover the first
        // 20 only.
        Assert.Equal(o.Numbers.Count(o.Marks.Contains), h.Game.HitsShown);
        Assert.Equal(before - stake + o.Pay, h.State.m_credits);
        Assert.Equal(stake, o.Stake);
        Assert.Equal(1, h.State.Player.DailyGoals[10]);
        // A strike ball and a glove for every hit of the 20 drawn, none for an extra ball.
        var drawnHits = o.Numbers.Take(20).Where(o.Marks.Contains).ToHashSet();
        Assert.Equal(drawnHits.Count, Room(h).Show.StrikesLanded);
        Assert.Equal(drawnHits, Room(h).Show.Gloves.ToHashSet());
        Assert.All(Enumerable.Range(0, 4), i =>
            Assert.Equal(StrikeBallShow.ExtraTarget(i), h.Room.Find($"Extra Ball {i + 1}")!.Position));
        // Extra balls do not guarantee a win, so the blinking is checked only when the game paid.
        if (o.Pay > 0) AssertTopNeonBlinks(h);
    }

    [Fact]
    public void A_last_ball_miss_ends_the_game_at_the_last_ball_and_a_wipe_clears_the_strikes()
    {
        using var h = Open(ExtraBallRule.LastBallMiss());
        PlayOne(h);
        Assert.Equal(20, h.Game.Outcome!.Numbers.Count);
        // LastBallMiss keeps only draws with at least one hit, so there must be a glove for the
        // wipe to clear.
        Assert.NotEmpty(Room(h).Show.Gloves);
        Assert.Equal("?", h.Room.Find("Extra Ball 1")!.Find<Tallyburst.Engine.Controls.Label>("Text")!.Text);
        // The chase goes on: alternate bulbs, swapping every half second.
        var neon = Room(h).TopNeon;
        // The copy keeps the first pattern for comparison even if the lights are later changed in
        // place.
        var first = neon.Lit.ToArray();
        h.Host.Run(0.5);
        Assert.Equal(first.Select(l => !l), neon.Lit);
        Assert.Equal(11, neon.Lit.Count(l => l));
        h.Click("Button Wipe");
        Assert.Empty(Room(h).Show.Gloves);
        Assert.All(Enumerable.Range(1, 10), k => Assert.False(h.Room.Find($"Strike Ball {k}")!.Active));
    }

    [Fact]
    public void Double_or_nothing_drops_its_balls_lets_them_be_picked_after_a_while_and_leaves_quietly()
    {
        using var h = Open(ExtraBallRule.PlainWin());
        PlayOne(h);
        var win = h.Game.LastWin;
        // These credits already include the win, so entering double or nothing must lower them to
        // before - win, and the picked ball then adds its own pay.
        var before = h.State.m_credits;
        h.Until(() => h.Room.MiniBonusOffer.Active, 2);
        h.Click("Button Mini Bonus");
        Assert.False(h.Room.Controls.Play.Enabled || h.Room.Card[1].Enabled);
        h.Until(() => h.Room.MiniBonusPanel.Active, 2);
        var ball = h.Room.MiniBonusPanel.Balls[0];
        // The ball starts over 100 units above the floor. After 1.5 s it has landed but still
        // refuses clicks; it is enabled within the next second.
        Assert.True(ball.Y > MiniBonusDrop.Floor + 100);
        h.Host.Run(1.5);
        Assert.False(ball.Enabled);
        Assert.Equal(MiniBonusDrop.Floor, ball.Y);
        var room = Room(h);
        Assert.Equal(room.LeftNeon.Lit.Select(l => !l), room.RightNeon.Lit);
        h.Until(() => ball.Enabled, 1);
        Assert.Equal(before - win, h.State.m_credits);
        // The deal is taken before the pick. Ball 1 on the screen is index 0 in the deal, hence
        // PayFor(0).
        var deal = h.Room.MiniBonus.Deal!;
        h.Click("Mini Bonus Ball 1");
        h.Until(() => h.Room.MiniBonusPanel.Exit.ActiveInHierarchy, 5);
        Assert.Equal(before - win + deal.PayFor(0), h.State.m_credits);
        h.Click("Button Mini Bonus Exit");
        Assert.Equal(KenoPhase.Idle, h.Game.Phase);
        Assert.Equal(KenoRoom.Money(deal.PayFor(0)), h.Room.WinAmountText.Text);
    }

    [Fact]
    public void A_series_of_extra_ball_games_charges_and_pays_each_game_once_and_never_offers_double_or_nothing()
    {
        using var h = Open(ExtraBallRule.LastBallHit());
        var stake = h.Stake;
        var before = h.State.m_credits;
        long paid = 0;
        KenoOutcome? seen = null;
        h.Click("Button Auto");
        h.Click("Button Auto 1");
        // The condition is polled many times per game, so it also does the bookkeeping. An outcome
        // is added once, when its hits are all shown and its win is posted; seen stops later polls
        // from adding it again. The assertion inside makes the missing offer a check on the whole
        // series, not only on its end.
        h.Until(() =>
        {
            if (h.Game.Outcome is { } o && o != seen && h.Game.HitsShown == o.Hits && h.Game.LastWin == o.Pay)
            {
                seen = o;
                paid += o.Pay;
            }
            Assert.False(h.Room.MiniBonusOffer.Active);
            return !h.Game.AutoRunning && h.Game.Phase == KenoPhase.Idle;
        }, 400);
        var games = h.State.Keno.Plays[3];
        Assert.True(games >= 10, $"{games} games");
        // Holds for any number of games: ten games must cost exactly ten stakes, less the sum of
        // their pays.
        Assert.Equal(before - games * stake + paid, h.State.m_credits);
    }

    [Fact]
    public void The_rate_test_counts_every_number_once_extra_balls_included_and_ends_each_game()
    {
        using var h = new KenoRoomHarness(s => new Room3Mgr(s, ExtraBallRule.LastBallHit()), developer: true).Open();
        h.Click("Button Test");
        h.Until(() => h.State.Keno.Plays[3] == 3, 40);
        // The play counter can reach 3 before the last hits are on the board, so the shown hits
        // need their own wait.
        h.Until(() => h.Game.Outcome is { } o && h.Game.HitsShown == o.Hits, 5);
        Assert.Equal(24, h.Game.Outcome!.Numbers.Count);
    }

    /// <summary>
    /// Each height is 350 plus whole steps of a size set by the speed. At speed 1, slot 6 starts 6
    /// steps up, at 2750, and slot 7 jumps to 10 steps, at 4350. Slot 19 starts 5 steps above slot
    /// 18 at speeds 1 and 2 alike, so the last ball lands after a longer pause.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 350)]
    [InlineData(6, 1, 350 + 400 * 6)]
    [InlineData(7, 1, 350 + 400 * 10)]
    [InlineData(14, 0, 350 + 500 * 20)]
    [InlineData(18, 1, 350 + 400 * 27)]
    [InlineData(19, 1, 350 + 400 * 32)]
    [InlineData(18, 2, 350 + 320 * 25)]
    [InlineData(19, 2, 350 + 320 * 30)]
    public void Balls_drop_from_staggered_heights_so_they_land_in_slot_order(int slot, int speed, float height)
    {
        Assert.Equal(height, new DropFall(slot, speed).StartHeight);
    }

    [Fact]
    public void A_fall_counts_its_bottom_and_its_rest_once_each_and_rests_four_above_its_place()
    {
        var fall = new DropFall(0, 1);
        fall.Start();
        var ends = new List<DropPhase>();
        // The loop runs on after the ball has come to rest, so a phase reported twice would add a
        // third entry.
        for (var i = 0; i < 100; i++)
        {
            if (fall.Step() is { } ended) ends.Add(ended);
        }
        Assert.Equal([DropPhase.Falling, DropPhase.Settling], ends);
        Assert.Equal(4, fall.Height);
    }

    /// <summary>
    /// All bulbs must share one state at each look. Four looks 0.3 s apart span 0.9 s and must
    /// catch both on and off.
    /// </summary>
    private static void AssertTopNeonBlinks(KenoRoomHarness h)
    {
        var neon = Room(h).TopNeon;
        var seen = new HashSet<bool>();
        for (var i = 0; i < 4; i++)
        {
            Assert.True(neon.Lit.All(l => l) || neon.Lit.All(l => !l));
            seen.Add(neon.Lit[0]);
            h.Host.Run(0.3);
        }
        Assert.Equal(2, seen.Count);
    }
}
