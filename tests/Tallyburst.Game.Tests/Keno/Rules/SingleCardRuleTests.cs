using Tallyburst.Engine.Timing;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Keno.Rules.Halves;

namespace Tallyburst.Game.Tests.Keno.Rules;

public class SingleCardRuleTests
{
    private static readonly int[] OneToTwenty = [.. ScriptedRandom.Numbers(1, 20)];

    private static KenoOutcome Play(KenoRule rule, KenoCard card, int rate, ScriptedRandom random, bool free = false)
    {
        var outcome = rule.Play(new KenoRound(card, 100, rate, rule.DefaultPaytable, free), random);
        Assert.Equal(0, random.Left);
        return outcome;
    }

    /// <summary>Draws 1-20 with this many of them in the top half: 41-60 fill the rest.</summary>
    private static int[] DrawWithTopHits(int hits) => [.. ScriptedRandom.Numbers(1, hits), .. ScriptedRandom.Numbers(41, 20 - hits)];

    [Theory]
    [InlineData(0, 2500)]
    [InlineData(20, 2500)]
    [InlineData(1, 720)]
    [InlineData(19, 720)]
    [InlineData(7, 2)]
    [InlineData(13, 2)]
    [InlineData(12, 1)]
    public void Room_7_pays_few_hits_like_many(int hits, int cell)
    {
        var outcome = Play(new Room7Rule(), Room7Rule.Halves.Load(1), 100, new ScriptedRandom(DrawWithTopHits(hits)));

        Assert.Equal(cell * 100L, outcome.Pay);
        Assert.True(outcome.Won);
        Assert.Equal(("40", hits.ToString(System.Globalization.CultureInfo.InvariantCulture)), (GameLogText.MarkCount(outcome), GameLogText.HitCount(outcome)));
    }

    [Fact]
    public void Room_7_redraws_8_to_11_hits_at_the_rate_and_takes_server_rows()
    {
        // 10 hits: thrown back at rate 100 (roll 99); then 12 hits, kept with no roll. At rate 0 the
        // 10-hit draw is kept and pays nothing.
        var redrawn = Play(new Room7Rule(), Room7Rule.Halves.Load(1), 100, new ScriptedRandom([.. DrawWithTopHits(10), 99, .. DrawWithTopHits(12)]));
        Assert.Equal(12, redrawn.Hits);
        var kept = Play(new Room7Rule(), Room7Rule.Halves.Load(1), 0, new ScriptedRandom([.. DrawWithTopHits(10), 99]));
        Assert.False(kept.Won);
        Assert.Equal(0, kept.Pay);

        var visit = new Room7Rule().PaytableFor([0, 0, 0, 0, 0, 0, 0, 0, 3, 99]);
        Assert.Equal([2500, 720, 158, 78, 25, 10, 4, 2, 3, 0], Enumerable.Range(0, 10).Select(visit.Cell));
        Assert.Equal(CardHalf.Second, Room7Rule.Halves.Stored(Room7Rule.Halves.Load(2)));
        Assert.Equal(0, Room7Rule.Halves.Load(5).Count);
    }

    [Fact]
    public void Room_9_keeps_a_candidate_by_its_own_eggs_and_pays_from_their_column()
    {
        // Eggs 15-19 on a card of 70-72. A candidate of 21-40 holds no egg and no hit: roll 0 throws it
        // back at rate 50, roll 50 keeps the next one, which pays nothing.
        int[] eggs = [.. ScriptedRandom.Numbers(15, 5)];
        var card = new KenoCard([70, 71, 72]);
        var noEggs = Play(new Room9Rule(), card, 50, new ScriptedRandom([.. eggs, .. ScriptedRandom.Numbers(21, 20), 0, .. ScriptedRandom.Numbers(21, 20), 50]));
        Assert.Equal(0, noEggs.Pay);
        Assert.False(noEggs.Won);

        // Four eggs drawn (15-18 but not 19): kept at rate 100 with no roll, 3 marks and 0 hits pay 3x.
        var fourEggs = Play(new Room9Rule(), card, 100, new ScriptedRandom([.. eggs, .. ScriptedRandom.Numbers(1, 18), .. ScriptedRandom.Numbers(20, 2)]));
        Assert.Equal(4, fourEggs.SpecialsDrawn);
        Assert.Equal(3, Room9Rule.ColumnOf(fourEggs));
        Assert.Equal(300, fourEggs.Pay);
    }

    [Theory]
    [InlineData(3, 0, 2)]
    [InlineData(3, 2, 1)]
    [InlineData(5, 1, 2)]
    [InlineData(8, 1, 3)]
    [InlineData(10, 0, 4)]
    [InlineData(10, 3, 0)]
    public void Room_9_thresholds_follow_from_its_tables(int marks, int column, int first)
    {
        Assert.Equal(first, EggColumnPaytable.FirstPaying(marks, column));
        Assert.Equal([0, 0, 1, 2, 3, 4], Enumerable.Range(0, 6).Select(EggColumnPaytable.ColumnOf));
        Assert.Equal(64, EggColumnPaytable.Cell(8, 7, 1));
    }

