/*
 * Deals many scratch ticket faces of four kinds and checks that what a face shows agrees with the
 * outcome it was dealt for. TicketDeal.Deal fills a new face and returns the outcome; the tests
 * then recount the face's values instead of relying on its own win markers alone. Each test seeds
 * its random source, so a failure repeats on the next run. LitAt and Grid turn a foil point back
 * into a cell, to show that the completion points of a win lie only on lit cells.
 */
using System.Numerics;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Scratch.Rules;

namespace Tallyburst.Game.Tests.Scratch;

public class FaceTests
{
    // Kind, completion points on a winning face, on a losing one.
    public static TheoryData<TicketKindId, int, int> PointCounts => new()
    {
        { TicketKindId.MatchThree, 27, 81 },
        { TicketKindId.SymbolPair, 27, 135 },
        { TicketKindId.LuckyNumber, 18, 90 },
        { TicketKindId.WinningSymbol, 9, 81 },
    };

    /// <summary>
    /// The counts fit nine points a cell. A win counts its lit cells: three for match three, a row
    /// of three for the symbol pair, two numbers for the lucky number and one box for the winning
    /// symbol. A loss counts the whole face: 9, 15, 10 and 9 cells.
    /// </summary>
    [Theory]
    [MemberData(nameof(PointCounts))]
    public void A_face_shows_exactly_its_outcome_and_only_lit_cells_carry_points(TicketKindId id, int winPoints, int losePoints)
    {
        var kind = TicketKind.All.Single(k => k.Id == id);
        var random = new SeededRandom(7);
        // Collects which outcomes came up, so that the test fails if a kind gave only wins or only
        // losses and left one branch unchecked.
        var seen = new HashSet<bool>();
        foreach (var price in PrizeTables.Prices)
        {
            for (var i = 0; i < 300; i++)
            {
                var face = kind.CreateFace();
                var outcome = TicketDeal.Deal(face, price, random);
                seen.Add(outcome.IsWin);
                Assert.Equal(outcome.Multiple, face.ShownMultiple);
                Assert.Equal(outcome.IsWin ? winPoints : losePoints, face.CompletionPoints.Count);
                Assert.All(face.CompletionPoints, p => Assert.True(InsideFoil(face, p)));
                if (outcome.IsWin) Assert.All(face.CompletionPoints, p => Assert.True(LitAt(face, p), $"{p} is not in a lit cell"));
            }
        }
        Assert.Equal(2, seen.Count);
        // The face's points are laid on the foil that the kind renders and shows.
        Assert.Equal((kind.FoilWidth, kind.FoilHeight), (kind.CreateFace().FoilWidth, kind.CreateFace().FoilHeight));
    }

    [Fact]
    public void A_match_three_face_holds_its_win_three_times_never_as_the_top_row_and_no_decoy_three_times()
    {
        var random = new SeededRandom(3);
        for (var i = 0; i < 2000; i++)
        {
            var face = new MatchThreeFace();
            var outcome = TicketDeal.Deal(face, 100, random);
            var counts = face.Values.GroupBy(v => v).ToDictionary(g => g.Key, g => g.Count());
            if (outcome.IsWin)
            {
                Assert.Equal(3, counts[outcome.Multiple]);
                // Cells 0 to 2 are the top row, since cells are numbered by row from the top left.
                Assert.False(face.IsLit(0) && face.IsLit(1) && face.IsLit(2));
                Assert.All(counts.Where(c => c.Key != outcome.Multiple), c => Assert.True(c.Value <= 2));
            }
            else
            {
                Assert.All(counts, c => Assert.True(c.Value <= 2));
            }
        }
    }

    [Fact]
    public void A_symbol_pair_face_has_one_pair_on_a_win_and_five_different_prizes_on_a_loss()
    {
        var random = new SeededRandom(5);
        for (var i = 0; i < 2000; i++)
        {
            var face = new SymbolPairFace();
            var outcome = TicketDeal.Deal(face, 300, random);
            // Compares both sides of each row rather than asking for WinningRow, so an accidental
            // second pair would be found.
            var pairs = Enumerable.Range(0, SymbolPairFace.Rows).Where(r => face.Left[r] == face.Right[r]).ToList();
            Assert.Equal(outcome.IsWin ? [face.WinningRow] : [], pairs);
            // Below the top row no prize repeats a row above it or the win.
            for (var r = 1; r < SymbolPairFace.Rows; r++)
            {
                // The lit row holds the win itself and would fail the comparison with the
                // outcome's multiple.
                if (face.IsLit(r)) continue;
                Assert.DoesNotContain(face.Prizes[r], face.Prizes.Take(r));
                Assert.NotEqual(outcome.Multiple, face.Prizes[r]);
            }
            if (!outcome.IsWin)
            {
                Assert.Equal(5, face.Prizes.Distinct().Count());
                // A losing prize cell needs only its left edge: one x, three times a row.
                var prizeXs = face.CompletionPoints.Where(p => p.X >= 2 * (398 / 4)).Select(p => p.X).Distinct();
                // 398 / 4 is an integer division giving 99, so the prize column starts at 198. An
                // eighth of a cell, 12.375, puts the expected x at 210.375.
                Assert.Equal([2 * 99 + 99 / 8f], prizeXs);
            }
        }
    }

