/*
 * Checks how a vertical list scrolls and which of its rows take part in drawing and input. List
 * builds a view with a given number of equal rows; the tests then move it by wheel, drag or
 * Offset. Hit tests and the Culled flag tell which rows are in sight, the latter before any frame
 * has run.
 */
using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Engine.Tests.Controls;

public class ScrollViewTests
{
    private static (HeadlessHost, ScrollView) List(int rows)
    {
        ScrollView? view = null;
        var (host, _) = TestStage.With(s =>
        {
            view = s.Add(new ScrollView(new Vector2(600, 800), horizontal: false, "List"));
            // Rows are 90 high and 100 apart going down from the top, so an offset of 100 * i
            // brings row i to the top edge.
            for (var i = 0; i < rows; i++)
                view.Content.Add(new Button($"Row {i}") { Size = new Vector2(580, 90), Position = new Vector2(300, -50 - i * 100) });
            view.ContentSize = new Vector2(600, rows * 100);
        });
        return (host, view!);
    }

    [Fact]
    public void WheelAndDragMoveWithinTheContentAndAFlingCoasts()
    {
        var (host, view) = List(500);
        host.Stage.Input.Wheel(Vector2.Zero, -3);
        // Three notches down at 120 units each.
        Assert.Equal(360f, view.Offset);
        host.Stage.Input.Wheel(Vector2.Zero, 100);
        // A turn far past the start stops at zero.
        Assert.Equal(0f, view.Offset);
        host.Drag(new Vector2(0, -300), new Vector2(0, 300), frames: 6);
        var released = view.Offset;
        Assert.True(released > 500, $"dragged to {released}");
        // No pointer is down during this second, so any further movement is the fling's own.
        host.Run(1);
        Assert.True(view.Offset > released + 100, "a fling keeps moving after release");
        view.Offset = 1e9f;
        Assert.Equal(view.MaxOffset, view.Offset);
    }

    [Fact]
    public void OnlyRowsInSightAreDrawnOrHitAndADragOnARowDoesNotClickIt()
    {
        var (host, view) = List(500);
        // Row 250 is now at the top, and the 800-high view has room for about eight rows.
        view.Offset = 25000;
        host.Step();
        // A row counts as shown only if a hit at its own centre finds it; the view clips the
        // others.
        var shown = view.Content.Children.Count(c => host.Stage.Input.HitTest(HeadlessCentre(c)) == c);
        Assert.InRange(shown, 6, 10);
        var clicked = false;
        ((Button)view.Content.Children[255]).Clicked += () => clicked = true;
        // Row 255 lies 500 units below the top edge, inside the view, so the press does land on
        // it.
        var at = HeadlessCentre(view.Content.Children[255]);
        host.Drag(at, at + new Vector2(0, 200));
        Assert.False(clicked);
    }

    [Fact]
    public void RowsOutOfSightAreSkippedFromTheFirstDrawBeforeAnyFrameHasRun()
    {
        // A loading screen is drawn (its pictures made) before its first frame runs: a list laid out only by its
        // update would have every row drawn then, and every row's pictures made.
        var view = new ScrollView(new Vector2(600, 800), horizontal: false, "List");
        for (var i = 0; i < 50; i++)
            view.Content.Add(new Node($"Row {i}") { Size = new Vector2(580, 90), Position = new Vector2(300, -50 - i * 100) });
        view.ContentSize = new Vector2(600, 5000);
        // 800 / 100 gives eight rows in sight; the range leaves room for rows at the edges.
        Assert.InRange(view.Content.Children.Count(c => !c.Culled), 8, 10);
    }

    private static Vector2 HeadlessCentre(Node n) => HeadlessHost.CentreOf(n);
}