    // Layouts are given by position: the marks sit on positions 0, 1 and 19 of the draw 1-20.
    [Theory]
    [InlineData(3, new[] { 1, 3, 3 }, 14)]      // 1 red, 2 blue: mixed 8 + blue 6; the last ball misses
    [InlineData(4, new[] { 1, 1, 0 }, 1)]       // 2 red only: no mixed, red 1
    [InlineData(3, new[] { 3, 0, 0 }, 0)]       // a single blue hit on 3 marks pays nothing
    public void Room_10_adds_its_tables(int marks, int[] hitColours, int expected)
    {
        var layout = new int[20];
        Array.Fill(layout, 2);
        var marked = new List<int>();
        int[] positions = [0, 1, 18];
        for (var i = 0; i < hitColours.Length; i++)
        {
            if (hitColours[i] == 0) continue;
            layout[positions[i]] = hitColours[i];
            marked.Add(positions[i] + 1);
        }
        while (marked.Count < marks) marked.Add(80 - marked.Count);
        var outcome = new KenoOutcome
        {
            Numbers = [.. Enumerable.Range(1, 20)],
            Marks = marked,
            Layout = layout,
            Stake = 100,
            IsFreeGame = false,
            Hits = 0,
            Won = false,
            PayCell = 0,
        };

        Assert.Equal(expected, Room10Rule.Tally(outcome).Total);
    }

    [Fact]
    public void Room_10_last_ball_multiplies_its_colour_and_the_mixed_table()
    {
        // 3 marks: red hit at position 0, blue hits at 5 and 19 (the last ball).
        var layout = Enumerable.Repeat(2, 20).ToArray();
        layout[0] = 1;
        layout[5] = 3;
        layout[19] = 3;
        var outcome = new KenoOutcome
        {
            Numbers = [.. Enumerable.Range(1, 20)],
            Marks = [1, 6, 20],
            Layout = layout,
            Stake = 100,
            IsFreeGame = false,
            Hits = 3,
            Won = true,
            PayCell = 0,
        };

        var tally = Room10Rule.Tally(outcome);

        Assert.Equal(BallColour.Blue, tally.LastBall);
        Assert.Equal(4, tally.LastBallFactor);
        Assert.Equal(8 * 4 + 6 * 4, tally.Total);
        Assert.Null(ColourTally.Of(outcome, 19).LastBall); // not before the last ball is scored
    }

    [Fact]
    public void Room_10_lays_out_ten_red_six_green_four_blue_and_shows_only_payable_rows()
    {
        var outcome = new Room10Rule().Play(new KenoRound(new KenoCard([1, 2, 3]), 100, 0, new Room10Rule().DefaultPaytable), new SeededRandom(10));

        Assert.Equal([10, 6, 4], new[] { 1, 2, 3 }.Select(colour => outcome.Layout.Count(c => c == colour)));
        Assert.Equal(Room10Rule.Tally(outcome).Total * 100L, outcome.Pay);
        Assert.Equal([3, 2], ColourPaytables.ShownHits(ColourTable.Blue, 3));
        Assert.Equal([3, 2], ColourPaytables.HitRows(3));
        Assert.Equal([6, 5, 4, 3], ColourPaytables.ShownHits(ColourTable.Green, 7));
        Assert.Equal([4, 3, 2], ColourPaytables.ShownHits(ColourTable.Blue, 10));
    }

    [Theory]
    [InlineData(97, 4)]
    [InlineData(90, 3)]
    [InlineData(84, 2)]
    [InlineData(83, 1)]
    public void Room_11_reel_multiplies_the_pay(int roll, int multiplier)
    {
        var random = new ScriptedRandom([.. OneToTwenty, 0, 5, 9, roll]);

        var outcome = Play(new Room11Rule(), new KenoCard([1, 2, 3, 4]), 0, random);

        Assert.Equal(multiplier, outcome.Multiplier);
        Assert.Equal(24 * multiplier * 100L, outcome.Pay);
        Assert.Equal(multiplier == 1 ? [0, 5, 9] : Enumerable.Repeat(outcome.Layout[0], 3), outcome.Layout);
    }

    [Fact]
    public void Room_11_plain_result_never_shows_three_prize_pictures()
    {
        // Three of picture 8 with a plain roll: the pictures are drawn again.
        var random = new ScriptedRandom([.. OneToTwenty, 8, 8, 8, 10, 8, 8, 2]);

        var outcome = Play(new Room11Rule(), new KenoCard([1, 2, 3]), 0, random);

        Assert.Equal(1, outcome.Multiplier);
        Assert.Equal([8, 8, 2], outcome.Layout);
    }

    [Fact]
    public void Room_12_keeps_a_no_hit_draw_of_eight_marks_and_its_extra_draw_runs_until_it_pays()
    {
        var rule = new Room12Rule();
        var card = new KenoCard([61, 62, 63, 64, 65, 66, 67, 68]);

        var paid = Play(rule, card, 100, new ScriptedRandom(OneToTwenty));
        Assert.True(paid.StartsBonus);
        Assert.Equal(1, rule.BonusGames);

        // 23 balls: 1-23 hit nothing and are drawn again with no roll; then 61-64 and 1-19 are kept.
        var extra = Play(rule, card, 0, new ScriptedRandom([.. ScriptedRandom.Numbers(1, 23), .. ScriptedRandom.Numbers(61, 4), .. ScriptedRandom.Numbers(1, 19)]), free: true);
        Assert.Equal(23, extra.Numbers.Count);
        Assert.Equal(4, extra.Hits);
        Assert.Equal(200, extra.Pay);
        Assert.False(extra.StartsBonus);

        // Seven marks with no hit follow the rate like any weak draw.
        var seven = Play(rule, new KenoCard([61, 62, 63, 64, 65, 66, 67]), 100, new ScriptedRandom([.. OneToTwenty, 99, .. ScriptedRandom.Numbers(61, 3), .. ScriptedRandom.Numbers(1, 17)]));
        Assert.False(seven.StartsBonus);
        Assert.Equal(3, seven.Hits);
    }
}
