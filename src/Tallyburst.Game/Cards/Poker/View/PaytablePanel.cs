/*
 * Draws a machine's paytable from rows of text and marks what is in play or won. The constructor
 * creates all nodes once for the largest table; `SetRows` then fills, sizes and places as many as
 * the machine has and ends in `SetCoins`, which writes the pays. `SetRows` has to come first,
 * because `RowCount` and the stored table start empty and the win bar, the glass and later coin
 * changes depend on them. Nodes place rows with y growing upwards, while the drawing methods work
 * with y growing downwards and negate `RowY`.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Cards.Poker.View;

/// <summary>
/// The machine's paytable: a row a hand, its title and its pays. The single-hand table shows all five coin
/// columns with a mark on the column in play; the ten-hand table shows the column in play and a counter circle
/// on each row won. A bar marks the paying row.
/// </summary>
internal sealed class PaytablePanel : Node
{
    /// <summary>
    /// Fixes the size of the row arrays, and `SetRows` cuts off anything longer. The longest
    /// machine lists, such as Double Double Bonus, have exactly 13 hands.
    /// </summary>
    public const int MaxRows = 13;
    private const float Pad = 18;

    private readonly bool _compact;
    private readonly float _titleWidth;
    private readonly float _payWidth;
    private readonly Node _bar;
    /// <summary>
    /// Filled only on the full table; on the compact one the entries stay null and `SetCoins`
    /// returns before it reaches them.
    /// </summary>
    private readonly Node[] _columns = new Node[5];
    private readonly Node[] _rows = new Node[MaxRows];
    private readonly Label[] _titles = new Label[MaxRows];
    /// <summary>
    /// Indexed by row, then column; the second dimension is 1 on the compact table and 5 on the
    /// full one, and loops take their bound from it.
    /// </summary>
    private readonly Label[,] _pays;
    /// <summary>
    /// Filled only on the compact table, so each use checks for null first.
    /// </summary>
    private readonly Node[] _circles = new Node[MaxRows];
    private readonly Label[] _circleTexts = new Label[MaxRows];
    /// <summary>
    /// The caller's own list, not a copy: `SetCoins` reads it again at each change of coins, so its
    /// rows must stay intact while the panel shows them.
    /// </summary>
    private List<Dictionary<string, string>> _table = [];

    public PaytablePanel(Vector2 size, bool compact, string name = "Paytable") : base(name)
    {
        Size = size;
        _compact = compact;
        Add(new Plate(size, PlateMaterial.Glass, PlateShape.Panel, "Paytable Plate"));
        var columns = compact ? 1 : 5;
        // The compact table sets aside 160 beside the titles: 64 for the badges and 96 for the
        // pays, whatever the panel's width. The full table gives titles 40%; at a width of 1000
        // that is 400, and each coin column gets (1000 - 36 - 400) / 5 = 112.8.
        _titleWidth = compact ? size.X - 2 * Pad - 160 : size.X * 0.4f;
        // The compact table keeps a column of its own at the right for the count badges, clear of the pays.
        var payWidth = (size.X - 2 * Pad - _titleWidth - (compact ? 64 : 0)) / columns;
        _payWidth = payWidth;
        // Its picture depends on the number of rows, so that number is its state; the other drawn
        // nodes here report a constant.
        Add(new DrawnNode(DrawGlass, "Paytable Glass") { Size = size, State = () => RowCount });
        _pays = new Label[MaxRows, columns];
        if (!compact)
            for (var k = 0; k < 5; k++)
            {
                // Each mark is centred on its coin column and 6 narrower, so neighbours don't
                // touch. The first is lit until `SetCoins` says otherwise.
                _columns[k] = Add(new DrawnNode(DrawColumn, $"Column Mark {k + 1}")
                {
                    Size = new Vector2(payWidth - 6, size.Y - 2 * Pad + 8),
                    X = -size.X / 2 + Pad + _titleWidth + payWidth * (k + 0.5f),
                    Active = k == 0,
                    State = static () => 0,
                });
            }
        // Added after the glass and before the rows, so it lies between them and the words stay
        // readable. It gets its size and place in `ShowWinBar`.
        _bar = Add(new DrawnNode(DrawBar, "Win Bar") { Active = false, State = static () => 0 });
        for (var i = 0; i < MaxRows; i++)
        {
            var row = _rows[i] = Add(new Node($"Pay Row {i + 1}"));
            _titles[i] = row.Add(new Label("", 26, $"Pay Title {i + 1}")
            {
                Align = TextAlign.Left,
                Color = Palette.Text,
                OutlineColor = Palette.Well,
                OutlineWidth = 3,
                X = -size.X / 2 + Pad + _titleWidth / 2,
            });
            // Numbers align right in a box 16 narrower than the column, which keeps 8 clear on
            // each side.
            for (var k = 0; k < columns; k++)
                _pays[i, k] = row.Add(new Label("", 26, $"Pay {i + 1} {k + 1}")
                {
                    Align = TextAlign.Right,
                    Color = Palette.TextGold,
                    OutlineColor = Palette.Well,
                    OutlineWidth = 3,
                    X = -size.X / 2 + Pad + _titleWidth + payWidth * (k + 0.5f),
                    Size = new Vector2(payWidth - 16, 30),
                });
            if (compact)
            {
                _circles[i] = row.Add(new DrawnNode(DrawCircle, $"Pay Circle {i + 1}") { X = size.X / 2 - Pad - 24, Active = false, State = static () => 0 });
                _circleTexts[i] = _circles[i].Add(new Label("", 31, $"Pay Circle Text {i + 1}") { Color = Palette.TextInk });
            }
        }
    }

    public int RowCount { get; private set; }

    /// <summary>The pay text shown on a row for the coins in play (the ten-hand table's column).</summary>
    public string PayText(int row) => _pays[row, 0].Text;

    /// <summary>
    /// Reads the label itself, so a row past `RowCount` can still give the title of an earlier,
    /// longer table.
    /// </summary>
    public string TitleText(int row) => _titles[row].Text;

    /// <summary>
    /// Lays out a new table. The win bar and the counts are left as they were; `HideWinBar` and
    /// `ClearCounts` reset those.
    /// </summary>
    public void SetRows(List<Dictionary<string, string>> rows, int coins)
    {
        _table = rows;
        RowCount = Math.Min(rows.Count, MaxRows);
        // Dividing by at least 9 keeps a short table from stretching. At a height of 500, nine
        // rows or fewer are 51.6 high and thirteen are 35.7, which gives fonts of 34 (capped) and
        // 29.3. `ShowWinBar`, `RowY` and `DrawGlass` repeat this formula and must change with it.
        var step = (Size.Y - 2 * Pad) / Math.Max(RowCount, 9);
        // A row's words fill most of its height: at 1280 x 720 the single-hand table's twelve rows read about 20 px high.
        var font = Math.Clamp(step * 0.82f, 22, 34);
        for (var i = 0; i < MaxRows; i++)
        {
            // Rows past the end are only switched off, so a later, longer table can use them
            // again.
            _rows[i].Active = i < RowCount;
            if (i >= RowCount) continue;
            _rows[i].Y = RowY(i);
            _titles[i].Text = rows[i]["title"];
            _titles[i].FontSize = font;
            _titles[i].Size = new Vector2(_titleWidth - 8, step);
            for (var k = 0; k < _pays.GetLength(1); k++)
            {
                _pays[i, k].FontSize = font;
                _pays[i, k].Size = new Vector2(_pays[i, k].Size.X, step);
            }
            if (_circles[i] != null)
            {
                _circles[i].Size = new Vector2(step * 0.92f, step * 0.92f);
                _circleTexts[i].Size = _circles[i].Size * 0.8f;
            }
        }
        // Comes last because it writes the pays from the table and row count set above.
        SetCoins(coins);
    }

    /// <summary>Marks the column of the coins in play, or on the compact table writes that column's pays.</summary>
    public void SetCoins(int coins)
    {
        // The full table writes all five columns whatever the coins; the compact one reads only
        // the key for them, such as "bet3" for 3. There `coins` must be 1 to 5, since a missing
        // key throws.
        for (var i = 0; i < RowCount; i++)
            for (var k = 0; k < _pays.GetLength(1); k++)
                _pays[i, k].Text = _table[i]["bet" + (_compact ? coins : k + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)];
        if (_compact) return;
        // Three coins light index 2; a number outside 1 to 5 lights none.
        for (var k = 0; k < 5; k++) _columns[k].Active = k == coins - 1;
    }

    /// <summary>
    /// A row of -1, the index for a hand that pays nothing, is ignored and leaves the bar as it
    /// was.
    /// </summary>
    public void ShowWinBar(int row)
    {
        if (row < 0 || row >= RowCount) return;
        var step = (Size.Y - 2 * Pad) / Math.Max(RowCount, 9);
        _bar.Size = new Vector2(Size.X - 2 * Pad + 8, step);
        _bar.Y = RowY(row);
        _bar.Active = true;
    }

    public void HideWinBar() => _bar.Active = false;

    /// <summary>
    /// Does nothing on the full table. The row is used as an index unchecked, so it must be 0 to
    /// 12, and a losing hand's -1 must not get here.
    /// </summary>
    public void ShowCount(int row, int count)
    {
        if (_circles[row] == null) return;
        _circles[row].Active = true;
        _circleTexts[row].Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Hides the badges but keeps their old numbers, which `ShowCount` overwrites before they can
    /// be seen again.
    /// </summary>
    public void ClearCounts()
    {
        foreach (var circle in _circles)
            if (circle != null) circle.Active = false;
    }

    /// <summary>
    /// Gives a row's centre with the block of rows centred on the panel. With a step of 40, nine
    /// rows use 360, so row 0 sits at 160 and row 8 at -160; five rows use 200 and start at 80.
    /// </summary>
    private float RowY(int row)
    {
        var step = (Size.Y - 2 * Pad) / Math.Max(RowCount, 9);
        var used = step * RowCount;
        return used / 2 - step * (row + 0.5f);
    }

    /// <summary>
    /// The machine's glass behind the rows: every other row banded, gold rules between the title and the pays and
    /// between the coin columns, and a slant of reflected light across the top, as on a lit cabinet.
    /// </summary>
    private void DrawGlass(Engine.Drawing.DrawContext ctx, DrawnNode node)
    {
        // Without rows there is no first or last row to measure from.
        if (RowCount == 0) return;
        var c = ctx.Canvas;
        var step = (Size.Y - 2 * Pad) / Math.Max(RowCount, 9);
        var left = -Size.X / 2 + Pad;
        var right = Size.X / 2 - Pad;
        using var paint = new SKPaint { IsAntialias = true };
        for (var i = 0; i < RowCount; i += 2)
        {
            // The canvas counts y downwards, so the row's position is negated.
            var y = -RowY(i);
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(left, 0), new SKPoint(right, 0),
                [ctx.Apply(new SKColor(0x8a, 0x9c, 0xff, 0x10)), ctx.Apply(new SKColor(0x8a, 0x9c, 0xff, 0x26)), ctx.Apply(new SKColor(0x8a, 0x9c, 0xff, 0x10))],
                [0, 0.5f, 1], SKShaderTileMode.Clamp);
            c.DrawRoundRect(new SKRoundRect(new SKRect(left, y - step / 2 + 1, right, y + step / 2 - 1), 8), paint);
        }
        paint.Shader = null;
        // The rules span only the rows in use, from the upper edge of the first to the lower edge
        // of the last, and fade out at both ends.
        var top = -RowY(0) - step / 2;
        var bottom = -RowY(RowCount - 1) + step / 2;
        paint.StrokeWidth = 2;
        paint.Style = SKPaintStyle.Stroke;
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, bottom),
            [ctx.Apply(Palette.Gold.WithAlpha(0)), ctx.Apply(Palette.Gold.WithAlpha(120)), ctx.Apply(Palette.Gold.WithAlpha(0))], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        var columns = _compact ? 1 : 5;
        // The line at k = 0 parts the titles from the pays; the others stand between coin columns,
        // with none after the last.
        for (var k = 0; k < columns; k++)
        {
            var x = left + _titleWidth + _payWidth * k;
            c.DrawLine(x, top + 4, x, bottom - 4, paint);
        }
        paint.Shader = null;
        paint.Style = SKPaintStyle.Fill;
        // The reflection: a soft slant of light across the upper left of the glass.
        var save = c.Save();
        // Keeps the light 8 inside the panel's edge with rounded corners. The clip is undone by
        // the restore below, so it can't affect later drawing.
        c.ClipRoundRect(new SKRoundRect(SKRect.Inflate(node.Bounds, -8, -8), 18), antialias: true);
        using (var b = new SKPathBuilder())
        {
            var h = Size.Y;
            // The lit shape is 34% of the width at the top and 22% at the bottom, which makes its
            // right side slant.
            b.MoveTo(-Size.X / 2, -h / 2); b.LineTo(-Size.X / 2 + Size.X * 0.34f, -h / 2);
            b.LineTo(-Size.X / 2 + Size.X * 0.22f, h / 2); b.LineTo(-Size.X / 2, h / 2); b.Close();
            using var slant = b.Detach();
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(-Size.X / 2, -h / 2), new SKPoint(-Size.X / 2 + Size.X * 0.3f, h / 2),
                [ctx.Apply(SKColors.White.WithAlpha(22)), ctx.Apply(SKColors.White.WithAlpha(0))], [0, 1], SKShaderTileMode.Clamp);
            c.DrawPath(slant, paint);
        }
        c.RestoreToCount(save);
    }

    private static void DrawBar(Engine.Drawing.DrawContext ctx, DrawnNode node)
    {
        var r = new SKRoundRect(node.Bounds, node.Size.Y / 2);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, r.Rect.Top), new SKPoint(0, r.Rect.Bottom),
            [ctx.Apply(new SKColor(0xff, 0x5a, 0x4a)), ctx.Apply(new SKColor(0xc8, 0x12, 0x30)), ctx.Apply(new SKColor(0x8a, 0x08, 0x1e))], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        ctx.Canvas.DrawRoundRect(r, paint);
        // The gradient must be removed, or it would colour the gold edge too.
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3;
        paint.Color = ctx.Apply(Palette.Gold);
        ctx.Canvas.DrawRoundRect(r, paint);
    }

    /// <summary>
    /// Low alphas, from 0x50 at the top to 0x26 at the bottom, let the row bands show through the
    /// mark.
    /// </summary>
    private static void DrawColumn(Engine.Drawing.DrawContext ctx, DrawnNode node)
    {
        // The coins in play light their column like a lamp behind the glass: brightest at the top, edged in gold.
        var r = new SKRoundRect(node.Bounds, 12);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, r.Rect.Top), new SKPoint(0, r.Rect.Bottom),
            [ctx.Apply(new SKColor(0x6a, 0xa8, 0xff, 0x50)), ctx.Apply(new SKColor(0x5a, 0x9c, 0xff, 0x38)), ctx.Apply(new SKColor(0x5a, 0x9c, 0xff, 0x26))], [0, 0.4f, 1], SKShaderTileMode.Clamp);
        ctx.Canvas.DrawRoundRect(r, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2.5f;
        paint.Color = ctx.Apply(Palette.Gold.WithAlpha(200));
        ctx.Canvas.DrawRoundRect(r, paint);
    }

    private static void DrawCircle(Engine.Drawing.DrawContext ctx, DrawnNode node)
    {
        var radius = node.Size.X / 2;
        using var paint = new SKPaint { IsAntialias = true };
        // The bright spot lies half a radius from the centre, up and to the left. The farthest
        // edge is then 1.5 radii away, so a gradient of 1.6 radii covers the whole disc.
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(-radius * 0.3f, -radius * 0.4f), radius * 1.6f,
            [ctx.Apply(Palette.GoldLight), ctx.Apply(Palette.Gold), ctx.Apply(Palette.GoldDeep)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        ctx.Canvas.DrawCircle(0, 0, radius, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2;
        paint.Color = ctx.Apply(Palette.GoldInk);
        // Drawn 1 inside the rim, so the line of width 2 ends exactly at the disc's edge.
        ctx.Canvas.DrawCircle(0, 0, radius - 1, paint);
    }
}
