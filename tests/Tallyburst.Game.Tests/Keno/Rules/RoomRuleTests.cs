/*
 * Checks what sets rooms 1 to 4 apart by feeding each rule a scripted random source. Room 1 has an
 * extra redraw clause and starts free games, room 2 multiplies a win on the last ball, room 3 adds
 * extra balls, and room 4 chooses special numbers before the draw. The script lists the values in
 * the order the rule asks for them, so it tests the sequence of decisions as well as the result. A
 * weak draw is thrown back when its percent value is below the rate.
 */
using Tallyburst.Game.Keno.Rules;

namespace Tallyburst.Game.Tests.Keno.Rules;

public class RoomRuleTests
{
    private static readonly int[] OneToTwenty = [.. ScriptedRandom.Numbers(1, 20)];

    /// <summary>
    /// Plays one game on the room's default paytable and fails if any scripted value is left, which
    /// is how a skipped roll or redraw shows up.
    /// </summary>
    private static KenoOutcome Play(KenoRule rule, int[] marks, int rate, ScriptedRandom random, long stake = 100, bool free = false)
    {
        var round = new KenoRound(new KenoCard(marks), stake, rate, rule.DefaultPaytable, free);
        var outcome = rule.Play(round, random);
        Assert.Equal(0, random.Left);
        return outcome;
    }

    [Fact]
    public void Room_1_throws_back_a_zero_hit_draw_of_six_marks_one_time_in_three_before_the_percent_draw()
    {
        int[] marks = [75, 76, 77, 78, 79, 80];
        // Candidate, 1-in-3 hits (rejected, no percent draw); candidate, 1-in-3 misses, percent 49 < 50
        // (rejected); candidate, 1-in-3 misses, percent 50 (kept).
        var random = new ScriptedRandom([.. OneToTwenty, 0, .. OneToTwenty, 1, 49, .. OneToTwenty, 2, 50]);

        var outcome = Play(new Room1Rule(), marks, 50, random);

        Assert.Equal(0, outcome.Hits);
        Assert.Equal(0, outcome.Pay);
    }

    [Fact]
    public void Room_1_zero_hit_clause_acts_even_at_rate_0_but_only_from_six_marks()
    {
        // The first 0 throws the draw back. The 1 passes the second draw, and the last 0 is its
        // percent value, kept because 0 is not below 0.
        Play(new Room1Rule(), [75, 76, 77, 78, 79, 80], 0, new ScriptedRandom([.. OneToTwenty, 0, .. OneToTwenty, 1, 0]));
        // With five marks, or in room 2, there is no one-in-three roll, so the single 0 is read as
        // the percent value and the first draw stands.
        Play(new Room1Rule(), [76, 77, 78, 79, 80], 0, new ScriptedRandom([.. OneToTwenty, 0]));
        Play(new Room2Rule(), [75, 76, 77, 78, 79, 80], 0, new ScriptedRandom([.. OneToTwenty, 0]));
    }

    [Fact]
    public void Room_1_win_with_the_last_ball_starts_bonus_time_and_free_games_pay_double()
    {
        var rule = new Room1Rule();
        var paid = Play(rule, [2, 20, 70, 71], 0, new ScriptedRandom(OneToTwenty));
        Assert.True(paid.LastBallHit);
        Assert.True(paid.StartsBonus);
        Assert.Equal(100, paid.Pay); // 4 marks, 2 hits: 1 x 100

        var free = Play(rule, [2, 20, 70, 71], 0, new ScriptedRandom(OneToTwenty), free: true);
        // The same winning last ball starts no further bonus inside a free game; it only pays
        // double.
        Assert.False(free.StartsBonus);
        Assert.Equal(2, free.Multiplier);
        Assert.Equal(200, free.Pay);
        Assert.Equal(12, rule.BonusGames);

        // This game also wins with two hits, but 20 is not marked, so winning alone does not start
        // the bonus.
        var missLast = Play(rule, [2, 3, 70, 71], 0, new ScriptedRandom(OneToTwenty));
        Assert.True(missLast.Won);
        Assert.False(missLast.StartsBonus);
    }

    [Fact]
    public void Room_2_pays_four_times_a_win_whose_last_ball_hits()
    {
        var x4 = Play(new Room2Rule(), [1, 2, 20], 0, new ScriptedRandom(OneToTwenty));
        Assert.Equal(4, x4.Multiplier);
        // Three hits of three marks pay 22, so the stake of 100 returns 8800.
        Assert.Equal(4 * 22 * 100, x4.Pay);

        // The last ball hits but the game does not win: no factor.
        var noWin = Play(new Room2Rule(), [20, 70, 71, 72, 73], 0, new ScriptedRandom([.. OneToTwenty, 0]));
        Assert.Equal(1, noWin.Multiplier);
        Assert.Equal(0, noWin.Pay);
    }

