using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Hosting;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Kit;
using Tallyburst.Tools;
using Tallyburst.Tools.Soak;

namespace Tallyburst.Game.Tests.Keno.Frame;

/// <summary>
/// At the end of a game in every room, read from the rendered pixels: each drawn or hit number against the cell
/// behind it, and each ball's number against its centre. A number is found by drawing the screen with and
/// without it; its strokes are the pixels that change, and most of them must keep 4.5 to 1 with what they hide.
/// </summary>
public class NumberContrastTests
{
    public static TheoryData<string> Rooms() => new(ScreenCatalog.All().Select(s => s.Name).Where(n => n.StartsWith("keno-room", StringComparison.Ordinal) && n.EndsWith("-end", StringComparison.Ordinal)));

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Every_drawn_hit_and_ball_number_reads_against_what_lies_behind_it(string shot)
    {
        using var session = ToolSession.Start(seed: 3);
        var script = GameCommands.Add(new PlayScript(session.Host, TextWriter.Null), session);
        script.Run(ScreenCatalog.All().Single(s => s.Name == shot).Script);

        var nodes = session.Host.Stage.Scenes.Loaded.SelectMany(s => s.Descendants()).Where(n => n.ActiveInHierarchy).ToList();
        var numbers = new List<(string What, Node Number)>();
        foreach (var cell in nodes.OfType<KenoCell>())
        {
            if (cell.CellState is not (CellState.Drawn or CellState.Hit or CellState.BonusHit)) continue;
            if (NumberOf(cell) is { } number) numbers.Add(($"{cell.CellState} {cell.Number}", number));
        }
        foreach (var ball in nodes.OfType<Ball>())
            if (int.TryParse(ball.Text, out _) && ball.NumberLabel.ActiveInHierarchy) numbers.Add(($"ball {ball.Text}", ball.NumberLabel));
        Assert.True(numbers.Count >= 20, $"{shot} shows only {numbers.Count} drawn numbers");

        using var with = Render(session);
        foreach (var (_, number) in numbers) number.Active = false;
        using var without = Render(session);
        foreach (var (_, number) in numbers) number.Active = true;

        var faults = numbers
            .Select(n => (n.What, Ratio: StrokeContrast(with, without, PixelRect(n.Number))))
            .Where(n => n.Ratio < Contrast.Readable)
            .Select(n => $"{n.What} {n.Ratio:0.0}:1")
            .ToList();
        Assert.True(faults.Count == 0, $"{shot}: {string.Join(", ", faults)}");
    }

    private static Node? NumberOf(KenoCell cell) =>
        cell.Text.ActiveInHierarchy && cell.Text.Text.Length > 0 ? cell.Text
        : cell.Find("Numeral") is { ActiveInHierarchy: true } numeral ? numeral : null;

    private static SKBitmap Render(ToolSession session)
    {
        using var image = session.Host.Snapshot();
        return SKBitmap.FromImage(image);
    }

    private static SKRectI PixelRect(Node node)
    {
        var r = node.WorldMatrix.MapRect(node.Bounds);
        r.Offset(960, 540);
        return SKRectI.Intersect(SKRectI.Round(r), new SKRectI(0, 0, 1920, 1080));
    }

    // The three quarters mark of the changed pixels' contrast: the strokes' cores, not their smoothed edges.
    private static double StrokeContrast(SKBitmap with, SKBitmap without, SKRectI rect)
    {
        var ratios = new List<double>();
        for (var y = rect.Top; y < rect.Bottom; y++)
            for (var x = rect.Left; x < rect.Right; x++)
            {
                var a = with.GetPixel(x, y);
                var b = without.GetPixel(x, y);
                if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 24) continue;
                ratios.Add(Contrast.Ratio(a, b));
            }
        if (ratios.Count < 20) return 21;
        ratios.Sort();
        return ratios[(int)(ratios.Count * 0.75)];
    }
}
