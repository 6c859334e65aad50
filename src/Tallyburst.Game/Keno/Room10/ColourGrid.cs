using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Keno.Rules.Rooms05to12;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room10;

/// <summary>
/// The laboratory's paytable: a hits column and the mixed, red, green and blue tables side by side, one row
/// per hit count from the marks down. Only cells that can be paid are shown; the cells the counts have
/// reached turn red, and a paid last ball shows its factor over its columns.
/// </summary>
public sealed class ColourGrid : Node
{
    public const int Rows = 10;
    public static readonly SKColor Normal = SKColors.White;
    public static readonly SKColor Reached = new(255, 0, 0);

    private static readonly ColourTable[] Tables = Enum.GetValues<ColourTable>();
    private readonly Label[] _hits = new Label[Rows];
    private readonly Label[,] _cells = new Label[Rows, 4];
    private readonly Label[] _counts = new Label[4];
    private readonly Label[] _factors = new Label[4];

    public ColourGrid(Vector2 size, PlateMaterial material) : base("Colour Paytable")
    {
        Size = size;
        Add(new Plate(size, material, PlateShape.Panel, "Colour Paytable Plate"));
        var top = size.Y / 2 - 30;
        Marked = Add(new Label("MARKED 0", 24, "Marked") { Size = new Vector2(size.X - 40, 32), Y = top, Color = Palette.TextSoft });
        var left = -size.X / 2 + 16;
        const float hitWidth = 36;
        var columnWidth = (size.X - 32 - hitWidth) / 4;
        var headY = top - 34;
        for (var t = 0; t < 4; t++)
        {
            var x = left + hitWidth + columnWidth * (t + 0.5f);
            var tint = LabArt.TableTint[t];
            Add(new Label(LabArt.TableNames[t], 22, $"Colour Heading {t}") { Size = new Vector2(columnWidth, 28), Position = new Vector2(x, headY), Color = tint });
            if (t > 0)
            {
                var colour = (BallColour)t;
                var pipAt = new Vector2(x, -size.Y / 2 + 64);
                Add(new DrawnNode((ctx, _) => LabArt.DrawPip(ctx.Canvas, colour, SKPoint.Empty, 10, ctx.Apply(LabArt.ColourOf(colour)), ctx.Apply(LabArt.PipEdge)), $"Colour Pip {t}") { Position = pipAt });
            }
            _counts[t] = Add(new Label("HITS 0", 20, $"Colour Count {t}") { Size = new Vector2(columnWidth, 24), Position = new Vector2(x, headY - 26), Color = tint });
            _factors[t] = Add(new Label("", 30, $"Last Ball Factor {t}") { Size = new Vector2(columnWidth, 36), Position = new Vector2(x, -size.Y / 2 + 28), Color = LabArt.Spark, Active = false });
        }
        // The rows fill the plate down to the factors' line, each amount as large as its column allows.
        var pitch = (size.Y - 150) / Rows;
        for (var r = 0; r < Rows; r++)
        {
            var y = headY - 58 - r * pitch;
            _hits[r] = Add(new Label("", 24, $"Colour Row Hits {r}") { Size = new Vector2(hitWidth, pitch - 2), Position = new Vector2(left + hitWidth / 2, y) });
            for (var t = 0; t < 4; t++)
            {
                _cells[r, t] = Add(new Label("", 22, $"Colour Cell {r} {t}") { Size = new Vector2(columnWidth - 8, pitch - 2), Position = new Vector2(left + hitWidth + columnWidth * (t + 0.5f), y) });
            }
        }
        Hint = Add(new Label(PaytableHint, 24, "Paytable Hint") { Wrap = true, Size = new Vector2(size.X - 60, 160), Y = -10, Color = Palette.TextSoft });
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
        foreach (var count in _counts) count.Text = "HITS 0";
        for (var r = 0; r < Rows; r++)
        {
            _hits[r].Active = false;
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
        for (var r = 0; r < Rows; r++)
        {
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
                // Four amounts share a row: whole dollars drop their cents, so that each stays readable.
                cell.Text = MoneyText.Short(Cents.Times(ColourPaytables.Cell(table, marks, hits), stake));
            }
        }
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