    [Fact]
    public void A_lucky_number_face_matches_one_pair_of_numbers_on_a_win_and_none_on_a_loss()
    {
        var random = new SeededRandom(11);
        for (var i = 0; i < 2000; i++)
        {
            var face = new LuckyNumberFace();
            var outcome = TicketDeal.Deal(face, 500, random);
            var numbers = face.Winning.Concat(face.Player).ToList();
            Assert.All(numbers, n => Assert.InRange(n, 1, 49));
            // Three winning and seven player numbers make ten. A win shares one number between the
            // two groups, which leaves nine, so any other repeat would lower the count and fail.
            Assert.Equal(outcome.IsWin ? 9 : 10, numbers.Distinct().Count());
            var matches = Enumerable.Range(0, LuckyNumberFace.PlayerCount).Where(p => face.Winning.Contains(face.Player[p])).ToList();
            Assert.Equal(outcome.IsWin ? [face.MatchedPlayer] : [], matches);
            if (outcome.IsWin)
                Assert.Equal(face.Player[face.MatchedPlayer], face.Winning[face.MatchedWinning]);
            else
            {
                // Player numbers 140 to 180 pixels below the foil's top, winning numbers 20 to 60.
                var ys = face.CompletionPoints.Select(p => 201 - p.Y).Distinct().Order();
                // Y grows upward from the foil's bottom, so 201 - Y is the depth below the top: Y
                // 181 lies 20 down.
                Assert.Equal([20f, 40, 60, 140, 160, 180], ys);
            }
        }
    }

    [Fact]
    public void A_winning_symbol_face_shows_the_winner_once_never_top_left_and_none_on_a_loss()
    {
        var random = new SeededRandom(13);
        for (var i = 0; i < 2000; i++)
        {
            var face = new WinningSymbolFace();
            var outcome = TicketDeal.Deal(face, 1000, random);
            var winners = Enumerable.Range(0, 9).Where(b => face.Symbols[b] == WinningSymbolFace.WinningSymbol).ToList();
            Assert.Equal(outcome.IsWin ? [face.WinningBox] : [], winners);
            // This runs on losses too, so WinningBox must differ from 0 even when no box wins.
            Assert.NotEqual(0, face.WinningBox);
            Assert.All(face.Symbols, s => Assert.InRange(s, 0, 3));
        }
    }

    [Fact]
    public void The_face_draws_on_from_the_outcome_so_every_row_and_number_can_win()
    {
        // Drawn from one source, the face does not repeat the outcome's draw: the winning row and the matched
        // winning number take every place, not only those that the outcome's band would give.
        var random = new SeededRandom(17);
        var rows = new HashSet<int>();
        var numbers = new HashSet<int>();
        for (var i = 0; i < 3000; i++)
        {
            var pair = new SymbolPairFace();
            if (TicketDeal.Deal(pair, 100, random).IsWin) rows.Add(pair.WinningRow);
            var lucky = new LuckyNumberFace();
            if (TicketDeal.Deal(lucky, 100, random).IsWin) numbers.Add(lucky.MatchedWinning);
        }
        // Sets keep no order, so they are sorted before the comparison. A row or number that never
        // won in the 3,000 rounds would be missing here.
        Assert.Equal([0, 1, 2, 3, 4], rows.Order());
        Assert.Equal([0, 1, 2], numbers.Order());
    }

    /// <summary>
    /// The right and top edges are outside: a point at X equal to FoilWidth would fall in a column
    /// past the last one.
    /// </summary>
    private static bool InsideFoil(TicketFace face, Vector2 p) => p.X >= 0 && p.X < face.FoilWidth && p.Y >= 0 && p.Y < face.FoilHeight;

    // The cell under a foil point, by the kind's own grid, and whether it is lit.
    private static bool LitAt(TicketFace face, Vector2 p)
    {
        // Cells are counted from the top while Y grows upward, so the point is first turned into a
        // depth.
        var down = face.FoilHeight - p.Y;
        switch (face)
        {
            case MatchThreeFace m:
                return m.IsLit(Grid(m, p));
            case WinningSymbolFace s:
                return s.IsLit(Grid(s, p));
            case SymbolPairFace pair:
                // A win lights a whole row across its three cells, so X plays no part.
                return pair.IsLit((int)(down / (face.FoilHeight / 5)));
            case LuckyNumberFace lucky:
                var c = face.FoilWidth / 7;
                // The winning numbers' points lie 20 to 60 down and the player's 140 to 180, so
                // 100 separates the groups. Player cells start at the foil's left edge, winning
                // cells at WinningLeft, which is subtracted first.
                return down > 100
                    ? lucky.IsPlayerLit((int)(p.X / c))
                    : lucky.IsWinningLit((int)((p.X - LuckyNumberFace.WinningLeft) / c));
            // A new kind of face needs its own case here before its points can be checked.
            default:
                throw new InvalidOperationException();
        }
    }

    /// <summary>
    /// Gives the cell of a three by three grid, numbered by row from the top left. On a foil 300 by
    /// 300, a point at X 250, Y 150 lies 150 down: row 1, column 2, cell 5.
    /// </summary>
    private static int Grid(TicketFace face, Vector2 p) =>
        (int)((face.FoilHeight - p.Y) / (face.FoilHeight / 3)) * 3 + (int)(p.X / (face.FoilWidth / 3));
}
