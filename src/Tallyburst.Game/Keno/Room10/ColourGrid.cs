using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room10;

/// <summary>
/// The laboratory's paytable: a hits column and the mixed, red, green and blue tables side by side, one row
/// per hit count from the marks down. Only cells that can be paid are shown; the cells the counts have
/// reached turn red, and a paid last ball shows its factor over its columns.
/// </summary>
internal sealed class ColourGrid : Node
{
    public const int Rows = 10;

    /// <summary>The size of every text on the table: 20 pixels high in a window of 1280 x 720.</summary>
    private const float Font = 30.5f;
    public static readonly SKColor Normal = SKColors.White;
    public static readonly SKColor Reached = new(255, 0, 0);

    private static readonly ColourTable[] Tables = Enum.GetValues<ColourTable>();
    private readonly Label[] _hits = new Label[Rows];
    private readonly Label[,] _cells = new Label[Rows, 4];
    private readonly Label[] _counts = new Label[4];
    private readonly Label[] _factors = new Label[4];
    private readonly DrawnNode[] _bands = new DrawnNode[Rows];
    private readonly DrawnNode[] _wells = new DrawnNode[4];
    private readonly float _rowsTop;
    private readonly float _rowsBottom;

    public ColourGrid(Vector2 size, PlateMaterial material) : base("Colour Paytable")
    {
        Size = size;
        Add(new Plate(size, material, PlateShape.Panel, "Colour Paytable Plate"));
        var top = size.Y / 2 - 28;
        Marked = Add(new Label("MARKED 0", Font, "Marked") { Size = new Vector2(size.X - 40, 38), Y = top, Color = Palette.TextSoft });
        var left = -size.X / 2 + 16;
        const float hitWidth = 40;
        var columnWidth = (size.X - 32 - hitWidth) / 4;
        var headY = top - 36;
        _rowsTop = headY - 52;
        _rowsBottom = -size.Y / 2 + 50;
        for (var r = 0; r < Rows; r++)
        {
            // The bands, the wells and the pips draw from their size and colour alone.
            _bands[r] = Add(new DrawnNode(DrawBand, $"Colour Row Band {r}") { Size = new Vector2(size.X - 24, 10), Active = false, State = () => 0 });
        }
        for (var t = 0; t < 4; t++)
        {
            var x = left + hitWidth + columnWidth * (t + 0.5f);
            var tint = LabArt.TableTint[t];
            // A table's name and count in its own colour, lifted toward white where that colour is too deep to read.
            var ink = Contrast.Ratio(tint, Palette.Well) >= Contrast.Readable * 1.6 ? tint : Tones.Mix(tint, SKColors.White, 0.4f);
            // Each table stands in a well of its own colour, so that a column with few pays still reads as a column.
            _wells[t] = Add(new DrawnNode((ctx, n) => DrawWell(ctx, n, tint), $"Colour Well {t}") { X = x, Size = new Vector2(columnWidth - 6, 10), Active = false, State = () => 0 });
            Add(new Label(LabArt.TableNames[t], Font, $"Colour Heading {t}") { Size = new Vector2(columnWidth - 4, 38), Position = new Vector2(x, headY), Color = ink });
            if (t > 0)
            {
                var colour = (BallColour)t;
                var pipAt = new Vector2(x - columnWidth / 2 + 16, -size.Y / 2 + 26);
                Add(new DrawnNode((ctx, _) => LabArt.DrawPip(ctx.Canvas, colour, SKPoint.Empty, 12, ctx.Apply(LabArt.ColourOf(colour)), ctx.Apply(LabArt.PipEdge)), $"Colour Pip {t}") { Position = pipAt, State = () => 0 });
            }
            _counts[t] = Add(new Label("HITS 0", Font, $"Colour Count {t}") { Size = new Vector2(columnWidth - 4, 38), Position = new Vector2(x, headY - 32), Color = ink });
            _factors[t] = Add(new Label("", Font, $"Last Ball Factor {t}") { Size = new Vector2(columnWidth - 34, 38), Position = new Vector2(x + 14, -size.Y / 2 + 26), Color = LabArt.Spark, Active = false });
        }
        for (var r = 0; r < Rows; r++)
        {
            _hits[r] = Add(new Label("", Font, $"Colour Row Hits {r}") { Size = new Vector2(hitWidth, 30), X = left + hitWidth / 2 });
            for (var t = 0; t < 4; t++)
            {
                _cells[r, t] = Add(new Label("", Font, $"Colour Cell {r} {t}") { Size = new Vector2(columnWidth - 8, 30), X = left + hitWidth + columnWidth * (t + 0.5f) });
            }
        }
        Hint = Add(new Label(PaytableHint, Font, "Paytable Hint") { Wrap = true, Size = new Vector2(size.X - 60, 160), Y = -10, Color = Palette.TextSoft });
        Reset();
    }

    public const string PaytableHint = "Mark 3 to 10 numbers to see what they pay";

    public Label Marked { get; }
    public Label Hint { get; }

    public Label Cell(int row, ColourTable table) => _cells[row, (int)table];

    public Label HitText(int row) => _hits[row];

