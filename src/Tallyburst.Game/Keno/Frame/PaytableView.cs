using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>
/// Beside the card: the marks and hits so far, and up to seven paying rows for the current marks at the
/// current bet. The row the hits reach lights up in the win colour on a bright bar.
/// </summary>
internal sealed class PaytableView : Node
{
    public const string MarkHint = "Mark 3 to 10 numbers to see what they pay";
    public const string BetHint = "Choose a bet to see what your numbers pay";

    private static readonly SKColor NormalColor = SKColors.White;
    private static readonly SKColor[] BarTones = [Palette.GoldLight, Palette.Gold, Palette.GoldDeep];

    /// <summary>The counts' size: 20 pixels high in a window of 1280 x 720.</summary>
    private const float HeaderFont = 30.5f;
    private readonly PayRows _rows;
    private readonly Label[] _hits;
    private readonly Label[] _pays;
    private readonly Node[] _bars;
    private readonly Node[] _wells;

    /// <summary>Rows shown with an amount of nothing: reached, they are marked quietly, never dressed as a win.</summary>
    private readonly bool[] _paysNothing;

    public PaytableView(Vector2 size, PlateMaterial material, PayRows? rows = null, string name = "Paytable") : base(name)
    {
        Size = size;
        _rows = rows ?? PayRows.Standard;
        _hits = new Label[Rows];
        _pays = new Label[Rows];
        _bars = new Node[Rows];
        _wells = new Node[Rows];
        _paysNothing = new bool[Rows];
        Add(new Plate(size, material, PlateShape.Panel, "Paytable Plate"));
        var top = size.Y / 2 - 52;
        // The counts sit in a dark well like the rows', so that they read on every room's plate, light metal too.
        Add(new Plate(new Vector2(size.X - 24, 48), PlateMaterial.Glass, PlateShape.Pill, "Paytable Header") { Y = top });
        // The counts take the header's whole width, the hits what "HIT 10" needs, at the size every table keeps.
        var inner = size.X / 2 - 22;
        var hitWidth = 96;
        var markedWidth = 2 * inner - 8 - hitWidth;
        Marked = Add(new Label("MARKED 0", HeaderFont, "Marked") { Align = TextAlign.Left, Size = new Vector2(markedWidth, 38), Position = new Vector2(-inner + markedWidth / 2, top), Color = Palette.TextSoft });
        Hit = Add(new Label("HIT 0", HeaderFont, "Hit") { Align = TextAlign.Right, Size = new Vector2(hitWidth, 38), Position = new Vector2(inner - hitWidth / 2, top), Color = Palette.TextGold });
        // A long table (a row for every hit count, or for every class) packs its rows tighter and sets them as
        // bands of one dark well, so that no outline crowds the text and its amounts stay readable. A table of more
        // rows than its height holds at a readable size sets them side by side in columns.
        var columns = _rows.Columns;
        var perColumn = (Rows + columns - 1) / columns;
        var dense = (size.Y - 130) / perColumn < 44;
        var rowHeight = (size.Y - (dense ? 112 : 130)) / perColumn;
        var wellHeight = dense ? rowHeight : rowHeight - 8;
        var textHeight = dense ? rowHeight - 2 : rowHeight - 14;
        var font = Math.Min(32, dense ? (rowHeight - 2) / 1.2f : rowHeight - 10);
        var first = dense ? top - 38 - rowHeight / 2 : top - 58;
        if (dense)
        {
            var block = rowHeight * perColumn + 14;
            Add(new Plate(new Vector2(size.X - 36, block), PlateMaterial.Glass, PlateShape.Panel, "Rows Well") { Y = first + rowHeight / 2 - block / 2 + 7 });
        }
        // Side by side, the columns keep closer to the plate's edge and to each other, to leave their amounts room.
        var gap = columns > 1 ? 6 : 0;
        var span = (size.X - (columns > 1 ? 24 : 40) - (columns - 1) * gap) / columns;
        var labelWidth = _rows.LabelWidth;
        for (var r = 0; r < Rows; r++)
        {
            var line = r % perColumn;
            var x = -size.X / 2 + (columns > 1 ? 12 : 20) + span / 2 + r / perColumn * (span + gap);
            var y = first - line * rowHeight;
            var band = line % 2 == 0;
            // The amount takes what the row's label leaves, so that a long label ("0 or 20") never runs into it.
            var labelLeft = x - span / 2 + (columns > 1 ? 10 : 15);
            var payLeft = labelLeft + labelWidth + (columns > 1 ? 6 : 8);
            var payRight = x + span / 2 - (columns > 1 ? 10 : 20);
            _wells[r] = dense
                ? Add(new DrawnNode((ctx, n) => DrawBand(ctx, n, band), $"Row Well {r}") { Position = new Vector2(x, y), Size = new Vector2(span - 12, wellHeight - 2), State = static () => 0 })
                : Add(new Plate(new Vector2(span, wellHeight), PlateMaterial.Glass, PlateShape.Pill, $"Row Well {r}") { Position = new Vector2(x, y) });
            var row = r;
            _bars[r] = Add(new DrawnNode((ctx, n) => DrawBar(ctx, n, _paysNothing[row]), $"Row Frame {r}") { Position = new Vector2(x, y), Size = new Vector2(span, wellHeight), Active = false, State = () => _paysNothing[row] ? 1 : 0 });
            _hits[r] = Add(new Label("", font, $"Row Hits {r}") { Align = TextAlign.Left, Size = new Vector2(labelWidth, textHeight), Position = new Vector2(labelLeft + labelWidth / 2, y) });
            _pays[r] = Add(new Label("", font, $"Row Pay {r}") { Align = TextAlign.Right, Size = new Vector2(payRight - payLeft, textHeight), Position = new Vector2((payLeft + payRight) / 2, y), Color = Palette.TextGold });
        }
        Hint = Add(new Label("", 28, "Paytable Hint")
        {
            Wrap = true,
            Size = new Vector2(size.X - 70, 160),
            Y = 20,
            Color = Palette.TextSoft,
            OutlineColor = Palette.Well,
            OutlineWidth = 5,
        });
        Reset();
    }

