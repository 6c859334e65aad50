/*
 * Checks how a reel draws its symbols and how a machine's reels run and stop. Small builds a
 * one-line machine where weights and symbol rules are under test; the real rules serve for step
 * counts, supplied results and turned reels. Building a machine already draws symbols, so tests
 * that script the draws queue values for that first and add their own afterwards.
 */
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Slots.Machines;
using Tallyburst.Game.Slots.Rules;

namespace Tallyburst.Game.Tests.Slots.Rules;

public class ReelTests
{
    /// <summary>
    /// A weight belongs to the symbol with the same index. The line takes the second row on each
    /// reel, counted from 1, and the one set pays on symbol 0.
    /// </summary>
    private static SlotConfig Small(int[] weights, SymbolInfo[]? symbols = null, int reels = 1) => new()
    {
        NumberOfReels = reels,
        Frequencies = weights,
        Symbols = symbols ?? [],
        Lines = [Enumerable.Repeat(2, reels).ToArray()],
        Sets = [new SymbolSet("A", SetsType.Normal, [0], [1, 2, 3])],
    };

    [Fact]
    public void A_draw_takes_the_first_symbol_whose_running_weight_reaches_it()
    {
        // Weights 3, 0, 2: draws 1 to 3 are symbol 0, 4 and 5 symbol 2, and symbol 1 never comes.
        var random = new QueuedRandom(Enumerable.Repeat(1, 5).ToArray());
        // Building the machine uses up the five queued ones, so the values added below are the
        // first that the reel's own calls meet.
        var slot = new SlotMachine(Small([3, 0, 2]), new SlotRandom(random));
        var reel = slot.Reels[0];
        Assert.Equal(5, reel.TotalWeight);
        random.Enqueue(1, 2, 3, 4, 5);
        Assert.Equal([0, 0, 0, 2, 2], Enumerable.Range(0, 5).Select(_ => reel.NextSymbolIndex()));
    }

    [Fact]
    public void Clamps_and_activity_refuse_a_draw()
    {
        // The heavy weights of 50 make refused draws common, while symbol 2, with a weight of only
        // 1, is always allowed and can fill any cell. One per reel would still let five through,
        // so the total of 3 is a limit of its own.
        var symbols = new[] { new SymbolInfo { ClampPerReel = 1, ClampTotal = 3 }, new SymbolInfo { Active = false }, SymbolInfo.Default };
        var slot = new SlotMachine(Small([50, 50, 1], symbols, reels: 5), new SlotRandom(new SeededRandom(4)));
        for (var i = 0; i < 200; i++)
        {
            slot.Credits.Credits = 100;
            slot.Spin(false);
            slot.RunToRest();
            Assert.All(slot.Reels, r => Assert.True(r.CountOf(0) <= 1));
            Assert.True(slot.CountOnAllReels(0) <= 3);
            Assert.Equal(0, slot.CountOnAllReels(1));
        }
    }

    [Fact]
    public void A_linked_symbol_fills_three_rows_from_its_bottom_piece()
    {
        var symbols = new[]
        {
            SymbolInfo.Default,
            new SymbolInfo { Linked = true, LinkPosition = LinkPosition.Bottom, Link = 2, LinkName = "Tall" },
            new SymbolInfo { Linked = true, LinkPosition = LinkPosition.Mid, Link = 3, LinkName = "Tall" },
            new SymbolInfo { Linked = true, LinkPosition = LinkPosition.Top, LinkName = "Tall" },
        };
        // With weights of one each, draw n gives symbol n - 1. The ones fill the reel with plain
        // symbol 0, and the 2 queued next brings the bottom piece, whose Link leads to 2 and from
        // there to 3.
        var random = new QueuedRandom(1, 1, 1, 1, 1);
        var slot = new SlotMachine(Small([1, 1, 1, 1], symbols), new SlotRandom(random));
        random.Enqueue(2, 3, 4, 2);
        var reel = slot.Reels[0];
        // A drawn middle or top piece is refused; the bottom piece brings the two above it without a draw.
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 3).Select(_ => reel.NextSymbolIndex()));
    }

    [Fact]
    public void Reels_spin_their_steps_and_a_snap_leaves_four()
    {
        var config = MachineRules.Retro.Create(MachineRules.Retro.DefaultWeights);
        Assert.Equal([12, 20, 28], Enumerable.Range(1, 3).Select(i => config.StepsFor(config.SpinTimeOf(i))));
        // The step count is cut, not rounded: 2.9 / 0.5 = 5.8 gives 5.
        Assert.Equal(5, new SlotConfig { SpinningSpeed = 0.5f }.StepsFor(2.9f));
        var slot = new SlotMachine(config, new SlotRandom(new SeededRandom(1)));
        slot.Credits.Credits = 10;
        slot.Spin(false);
        Assert.Equal([12, 20, 28], slot.Reels.Select(r => r.Remaining));
        // A second Spin during a spin starts nothing new but snaps the reels to four steps each,
        // and a third changes nothing. One bet of 1 was taken, so 10 credits leave 9.
        slot.Spin(false);
        Assert.Equal(SlotState.Snapping, slot.State);
        Assert.Equal([4, 4, 4], slot.Reels.Select(r => r.Remaining));
        slot.Spin(false);
        Assert.Equal(SlotState.Snapping, slot.State);
        Assert.Equal(9, slot.Credits.Credits);
    }

    [Fact]
    public void A_supplied_result_lands_in_the_window()
    {
        var config = MachineRules.Pirate.Create(MachineRules.Pirate.DefaultWeights);
        var slot = new SlotMachine(config, new SlotRandom(new SeededRandom(2)));
        slot.Credits.Credits = 1000;
        var grid = new int[5, 3];
        for (var r = 0; r < 5; r++)
            for (var row = 0; row < 3; row++) grid[r, row] = (r + row) % 7;
        // A cell of -1 asks for no particular symbol, so the comparison below passes over it.
        grid[4, 2] = -1;
        // The reels keep turning until a result is supplied, however long that takes; here they
        // still spin after Advance(5).
        slot.SpinWaitForResult(false);
        slot.Advance(5);
        Assert.True(slot.IsSpinning);
        slot.SupplyResultToSpin(grid);
        slot.RunToRest();
        var shown = slot.GetResultArray();
        for (var r = 0; r < 5; r++)
            for (var row = 0; row < 3; row++)
                if (grid[r, row] >= 0) Assert.Equal(grid[r, row], shown[r, row]);
    }

    [Fact]
    public void The_beach_turns_its_even_reels_the_other_way()
    {
        var config = MachineRules.Beach.Create(MachineRules.Beach.DefaultWeights);
        // Reels are counted from 1 here, so the turned ones are 2 and 4.
        Assert.Equal([false, true, false, true, false], Enumerable.Range(1, 5).Select(config.IsMirrored));
        // Reels 2 and 4 stop first: their spins are shorter.
        Assert.Equal([28, 20, 28, 20, 28], Enumerable.Range(1, 5).Select(i => config.StepsFor(config.SpinTimeOf(i))));
    }
}