    public Label Count(ColourTable table) => _counts[(int)table];

    public Label Factor(ColourTable table) => _factors[(int)table];

    /// <summary>Everything hidden, every count at 0.</summary>
    public void Reset()
    {
        Marked.Text = "MARKED 0";
        Hint.Text = PaytableHint;
        foreach (var well in _wells) well.Active = false;
        foreach (var count in _counts) count.Text = "HITS 0";
        for (var r = 0; r < Rows; r++)
        {
            _hits[r].Active = false;
            _bands[r].Active = false;
            _hits[r].Color = Normal;
            for (var t = 0; t < 4; t++)
            {
                _cells[r, t].Active = false;
                _cells[r, t].Color = Normal;
            }
        }
        HideFactors();
    }

    /// <summary>The rows for these marks at this bet; without a bet the marks label keeps what it said.</summary>
    public void ShowRows(int marks, long stake)
    {
        var shown = stake > 0 && MarkLimits.Standard.Allows(marks);
        if (stake > 0) Marked.Text = "MARKED " + marks.ToString(CultureInfo.InvariantCulture);
        Hint.Text = shown ? "" : PaytableHint;
        var hitRows = shown ? ColourPaytables.HitRows(marks) : [];
        LayRows(hitRows.Count);
        for (var r = 0; r < Rows; r++)
        {
            _bands[r].Active = r < hitRows.Count && r % 2 == 0;
            _hits[r].Active = r < hitRows.Count;
            if (r < hitRows.Count) _hits[r].Text = hitRows[r].ToString(CultureInfo.InvariantCulture);
            for (var t = 0; t < 4; t++) _cells[r, t].Active = false;
        }
        if (!shown) return;
        foreach (var table in Tables)
        {
            foreach (var hits in ColourPaytables.ShownHits(table, marks))
            {
                var cell = _cells[marks - hits, (int)table];
                cell.Active = true;
                // Four amounts share a row: whole dollars drop their cents or count in thousands, so that each reads at a glance.
                cell.Text = MoneyText.Compact(Cents.Times(ColourPaytables.Cell(table, marks, hits), stake));
            }
        }
    }

    /// <summary>
    /// The rows share the plate between the headings and the colour pips, however many the marks have, each
    /// at most as tall as a comfortable line; few rows stand together under the headings.
    /// </summary>
    private void LayRows(int count)
    {
        foreach (var well in _wells) well.Active = count > 0;
        if (count == 0) return;
        var pitch = Math.Min(52, (_rowsTop - _rowsBottom) / count);
        foreach (var well in _wells)
        {
            well.Y = _rowsTop - pitch * count / 2;
            well.Size = well.Size with { Y = pitch * count + 8 };
        }
        for (var r = 0; r < count; r++)
        {
            var y = _rowsTop - pitch * (r + 0.5f);
            var box = new Vector2(0, pitch - 2);
            _hits[r].Y = y;
            _hits[r].Size = _hits[r].Size with { Y = box.Y };
            _bands[r].Y = y;
            _bands[r].Size = _bands[r].Size with { Y = pitch };
            for (var t = 0; t < 4; t++)
            {
                _cells[r, t].Y = y;
                _cells[r, t].Size = _cells[r, t].Size with { Y = box.Y };
            }
        }
    }

    private static void DrawWell(DrawContext ctx, Node n, SKColor tint)
    {
        Shading.Fill(ctx.Canvas, n.Bounds, 14, ctx.Apply(tint.WithAlpha(26)));
        Shading.Stroke(ctx.Canvas, n.Bounds, 14, ctx.Apply(tint.WithAlpha(90)), 2);
    }

    private static void DrawBand(DrawContext ctx, Node n)
    {
        Shading.Fill(ctx.Canvas, n.Bounds, n.Size.Y / 2, ctx.Apply(SKColors.White.WithAlpha(22)));
    }

    /// <summary>The counts so far, and the cells they reach: exactly the cells that would pay now.</summary>
    public void ShowTally(ColourTally tally)
    {
        for (var r = 0; r < Rows; r++)
        {
            _hits[r].Color = Normal;
            for (var t = 0; t < 4; t++) _cells[r, t].Color = Normal;
        }
        foreach (var table in Tables)
        {
            var count = tally.Counts[(int)table];
            _counts[(int)table].Text = "HITS " + count.ToString(CultureInfo.InvariantCulture);
            if (!MarkLimits.Standard.Allows(tally.Marks) || tally.Pays[(int)table] == 0) continue;
            var row = tally.Marks - count;
            _cells[row, (int)table].Color = Reached;
            _hits[row].Color = Reached;
        }
    }

    /// <summary>The factor of a paid last ball over the mixed column and its colour's column.</summary>
    public void ShowFactor(BallColour colour, int factor)
    {
        var text = "x" + factor.ToString(CultureInfo.InvariantCulture);
        foreach (var column in new[] { 0, (int)colour })
        {
            _factors[column].Text = text;
            _factors[column].Active = true;
        }
    }

    public void HideFactors()
    {
        foreach (var factor in _factors) factor.Active = false;
    }
}