    /// <summary>What the empty table says: how to bring its rows.</summary>
    public Label Hint { get; }

    /// <summary>How many rows the table has room for.</summary>
    public int Rows => _rows.Count;

    public Label Marked { get; }
    public Label Hit { get; }

    /// <summary>The text colour of the reached row; the free games change it.</summary>
    public SKColor WinColor { get; set; } = new(255, 0, 0);

    /// <summary>The text colour a reached row takes: the win colour where it reads on the gold bar, else the ink that does.</summary>
    public SKColor LitColor => Contrast.InkOn(BarTones, WinColor);

    public IReadOnlyList<Label> HitTexts => _hits;
    public IReadOnlyList<Label> PayTexts => _pays;

    public void Reset()
    {
        Marked.Text = "MARKED 0";
        Hit.Text = "HIT 0";
        Hint.Text = _rows.EmptyHint;
        for (var r = 0; r < Rows; r++)
        {
            _hits[r].Active = _pays[r].Active = _bars[r].Active = _wells[r].Active = false;
        }
        ClearHighlight();
    }

    /// <summary>The rows for these marks at this shown bet (the bet, doubled in free games).</summary>
    public void ShowRows(int marks, long shownBet, KenoPaytable table)
    {
        if (shownBet <= 0)
        {
            for (var r = 0; r < Rows; r++) _hits[r].Active = _pays[r].Active = _bars[r].Active = _wells[r].Active = false;
            Hint.Text = BetHint;
            return;
        }
        Marked.Text = "MARKED " + marks.ToString(CultureInfo.InvariantCulture);
        var shown = _rows.For(marks, shownBet, table);
        Hint.Text = shown.Count == 0 ? _rows.EmptyHint : "";
        for (var r = 0; r < Rows; r++)
        {
            var used = r < shown.Count;
            _hits[r].Active = _pays[r].Active = _wells[r].Active = used;
            if (!used) continue;
            _hits[r].Text = shown[r].Label;
            _pays[r].Text = MoneyText.Full(shown[r].Pay);
            _paysNothing[r] = shown[r].Pay <= 0;
        }
    }

    /// <summary>The hit count so far, and the row it reaches.</summary>
    public void ShowHits(int marks, int hits)
    {
        Hit.Text = "HIT " + hits.ToString(CultureInfo.InvariantCulture);
        LightRow(_rows.RowOf(marks, hits));
    }

    /// <summary>Lights one row as reached, for a room whose rows follow more than the hit count.</summary>
    public void LightRow(int row)
    {
        ClearHighlight();
        if (row < 0 || row >= Rows || !_hits[row].Active) return;
        if (!_paysNothing[row]) _hits[row].Color = _pays[row].Color = LitColor;
        _bars[row].Active = true;
    }

    /// <summary>Every row in the normal colour and no row lit.</summary>
    public void ClearHighlight()
    {
        for (var r = 0; r < Rows; r++)
        {
            _hits[r].Color = NormalColor;
            _pays[r].Color = NormalColor;
            _bars[r].Active = false;
        }
    }

    /// <summary>
    /// The gold bar behind the row that pays, recorded once for its size; a reached row that pays nothing has a
    /// plain light rim, so that the player sees where the hits stand without a win being shown.
    /// </summary>
    private void DrawBar(DrawContext ctx, Node n, bool paysNothing)
    {
        if (paysNothing)
        {
            _rimPaint.Color = new SKColor(255, 255, 255, 170);
            ctx.Canvas.DrawRoundRect(SKRect.Inflate(n.Bounds, -1, -1), n.Size.Y / 2, n.Size.Y / 2, _rimPaint);
            return;
        }
        var bar = KitArt.Get(("keno-pay-bar", n.Size.X, n.Size.Y), static k => PictureSprite.Record(new SKSize(k.X, k.Y), c =>
        {
            var bounds = new SKRect(0, 0, k.X, k.Y);
            var rect = new SKRoundRect(bounds, k.Y / 2);
            Shading.Fill(c, rect, Shading.Vertical(bounds, [Palette.GoldLight, Palette.Gold, Palette.GoldDeep]));
            Shading.Stroke(c, rect, Palette.GoldInk, 2);
        }, 2));
        bar.Draw(ctx.Canvas, SKRect.Inflate(n.Bounds, 2, 2), ctx.ImagePaint(_barPaint));
    }

    /// <summary>A band of the dense table: every other row lifted a little, so that the eye keeps to its row.</summary>
    private void DrawBand(DrawContext ctx, Node n, bool lifted)
    {
        if (!lifted) return;
        _bandPaint.Color = new SKColor(255, 255, 255, 22);
        ctx.Canvas.DrawRoundRect(n.Bounds, 8, 8, _bandPaint);
    }

    private readonly SKPaint _barPaint = new() { IsAntialias = true };
    private readonly SKPaint _bandPaint = new() { IsAntialias = true };
    private readonly SKPaint _rimPaint = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3 };

    protected override void OnDestroyed()
    {
        _barPaint.Dispose();
        _bandPaint.Dispose();
    }
}
