using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room09;

/// <summary>
/// The pond's paytable: a row for every hit count from the marks down to 0 and a column for 0-1, 2, 3, 4 and
/// 5 eggs found. The column of the eggs found so far stands out, and the cell the hits reach in it turns red.
/// </summary>
internal sealed class EggGrid : Node
{
    public const int Rows = 11;

    /// <summary>The size of every text on the table: 20 pixels high in a window of 1280 x 720.</summary>
    private const float Font = 30.5f;
    public static readonly SKColor Live = SKColors.White;
    // A column out of play stands back in a soft grey that still reads; the reached pay is a light coral.
    public static readonly SKColor Dim = new(0xa8, 0xae, 0xbc);
    public static readonly SKColor Reached = new(0xff, 0x7a, 0x6e);

    private static readonly string[] Headings = ["0-1", "2", "3", "4", "5"];
    private readonly Label[] _hits = new Label[Rows];
    private readonly Label[,] _cells = new Label[Rows, EggColumnPaytable.Columns];
    private readonly Node[] _frames = new Node[Rows];

    public EggGrid(Vector2 size, PlateMaterial material) : base("Egg Paytable")
    {
        Size = size;
        Add(new Plate(size, material, PlateShape.Panel, "Egg Paytable Plate"));
        var top = size.Y / 2 - 32;
        var half = size.X / 2 - 24;
        Marked = Add(new Label("MARKED 0", Font, "Marked") { Align = TextAlign.Left, Size = new Vector2(half, 38), Position = new Vector2(-half / 2 - 8, top), Color = Palette.TextSoft });
        Hit = Add(new Label("HIT 0", Font, "Hit") { Align = TextAlign.Right, Size = new Vector2(half, 38), Position = new Vector2(half / 2 + 8, top), Color = Palette.TextGold });
        var left = -size.X / 2 + 8;
        var hitWidth = 38f;
        var columnWidth = (size.X - 16 - hitWidth) / EggColumnPaytable.Columns;
        var headY = top - 40;
        // An egg heads the column of hits: the columns beside it count the eggs found.
        Add(new ImageNode(HeadingEgg(), "Eggs Heading") { Size = new Vector2(26, 34), Position = new Vector2(left + hitWidth / 2, headY) });
        for (var c = 0; c < EggColumnPaytable.Columns; c++)
        {
            Add(new Label(Headings[c], Font, $"Egg Heading {c}") { Size = new Vector2(columnWidth, 38), Position = new Vector2(ColumnX(c), headY), Color = PondArt.Shell });
        }
        var pitch = (size.Y - 110) / Rows;
        // Every egg column stands in a well of its own, so that five amounts side by side never read as one.
        for (var c = 0; c < EggColumnPaytable.Columns; c++)
        {
            Add(new DrawnNode(DrawColumn, $"Egg Column Well {c}")
            {
                Position = new Vector2(ColumnX(c), headY - 34 - (Rows - 1) * pitch / 2),
                Size = new Vector2(columnWidth - 4, Rows * pitch + 4),
                State = static () => 0,
            });
        }
        for (var r = 0; r < Rows; r++)
        {
            var y = headY - 34 - r * pitch;
            _frames[r] = Add(new DrawnNode(DrawFrame, $"Egg Row Frame {r}") { Y = y, Size = new Vector2(size.X - 28, pitch - 2), Active = false });
            _hits[r] = Add(new Label("", Font, $"Egg Row Hits {r}") { Size = new Vector2(hitWidth, pitch - 1), Position = new Vector2(left + hitWidth / 2, y) });
            for (var c = 0; c < EggColumnPaytable.Columns; c++)
            {
                _cells[r, c] = Add(new Label("", Font, $"Egg Cell {r} {c}") { Size = new Vector2(columnWidth - 2, pitch - 1), Position = new Vector2(ColumnX(c), y) });
            }
        }
        Hint = Add(new Label(PaytableHint, Font, "Paytable Hint") { Wrap = true, Size = new Vector2(size.X - 70, 160), Y = -20, Color = Palette.TextSoft });
        ShowRows(0, 0);
        return;

        float ColumnX(int c) => left + hitWidth + columnWidth * (c + 0.5f);
    }

    public const string PaytableHint = "Mark 3 to 10 numbers to see what they pay";

    public Label Marked { get; }
    public Label Hit { get; }
    public Label Hint { get; }

    /// <summary>The cell of a row (0 at the top) and an egg column, as shown.</summary>
    public Label Cell(int row, int column) => _cells[row, column];

    public Label HitText(int row) => _hits[row];

    public bool FrameShown(int row) => _frames[row].Active;

