/*
 * Tests the scratch-off foil from the brush up to the layout of a ticket. FoilBrush.Rub lowers
 * alpha along a stroke in a FoilPixels buffer and returns the block it may have changed, FoilArea
 * turns screen points into foil pixels, and ScratchPad joins the two behind Press, Move and
 * Release. A release may test the completion points and raise Finished, after which the pad is
 * locked until Reset. The last tests check thresholds, ticket layouts and the place of the result
 * board. Most pad tests share the small pad built by Pad, so their screen points can be converted
 * with its numbers.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Game.Scratch.Foil;
using Tallyburst.Game.Scratch.Rooms;
using Tallyburst.Game.Scratch.Rules;

namespace Tallyburst.Game.Tests.Scratch;

public class FoilTests
{
    [Theory]
    // Distance of a pixel centre from the stroke, and the share of its alpha it keeps.
    [InlineData(0.5f, 0)]
    [InlineData(48.5f, 0.489f)]
    [InlineData(49.5f, 1)]
    [InlineData(80.5f, 1)]
    public void The_brush_falls_off_steeply_and_leaves_pixels_past_half_strength(float distance, float kept)
    {
        var foil = FoilPixels.Solid(400, 300);
        // A level stroke at a whole row leaves the centre of pixel row 150 at the given distance.
        var y = 150.5f - distance;
        FoilBrush.Rub(foil, new Vector2(100, y), new Vector2(300, y));
        // The tolerance of 0.005 is a little over one step of the 255 alpha levels, which leaves
        // room for rounding to bytes. At distance 48.5 the strength lies just above one half, so
        // the pixel keeps about 1 - 0.511 = 0.489.
        Assert.Equal(kept, foil.AlphaAt(200, 150) / 255f, 0.005f);
        // At 48 pixels a pixel keeps 0.478 of its alpha; at 50 the brush is too weak to change it.
        Assert.Equal(0.5215f, FoilBrush.StrengthAt(48), 0.0005f);
        Assert.Equal(0.479f, FoilBrush.StrengthAt(50), 0.0005f);
    }

    [Fact]
    public void A_stroke_changes_nothing_outside_its_block_and_keeps_pixels_premultiplied()
    {
        // The colour is neither white nor black, so the premultiplied check below has real colour
        // bytes to compare with alpha.
        var foil = FoilPixels.Solid(528, 295, 200, 180, 160);
        var before = foil.Copy();
        // The block is the stroke's bounding box grown by 50 pixels on each side: x runs from 250
        // - 50 = 200 to 300 + 50 = 350, and y from 100 - 50 = 50 to 140 + 50 = 190.
        var block = FoilBrush.Rub(foil, new Vector2(300, 100), new Vector2(250, 140));
        Assert.Equal(new FoilBlock(200, 50, 150, 140), block);
        for (var y = 0; y < foil.Height; y++)
        {
            for (var x = 0; x < foil.Width; x++)
            {
                var o = foil.OffsetOf(x, y);
                // Right and Top are exclusive ends. Top is the larger y because foil rows count
                // upwards.
                var inside = x >= block.X && x < block.Right && y >= block.Y && y < block.Top;
                if (!inside) Assert.Equal(before.Bytes.AsSpan(o, 4).ToArray(), foil.Bytes.AsSpan(o, 4).ToArray());
                // In premultiplied pixels a colour byte can't exceed alpha, the fourth byte. A
                // brush that lowered alpha without scaling the colour would fail here.
                Assert.True(foil.Bytes[o] <= foil.Bytes[o + 3] && foil.Bytes[o + 1] <= foil.Bytes[o + 3]);
            }
        }
        // Near the foil's corner the block is held to the foil.
        Assert.Equal(new FoilBlock(0, 240, 60, 55), FoilBrush.Rub(foil, new Vector2(5, 290), new Vector2(10, 295)));
    }

    [Fact]
    public void Two_points_on_one_pixel_clear_nothing()
    {
        var foil = FoilPixels.Solid(100, 100);
        Assert.True(FoilBrush.Rub(foil, new Vector2(50, 50), new Vector2(50, 50)).IsEmpty);
        // These points are far apart, yet a stroke ending at Vector2.Zero must also return an
        // empty block and leave the pixels alone.
        Assert.True(FoilBrush.Rub(foil, new Vector2(50, 50), Vector2.Zero).IsEmpty);
        Assert.All(Enumerable.Range(0, 100), x => Assert.Equal(255, foil.AlphaAt(x, 50)));
    }

    [Fact]
    public void Screen_points_map_onto_foil_pixels_counted_from_the_bottom()
    {
        // The area starts at screen (100, 200), is 200 by 100 units and has 2 units to a foil
        // pixel, so the foil measures 100 by 50. Its screen bottom, y = 300, is foil row 0: (200,
        // 300) gives x = (200 - 100) / 2 = 50 and y = (300 - 300) / 2 = 0.
        var area = new FoilArea(100, 200, 200, 100, 2);
        Assert.Equal(new Vector2(0, 50), area.ToFoil(new Vector2(100, 200)));
        Assert.Equal(new Vector2(50, 0), area.ToFoil(new Vector2(200, 300)));
        // Halves go to the even neighbour: 3 / 2 = 1.5 gives 2, 5 / 2 = 2.5 gives 2.
        Assert.Equal(new Vector2(2, 48), area.ToFoil(new Vector2(103, 205)));
        // Clamping holds a point off the foil to the nearest edge: y = 0 lies above the area and
        // gives 50, the foil's top.
        Assert.Equal(new Vector2(2, 50), area.ToFoilClamped(new Vector2(105, 0)));
        Assert.Equal(new Vector2(100, 0), area.ToFoilClamped(new Vector2(900, 900)));
        // Contains takes in the left and top edges but not the right and bottom ones, while
        // Touches accepts those as well. The press tests below depend on this difference.
        Assert.True(area.Contains(new Vector2(100, 200)) && !area.Contains(new Vector2(300, 250)) && !area.Contains(new Vector2(150, 300)));
        Assert.True(area.Touches(new Vector2(300, 300)));
    }

    [Fact]
    public void Before_a_purchase_the_foil_only_asks_to_buy()
    {
        var pad = Pad();
        Assert.Equal(PressOutcome.AskToBuy, pad.Press(new Vector2(150, 250), dialogShown: false));
        Assert.Equal(PressOutcome.Ignored, pad.Press(new Vector2(150, 250), dialogShown: true));
        // The foil's right and bottom edges count too; off the foil nothing is asked.
        Assert.Equal(PressOutcome.AskToBuy, pad.Press(new Vector2(300, 300), dialogShown: false));
        // A press off the foil begins a stroke even before a purchase. The move that follows does
        // reach the foil, and Touched must still stay false.
        Assert.Equal(PressOutcome.Stroke, pad.Press(new Vector2(50, 50), dialogShown: false));
        pad.Move(new Vector2(200, 250));
        Assert.False(pad.Touched);
    }

    [Fact]
    public void A_tap_clears_nothing_but_runs_the_test_and_a_clear_ticket_finishes_once()
    {
        var pad = Pad(bought: true);
        var finished = 0;
        pad.Finished += () => finished++;
        // Screen (150, 250) is foil pixel (25, 25), so the tap lands exactly on the completion
        // point. The pad stays unfinished because a press without a move rubs nothing away.
        pad.CompletionPoints = [new Vector2(25, 25)];
        pad.Press(new Vector2(150, 250), false);
        pad.Release();
        Assert.True(pad.Touched);
        Assert.Equal(0, finished);
        // The comparison with a fresh pad covers the whole buffer, so a change anywhere on the
        // foil would show.
        Assert.Equal(Pad().Foil.Bytes, pad.Foil.Bytes);
        // A stroke over the point, then the release: finished.
        pad.Press(new Vector2(120, 250), false);
        pad.Move(new Vector2(180, 250));
        pad.Release();
        Assert.Equal(1, finished);
        Assert.True(pad.InputLocked);
        // Finish on a finished pad must do nothing; a second Finished event would let a listener
        // settle one ticket twice.
        pad.Finish();
        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_stroke_begun_off_the_foil_rubs_its_edge_but_runs_no_test()
    {
        var pad = Pad(bought: true);
        var finished = 0;
        pad.Finished += () => finished++;
        pad.CompletionPoints = [new Vector2(2, 25)];
        // The tap sets Touched first, so the missing finish below can't be put down to an
        // untouched foil.
        pad.Press(new Vector2(150, 250), false);
        pad.Release();
        pad.Press(new Vector2(20, 240), false);
        // Both points have x = 20, left of the foil's edge at 100. They are held to foil x = 0 and
        // rub from row 30 to row 20, which clears the point at (2, 25).
        pad.Move(new Vector2(20, 260));
        pad.Release();
        Assert.True(pad.Foil.AlphaAt(0, 25) < 255);
        Assert.True(pad.IsClear());
        // The point is clear and still no finish comes, because this pointer stayed off the foil
        // from press to release. The next test's stroke has a move on the foil, and its release
        // does finish the ticket.
        Assert.Equal(0, finished);
    }

    [Fact]
    public void A_first_stroke_begun_off_the_foil_scratches_where_it_crosses_and_a_cleared_ticket_finishes()
    {
        var pad = Pad(bought: true);
        var finished = 0;
        pad.Finished += () => finished++;
        pad.CompletionPoints = [new Vector2(50, 25)];
        // From left of the foil, across its middle row, to beyond its right edge.
        pad.Press(new Vector2(60, 250), false);
        // The press itself is off the foil, so Touched must wait for the move to (200, 250), which
        // is foil pixel (50, 25).
        Assert.False(pad.Touched);
        pad.Move(new Vector2(200, 250));
        pad.Move(new Vector2(340, 250));
        Assert.True(pad.Touched);
        Assert.True(pad.Foil.AlphaAt(50, 25) < 255);
        pad.Release();
        Assert.Equal(1, finished);
    }

    [Fact]
    public void A_stroke_over_an_unbought_foil_scratches_nothing()
    {
        var pad = Pad();
        Assert.Equal(PressOutcome.Stroke, pad.Press(new Vector2(60, 250), false));
        pad.Move(new Vector2(200, 250));
        pad.Release();
        Assert.False(pad.Touched);
        // The stroke crosses the foil's middle row, so equal bytes show that the lack of a
        // purchase alone stops the brush.
        Assert.Equal(Pad().Foil.Bytes, pad.Foil.Bytes);
    }

    [Fact]
    public void Each_press_strokes_from_its_own_first_point()
    {
        // Two presses begun off the foil: the second must not rub a band from where the first one ended.
        var pad = new ScratchPad(FoilPixels.Solid(400, 100), new FoilArea(100, 200, 800, 200, 2), TicketKind.MatchThree.Threshold) { Bought = true };
        // The point at (200, 99) lies far from both edge strokes and stays covered, which keeps
        // the releases from finishing and locking the pad halfway through.
        pad.CompletionPoints = [new Vector2(200, 99)];
        pad.Press(new Vector2(500, 300), false);
        pad.Release();
        pad.Press(new Vector2(90, 210), false);
        pad.Move(new Vector2(90, 260));
        pad.Release();
        pad.Press(new Vector2(910, 290), false);
        pad.Move(new Vector2(910, 260));
        pad.Release();
        // Both edges were rubbed; the middle of the foil, between the two presses, is untouched.
        Assert.True(pad.Foil.AlphaAt(0, 80) < 255 && pad.Foil.AlphaAt(399, 10) < 255);
        // The first edge stroke ends at foil (0, 70) and the second starts at (400, 55). A band
        // joining them would cross x = 200 near row 62, about 17 pixels from this one, and would
        // have rubbed it.
        Assert.Equal(255, pad.Foil.AlphaAt(200, 45));
    }

    [Fact]
    public void A_reset_brings_a_fresh_foil_and_takes_presses_again()
    {
        var pad = Pad(bought: true);
        pad.Press(new Vector2(110, 250), false);
        pad.Move(new Vector2(290, 250));
        // Finish is called in the middle of a stroke, with no release and no completion points, so
        // the lock has to come from Finish itself.
        pad.Finish();
        Assert.Equal(PressOutcome.Ignored, pad.Press(new Vector2(150, 250), false));
        pad.Reset();
        Assert.Equal(Pad().Foil.Bytes, pad.Foil.Bytes);
        Assert.False(pad.Touched || pad.Done || pad.InputLocked);
    }

    [Theory]
    [InlineData(TicketKindId.MatchThree, 0.99995)]
    [InlineData(TicketKindId.SymbolPair, 0.99999994)]
    [InlineData(TicketKindId.LuckyNumber, 0.9999996)]
    [InlineData(TicketKindId.WinningSymbol, 0.99999952)]
    public void Every_threshold_counts_a_pixel_clear_once_the_brush_has_touched_it(TicketKindId id, double t)
    {
        var threshold = TicketKind.All.Single(k => k.Id == id).Threshold;
        Assert.Equal(t, threshold.Value, 7);
        // Covers tells whether an alpha still counts as foil. Alpha 254 is 254 / 255 = 0.996,
        // below all four thresholds, so a loss of one level is enough to count a pixel as clear.
        Assert.True(threshold.Covers(255));
        Assert.False(threshold.Covers(254));
    }

    [Theory]
    [InlineData(TicketKindId.MatchThree, 588, 429, 1332, 844)]
    [InlineData(TicketKindId.SymbolPair, 1036, 100, 1775, 918)]
    [InlineData(TicketKindId.LuckyNumber, 152, 568, 1768, 925)]
    [InlineData(TicketKindId.WinningSymbol, 801, 365, 1740, 891)]
    public void Each_ticket_keeps_its_scale_and_lies_on_the_canvas(TicketKindId id, float left, float top, float right, float bottom)
    {
        var kind = TicketKind.All.Single(k => k.Id == id);
        var layout = new TicketLayout(kind);
        var foil = layout.FoilRect;
        // The edges are compared as whole canvas units and may differ by one, because both the
        // expected and the computed values are rounded.
        Assert.Equal((left, top, right, bottom), (MathF.Round(foil.Left), MathF.Round(foil.Top), MathF.Round(foil.Right), MathF.Round(foil.Bottom)), new ToleranceOf(1.01f));
        // The foil must be scaled by the ticket's own ratio; otherwise foil pixels and the face
        // below them would drift apart.
        Assert.Equal(kind.FoilWidth * layout.Ratio, foil.Width, 2);
        Assert.True(layout.Number.Bottom <= Canvas.Height && layout.Board.Bottom <= Canvas.Height && layout.Ticket.Top >= 0);
    }

    [Theory]
    // A board that covers the number moves past it, level with it, and ends where the free space does; one clear of
    // it and inside the space stays; one that reaches over the foil moves beside the number and shrinks to the space.
    [InlineData(100, 600, 400, 100, 720, 310, 607, 300, 100)]
    [InlineData(310, 600, 300, 100, 720, 310, 600, 300, 100)]
    [InlineData(100, 520, 400, 150, 660, 310, 580, 300, 70)]
    [InlineData(320, 520, 200, 150, 720, 310, 580, 200, 130)]
    public void The_result_board_clears_the_tickets_number(float x, float y, float w, float h, float spaceBottom, float ex, float ey, float ew, float eh)
    {
        var number = SKRect.Create(20, 607, 280, 40);
        var space = new SKRect(0, 570, 620, spaceBottom);
        // The gap of 10 is kept from the number and from the space's ends. In the first row x
        // becomes 300 + 10 = 310 and the width shrinks from 400 to 610 - 310 = 300. In the third
        // only 580 to 650 is free, so the height falls to 70 and the top rises to 580.
        var board = Tallyburst.Game.Scratch.Ticket.TicketBase.BoardClearOf(SKRect.Create(x, y, w, h), number, space, 10);
        Assert.Equal((ex, ey, ew, eh), (board.Left, board.Top, board.Width, board.Height));
        Assert.False(board.IntersectsWith(number));
        Assert.True(board.Top >= space.Top && board.Bottom <= space.Bottom && board.Right <= space.Right);
    }

    [Fact]
    public void No_rooms_result_board_covers_its_tickets_number_or_face()
    {
        foreach (var settings in ScratchRooms.All)
        {
            using var h = new ScratchRoomHarness(settings);
            var ticket = h.Room.Ticket;
            var board = Box(ticket.Board);
            // The number is found by its node name, so renaming that node breaks this test.
            Assert.False(board.IntersectsWith(Box(ticket.Find("Ticket Number")!)), $"{settings.SceneName}: the board covers the number");
            Assert.False(board.IntersectsWith(Box(ticket.FaceView)), $"{settings.SceneName}: the board covers the face");
        }
    }

    // A child of the ticket as a rectangle in canvas units; the ticket lies at the canvas's centre.
    private static SKRect Box(Tallyburst.Engine.Scenes.Node node) =>
        SKRect.Create(node.Position.X - node.Size.X / 2, node.Position.Y - node.Size.Y / 2, node.Size.X, node.Size.Y);

    /// <summary>
    /// Makes a foil of 100 by 50 pixels shown at screen (100, 200) to (300, 300). To convert a
    /// point, take x = (screenX - 100) / 2 and y = (300 - screenY) / 2.
    /// </summary>
    private static ScratchPad Pad(bool bought = false) =>
        new(FoilPixels.Solid(100, 50), new FoilArea(100, 200, 200, 100, 2), TicketKind.MatchThree.Threshold) { Bought = bought };

    /// <summary>
    /// Lets Assert.Equal compare four edges at once, each within the tolerance.
    /// </summary>
    private sealed class ToleranceOf(float tolerance) : IEqualityComparer<(float, float, float, float)>
    {
        public bool Equals((float, float, float, float) a, (float, float, float, float) b) =>
            Math.Abs(a.Item1 - b.Item1) <= tolerance && Math.Abs(a.Item2 - b.Item2) <= tolerance
            && Math.Abs(a.Item3 - b.Item3) <= tolerance && Math.Abs(a.Item4 - b.Item4) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal, so they must share a hash code; a constant
        /// is a simple way to guarantee that.
        /// </summary>
        public int GetHashCode((float, float, float, float) obj) => 0;
    }
}