    [Fact]
    public void Room_3_keeps_a_last_ball_hit_at_any_rate_and_adds_four_extra_balls_with_a_mark()
    {
        // The draw holds 1 hit, its last number: kept at rate 100 with no percent draw. Then the extra
        // picks: 5 is drawn (skipped), 30 repeats (picks start over), 31-34 hold no mark (start over),
        // 70, 40, 41, 42 are kept.
        var random = new ScriptedRandom([
            .. OneToTwenty,
            .. ScriptedRandom.Numbers(5, 30, 30, 31, 32, 33, 34, 70, 40, 41, 42),
        ]);

        var outcome = Play(new Room3Rule(), [20, 70, 71], 100, random);

        Assert.Equal([.. Enumerable.Range(1, 20), 70, 40, 41, 42], outcome.Numbers);
        Assert.Equal(4, outcome.ExtraBalls);
        Assert.Equal(2, outcome.Hits);
        // Slots count from 0 and run on into the extra balls: 20 is the last regular ball at slot
        // 19, and 70 the first extra at slot 20.
        Assert.Equal([19, 20], outcome.HitSlots);
        Assert.Equal(300, outcome.Pay); // 3 marks, 2 hits: 3 x 100
        Assert.Equal("3-20,70,71,", GameLogText.Selection(outcome));
        // The log text starts with the hit count, here 2 with the extra ball included, followed by
        // all 24 numbers in drawn order.
        Assert.Equal("2-" + string.Concat(outcome.Numbers.Select(n => n + ",")), GameLogText.Draw(outcome));
        Assert.EndsWith("20,70,40,41,42,", GameLogText.Draw(outcome));
    }

    [Fact]
    public void Room_3_adds_no_extra_balls_when_every_mark_already_hit()
    {
        // The script ends with the 20th ball, so an attempt to pick extras would find no values.
        var outcome = Play(new Room3Rule(), [1, 2, 20], 0, new ScriptedRandom(OneToTwenty));
        Assert.Equal(20, outcome.Numbers.Count);
        Assert.Equal(22 * 100, outcome.Pay);
    }

    [Fact]
    public void Room_4_chooses_three_unmarked_eggs_and_scales_the_pay_by_those_drawn()
    {
        // Eggs: 1 is marked and 10 repeats, so 10, 11, 12; all three drawn: x5.
        var random = new ScriptedRandom([.. ScriptedRandom.Numbers(1, 10, 10, 11, 12), .. OneToTwenty]);

        var outcome = Play(new Room4Rule(), [1, 2, 3], 0, random);

        Assert.Equal([10, 11, 12], outcome.Specials);
        Assert.Equal(3, outcome.SpecialsDrawn);
        Assert.Equal(5, outcome.Multiplier);
        Assert.Equal(5 * 15 * 100, outcome.Pay);
        // The factor by eggs drawn goes 1, 2, 3 and then jumps to 5, so it is not simply the count
        // plus one.
        Assert.Equal([1, 2, 3, 5], Enumerable.Range(0, 4).Select(Room4Rule.EggFactor));
    }

    [Fact]
    public void The_pay_is_taken_on_the_stake_that_was_charged()
    {
        var card = new KenoCard([1, 2, 3, 4, 5]);
        var round = new KenoRound(card, 700, 0, DefaultPaytables.Room1);
        // The round was built before this call, so it must hold its own marks: all five still hit
        // and pay 220 x 700.
        card.Clear(); // a later change of the card or bet cannot reach the settled game

        var outcome = new Room1Rule().Play(round, new ScriptedRandom(OneToTwenty));

        Assert.Equal(700, outcome.Stake);
        Assert.Equal(220 * 700, outcome.Pay);
    }

    [Fact]
    public void A_card_the_room_cannot_play_is_refused()
    {
        var round = new KenoRound(new KenoCard([1, 2]), 100, 0, DefaultPaytables.Room1);
        // The round itself can be built with two marks; the refusal comes from Play, before the
        // empty script is needed.
        Assert.Throws<ArgumentException>(() => new Room1Rule().Play(round, new ScriptedRandom()));
    }
}
