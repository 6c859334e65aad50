using SkiaSharp;
using Tallyburst.Engine;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Bingo;
using Tallyburst.Game.Cards.Poker.View;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.MultiCard;
using Tallyburst.Game.Keno.Room06;
using Tallyburst.Game.Keno.Room09;
using Tallyburst.Game.Keno.Room10;
using Tallyburst.Game.Keno.Room11;
using Tallyburst.Game.Keno.Room12;
using Tallyburst.Game.Keno.Room14;
using Tallyburst.Game.Keno.Room18;
using Tallyburst.Game.Kit;
using Tallyburst.Tools;
using Tallyburst.Tools.Soak;
using static Tallyburst.Game.Tests.Drawing.ShownNodes;

namespace Tallyburst.Game.Tests.Keno.Frame;

/// <summary>
/// Every number of every keno room read from the rendered pixels, at rest and at the end of a game, at the window
/// sizes players use: each cell's number in whatever state it is in, and each ball's. A number's ink is found by
/// drawing it in two colours: the pixels that change are the ink a player sees. Drawn once more with nothing but
/// the numbers and what holds them, the same two colours give the whole ink, so that anything drawn over a digit
/// shows as ink that went missing. Drawn without the cells' emblems, what changes inside a digit's box is an emblem
/// lying under it. The tables of pays, lit and unlit, and the win and bet counters are read the same way.
/// </summary>
public class NumberContrastTests
{
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1024, 768), (2560, 1080)];

    private static readonly SKColor InkA = new(0xff, 0x00, 0x00);
    private static readonly SKColor InkB = new(0x00, 0xff, 0x00);

    public static TheoryData<string> Rooms()
    {
        var shots = new TheoryData<string>();
        foreach (var shot in CatalogShot.Rooms("")) shots.Add(shot);
        foreach (var shot in CatalogShot.Rooms("-end")) shots.Add(shot);
        return shots;
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Every_number_on_the_card_reads_whole_against_what_lies_behind_it(string shot)
    {
        using var session = CatalogShot.Play(shot);
        var faults = new List<string>();
        foreach (var (width, height) in Sizes)
        {
            // The first drawing at a size lays out what keeps to the window's edges.
            session.Host.Snapshot(width, height).Dispose();
            var numbers = NumbersShown(session);
            Assert.True(numbers.Count >= 80, $"{shot} shows only {numbers.Count} numbers");
            faults.AddRange(Read(session, numbers, width, height).Select(f => $"{width}x{height} {f}"));
        }
        Assert.True(faults.Count == 0, $"{shot}: {faults.Count} faults: {string.Join(", ", faults.Take(40))}");
    }

    /// <summary>The poker tables' pays, counts and wins, and the bingo boards of called numbers, lit and unlit.</summary>
    [Theory]
    [InlineData("poker-single-end")]
    [InlineData("poker-single-deal")]
    [InlineData("poker-ten-end")]
    [InlineData("bingo-one-card")]
    [InlineData("bingo-result")]
    [InlineData("daub-play")]
    public void The_pays_of_the_poker_tables_and_the_called_boards_of_the_bingos_read_against_what_lies_behind_them(string shot)
    {
        // The poker scripts are written for the shots' own seed.
        using var session = CatalogShot.Play(shot, shot.StartsWith("poker-", StringComparison.Ordinal) ? 7 : 3);
        var faults = new List<string>();
        foreach (var (width, height) in Sizes)
        {
            session.Host.Snapshot(width, height).Dispose();
            // A bingo's balls roll through their column and out of it; the board keeps every number called.
            var numbers = NumbersShown(session).Where(n => !n.What.StartsWith("ball ", StringComparison.Ordinal)).ToList();
            Assert.True(numbers.Count >= 20, $"{shot} shows only {numbers.Count} numbers");
            faults.AddRange(Read(session, numbers, width, height).Select(f => $"{width}x{height} {f}"));
        }
        Assert.True(faults.Count == 0, $"{shot}: {faults.Count} faults: {string.Join(", ", faults.Take(40))}");
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void The_card_tables_legend_and_control_bar_are_at_least_20_pixels_high_at_1280x720(string shot)
    {
        using var session = CatalogShot.Play(shot);
        session.Host.Snapshot(1280, 720).Dispose();
        var (scale, _, _) = Stage.Fit(1280, 720);
        var small = session.Host.Stage.Scenes.Loaded.Where(s => s.Name.StartsWith("Room", StringComparison.Ordinal))
            .SelectMany(s => s.Descendants())
            .OfType<Label>()
            .Where(l => l.ActiveInHierarchy && l.Text.Trim().Length > 0 && l.Alpha > 0.5f && InWindow(l) && OnTableOrLegend(l))
            .Select(l => (Label: l, Px: l.ShownFontSize * WorldScale(l) * scale))
            .Where(l => l.Px < 20)
            .Select(l => $"{l.Label.Parent?.Name}: \"{l.Label.Text}\" {l.Px:0.0} px")
            .Distinct()
            .ToList();
        Assert.True(small.Count == 0, $"{shot}: {string.Join(", ", small.Take(40))}");
    }

    /// <summary>
    /// A number as read: the label whose colour is its ink, the cell it stands on, and, where its ink is drawn by a
    /// node of its own in the label's colour (the wall's numerals), that node.
    /// </summary>
    private sealed record Number(string What, Label Ink, KenoCell? Cell, Node? Shape = null)
    {
        public Node Read => Shape ?? Ink;
    }

    private static List<Number> NumbersShown(ToolSession session)
    {
        var nodes = session.Host.Stage.Scenes.Loaded.SelectMany(s => s.Descendants()).Where(n => n.ActiveInHierarchy).ToList();
        var numbers = new List<Number>();
        foreach (var cell in nodes.OfType<KenoCell>())
            if (cell.Text.ActiveInHierarchy && cell.Text.Text.Length > 0 && cell.Text.Alpha > 0.5f)
            {
                numbers.Add(new($"{cell.CellState} {cell.Number}", cell.Text, cell));
                foreach (var numeral in cell.Children.OfType<NumeralMark>().Where(m => m.Active))
                    numbers.Add(new($"{cell.CellState} numeral {cell.Number}", cell.Text, cell, numeral));
            }
        foreach (var ball in nodes.OfType<Ball>())
            if (int.TryParse(ball.Text, out _) && ball.NumberLabel.ActiveInHierarchy && InWindow(ball))
                numbers.Add(new($"ball {ball.Text}", ball.NumberLabel, null));
        // What is at stake and what was won: the tables of pays, lit and unlit, their columns and counters, the
        // win and the bet.
        foreach (var label in nodes.OfType<Label>())
            if (label.Parent is not KenoCell && label.Text.Trim().Length > 0 && Shown(label) && InWindow(label) && AtStake(label) && !Ornament(label))
                numbers.Add(new($"{label.Parent?.Name}/{label.Name} \"{label.Text}\"", label, null));
        return numbers;
    }

    private static IEnumerable<string> Read(ToolSession session, List<Number> numbers, int width, int height)
    {
        using var seen = Render(session, width, height);
        using var bare = Without(numbers.SelectMany(n => new[] { n.Ink, n.Read }), () => Render(session, width, height));
        var visible = InkMask(session, numbers, width, height);
        var whole = OnlyNumbers(session, numbers, () => InkMask(session, numbers, width, height));
        using var plain = Without(numbers.SelectMany(n => Emblems(n.Cell)), () => Render(session, width, height));

        var readings = new List<(Number Number, double Ratio)>();
        foreach (var number in numbers)
        {
            var rect = PixelRect(number.Read, width, height);
            var ink = Pixels(whole, rect, width).ToList();
            if (ink.Count < 5)
            {
                yield return $"{number.What} has almost no ink ({ink.Count} px)";
                continue;
            }
            // A table's figures lie under their plates' gloss, which takes a little of their ink without hiding it.
            var lost = ink.Count(p => !visible[p]);
            if (number.Cell != null && lost > ink.Count / 50 + 1) yield return $"{number.What} {100 * lost / ink.Count}% covered";

            var shown = ink.Where(p => visible[p]).ToList();
            var ratio = Median(shown.Select(p => Contrast.Ratio(seen.GetPixel(p % width, p / width), bare.GetPixel(p % width, p / width))));
            readings.Add((number, ratio));
            if (ratio < Contrast.Readable) yield return $"{number.What} {ratio:0.0}:1";

            var box = InkBox(ink, width);
            if (number.Cell != null && Changed(seen, plain, box) > Math.Max(4, box.Width * box.Height / 100))
                yield return $"{number.What} has an emblem under its digits";
        }

        // A hit is the number the player looks for: on each card it reads at least as well as any other.
        foreach (var card in readings.Where(r => r.Number.Cell != null && r.Number.Shape == null).GroupBy(r => r.Number.Cell!.Parent))
        {
            var best = card.Where(r => r.Number.Cell!.CellState != CellState.Hit).Select(r => r.Ratio).DefaultIfEmpty(0).Max();
            foreach (var hit in card.Where(r => r.Number.Cell!.CellState == CellState.Hit && r.Ratio < best * 0.9))
                yield return $"{hit.Number.What} reads {hit.Ratio:0.0}:1, less than the card's best {best:0.0}:1";
        }
    }

    /// <summary>The pixels of the numbers' ink as the screen shows it: where drawing them in two colours tells apart.</summary>
    private static bool[] InkMask(ToolSession session, List<Number> numbers, int width, int height)
    {
        var kept = numbers.Select(n => (n.Ink, n.Ink.Color, n.Ink.GradientBottom)).ToList();
        try
        {
            using var a = Painted(session, numbers, InkA, width, height);
            using var b = Painted(session, numbers, InkB, width, height);
            var mask = new bool[width * height];
            for (var y = 0; y < height; y++)
                for (var x = 0; x < width; x++)
                {
                    var p = a.GetPixel(x, y);
                    var q = b.GetPixel(x, y);
                    // Nearly the whole of the ink's colour shows: a stroke's core, not its smoothed edge.
                    mask[y * width + x] = p.Red - q.Red > 200 && q.Green - p.Green > 200;
                }
            return mask;
        }
        finally
        {
            foreach (var (label, color, bottom) in kept)
            {
                label.Color = color;
                label.GradientBottom = bottom;
            }
        }
    }

    private static SKBitmap Painted(ToolSession session, List<Number> numbers, SKColor ink, int width, int height)
    {
        foreach (var number in numbers)
        {
            number.Ink.Color = ink;
            number.Ink.GradientBottom = null;
        }
        return Render(session, width, height);
    }

    /// <summary>Runs with nothing shown but the numbers, their ancestors and what lies in them.</summary>
    private static T OnlyNumbers<T>(ToolSession session, List<Number> numbers, Func<T> run)
    {
        var keep = new HashSet<Node>();
        foreach (var number in numbers)
        {
            for (Node? n = number.Read; n != null; n = n.Parent) keep.Add(n);
            foreach (var d in number.Read.Descendants()) keep.Add(d);
        }
        var hidden = session.Host.Stage.Scenes.Loaded.SelectMany(s => s.Descendants()).Where(n => n.Active && !keep.Contains(n)).ToList();
        return Without(hidden, run);
    }

    private static T Without<T>(IEnumerable<Node> nodes, Func<T> run)
    {
        var hidden = nodes.Where(n => n.Active).Distinct().ToList();
        foreach (var n in hidden) n.Active = false;
        try
        {
            return run();
        }
        finally
        {
            foreach (var n in hidden) n.Active = true;
        }
    }

    /// <summary>
    /// What a cell shows besides its face and number: a room's coin, egg, dish, badge or mark. A numeral written in
    /// the number's ink is read as a number of its own.
    /// </summary>
    private static IEnumerable<Node> Emblems(KenoCell? cell) =>
        cell == null ? [] : cell.Children.Where(c => c != cell.Text && c != cell.Fire && c != cell.Face && c != cell.HitEffect && c is not NumeralMark && c.Active);

    private static SKBitmap Render(ToolSession session, int width, int height)
    {
        using var image = session.Host.Snapshot(width, height);
        return SKBitmap.FromImage(image);
    }

    private static SKRectI PixelRect(Node node, int width, int height)
    {
        var (scale, ox, oy) = Stage.Fit(width, height);
        var r = node.WorldMatrix.MapRect(SKRect.Inflate(node.Bounds, node.Size.X * 0.3f, node.Size.Y * 0.3f));
        r = new SKRect(r.Left * scale + ox, r.Top * scale + oy, r.Right * scale + ox, r.Bottom * scale + oy);
        return SKRectI.Intersect(SKRectI.Round(r), new SKRectI(0, 0, width, height));
    }

    private static IEnumerable<int> Pixels(bool[] mask, SKRectI rect, int width)
    {
        for (var y = rect.Top; y < rect.Bottom; y++)
            for (var x = rect.Left; x < rect.Right; x++)
                if (mask[y * width + x]) yield return y * width + x;
    }

    private static SKRectI InkBox(List<int> ink, int width) => new(
        ink.Min(p => p % width), ink.Min(p => p / width), ink.Max(p => p % width) + 1, ink.Max(p => p / width) + 1);

    private static int Changed(SKBitmap a, SKBitmap b, SKRectI rect)
    {
        var count = 0;
        for (var y = rect.Top; y < rect.Bottom; y++)
            for (var x = rect.Left; x < rect.Right; x++)
            {
                var p = a.GetPixel(x, y);
                var q = b.GetPixel(x, y);
                if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) > 48) count++;
            }
        return count;
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.OrderBy(v => v).ToList();
        return sorted.Count == 0 ? 21 : sorted[sorted.Count / 2];
    }

    /// <summary>Whether a label is one of the card's numbers, on one of the room's tables of pays, on its legend or in its control bar.</summary>
    private static bool OnTableOrLegend(Label label)
    {
        for (var n = label.Parent; n != null; n = n.Parent)
        {
            if (n is KenoCell cell) return label == cell.Text;
            if (n.Name == "Legend") return true;
            if (n is PaytableView or ResultPanel or WaysPanel or EggGrid or ColourGrid) return true;
            // The rooms' smaller tables of what a twist pays, and the control bar's words.
            if (n is ExtraDrawBoard or SushiReelView or FourSquares or ControlBar || n.Name == "Egg Multipliers") return true;
        }
        return false;
    }

    /// <summary>
    /// Whether a label says what a game pays or paid: a row, column or count of one of the tables of pays, the
    /// legend's words on the twist, the win, the bet, or the numbered places a draw fills. A button's caption is a control, not an amount.
    /// </summary>
    private static bool AtStake(Label label)
    {
        for (var n = label.Parent; n != null; n = n.Parent)
        {
            if (n is KitButton) return false;
            if (n is PaytableView or ResultPanel or WaysPanel or EggGrid or ColourGrid or ExtraDrawBoard or SushiReelView or FourSquares) return true;
            // The poker tables' pays and counts, and a bingo's board of the numbers called.
            if (n is PaytablePanel or CalledBoard || n.Name is "Counts Plate" or "Win Plate") return true;
            // The legend says what the room's twist pays; a rack's numbered places count the draw.
            if (n.Name is "Egg Multipliers" or "Win Amount" or "Button Bet Unit" or "Legend" or "Rack Places") return true;
        }
        return false;
    }

    /// <summary>
    /// Lettering that only decorates a table, saying no stake or win: the letters over a bingo board's columns, outlined
    /// letters in the hall's tones. Each number on the board is read for itself.
    /// </summary>
    private static bool Ornament(Label label) => label.Name == "Board Letter";
}