    /// <summary>The rows for these marks at this bet; empty without a bet or below three marks.</summary>
    public void ShowRows(int marks, long stake)
    {
        Marked.Text = "MARKED " + marks.ToString(CultureInfo.InvariantCulture);
        Hit.Text = "HIT 0";
        var shown = stake > 0 && MarkLimits.Standard.Allows(marks);
        Hint.Text = shown ? "" : PaytableHint;
        for (var r = 0; r < Rows; r++)
        {
            var used = shown && r <= marks;
            var hits = marks - r;
            _hits[r].Active = used;
            _hits[r].Text = used ? hits.ToString(CultureInfo.InvariantCulture) : "";
            for (var c = 0; c < EggColumnPaytable.Columns; c++)
            {
                var cell = used ? EggColumnPaytable.Cell(marks, hits, c) : 0;
                _cells[r, c].Active = cell > 0;
                // Five amounts share a row: whole dollars drop their cents or count in thousands, so that each reads at a glance.
                _cells[r, c].Text = cell > 0 ? MoneyText.Compact(Cents.Times(cell, stake)) : "";
            }
        }
        ShowLive(marks, 0, 0, final: false);
    }

    /// <summary>
    /// The live highlight: the column of the eggs found so far is bright, the others grey, and the cell the
    /// hits reach in it turns red when it pays. At the end of the game a paying row is framed.
    /// </summary>
    public void ShowLive(int marks, int hits, int eggsFound, bool final)
    {
        Hit.Text = "HIT " + hits.ToString(CultureInfo.InvariantCulture);
        var live = EggColumnPaytable.ColumnOf(eggsFound);
        for (var r = 0; r < Rows; r++)
        {
            _hits[r].Color = Live;
            _frames[r].Active = false;
            for (var c = 0; c < EggColumnPaytable.Columns; c++) _cells[r, c].Color = c == live ? Live : Dim;
        }
        var row = marks - hits;
        if (!MarkLimits.Standard.Allows(marks) || row < 0 || row >= Rows || EggColumnPaytable.Cell(marks, hits, live) == 0) return;
        _cells[row, live].Color = Reached;
        _hits[row].Color = Reached;
        _frames[row].Active = final;
    }

    /// <summary>A painted egg, as on the card: pink with a white zigzag, recorded once.</summary>
    private static Sprite HeadingEgg() => KitArt.Get("room09-heading-egg", static _ => PictureSprite.Record(new SKSize(26, 34), c =>
    {
        var b = new SKRect(1, 1, 25, 33);
        using var builder = new SKPathBuilder();
        builder.MoveTo(b.MidX, b.Top);
        builder.CubicTo(b.Right, b.Top, b.Right, b.Bottom, b.MidX, b.Bottom);
        builder.CubicTo(b.Left, b.Bottom, b.Left, b.Top, b.MidX, b.Top);
        using var egg = builder.Detach();
        using var fill = new SKPaint { IsAntialias = true, Shader = Shading.Sphere(new SKPoint(b.Left + b.Width * 0.35f, b.Top + b.Height * 0.3f), b.Height, new SKColor(0xff, 0xb8, 0xde), new SKColor(0xff, 0x4f, 0xa8), new SKColor(0xb0, 0x20, 0x70)) };
        using var rim = new SKPaint { IsAntialias = true, Color = PondArt.Shell, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
        using var zigzag = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, StrokeJoin = SKStrokeJoin.Round };
        c.DrawPath(egg, fill);
        c.Save();
        c.ClipPath(egg, antialias: true);
        var y = b.MidY + 2;
        var step = b.Width / 4;
        for (var i = 0; i < 4; i++)
            c.DrawLine(b.Left + i * step, y + (i % 2 == 0 ? 3 : -3), b.Left + (i + 1) * step, y + (i % 2 == 0 ? -3 : 3), zigzag);
        c.Restore();
        c.DrawPath(egg, rim);
    }));

    private static void DrawColumn(DrawContext ctx, Node n)
    {
        var rect = new SKRoundRect(n.Bounds, 12);
        Shading.Fill(ctx.Canvas, rect, ctx.Apply(PondArt.Shell.WithAlpha(20)));
        Shading.Stroke(ctx.Canvas, rect, ctx.Apply(PondArt.Shell.WithAlpha(70)), 2);
    }

    private static void DrawFrame(DrawContext ctx, Node n)
    {
        var rect = new SKRoundRect(n.Bounds, n.Size.Y / 2);
        Shading.Fill(ctx.Canvas, rect, ctx.Apply(PondArt.Yolk.WithAlpha(70)));
        Shading.Stroke(ctx.Canvas, rect, ctx.Apply(PondArt.Yolk), 3);
    }
}
