using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.MultiCard;

/// <summary>
/// The all-cards view's table: one row per card with its bets, marks, hits and pay in bet units. A card
/// not in play is dimmed; a paying card shows its pay in red, or, in the salon, lights and frames its row.
/// </summary>
internal sealed class ResultPanel : Node
{
    public static readonly SKColor Normal = SKColors.White;
    /// <summary>The speedway's paying red, light enough to read at 4.5 to 1 on its lanes' asphalt.</summary>
    public static readonly SKColor PayRed = new(255, 96, 96);
    public static readonly SKColor WinYellow = new(255, 255, 0);

    /// <summary>The tables' figures: 20 pixels high in a window of 1280 x 720.</summary>
    public const float TableFont = 30.5f;

    /// <summary>The height of the salon's band of column headings.</summary>
    private const float HeadHeight = 40;

    private readonly Row[] _rows;
    private readonly bool _wholeRow;

    public ResultPanel(Vector2 size, IReadOnlyList<SKColor> cardColours, bool wholeRow, PlateMaterial material) : base("Game Result Panel")
    {
        Size = size;
        _wholeRow = wholeRow;
        var cards = cardColours.Count;
        Add(new Plate(size, material, PlateShape.Panel, "Result Plate"));
        // The salon heads its five columns in one band and sets its twenty rows under it; the speedway gives each
        // card two lines of a lane.
        var top = size.Y / 2 - 34;
        var rowsTop = wholeRow ? size.Y / 2 - 14 - HeadHeight : top - 32 + 4;
        var rowHeight = wholeRow ? (rowsTop - (-size.Y / 2 + 14)) / cards : (size.Y - 70) / cards;
        float RowY(int card) => rowsTop - rowHeight * (card + 0.5f);
        // A dark well under the figures keeps white text readable on any plate material; the speedway's well is
        // its pit board: a chequered band over one asphalt lane a card, each kerbed and flagged in its card's colour.
        var well = new Vector2(size.X - 20, size.Y - 20);
        if (wholeRow)
        {
            var rows = Enumerable.Range(0, cards).Select(card => -RowY(card)).ToArray();
            Add(PictureNode.Of(well, c => DrawWell(c, well, rows, rowHeight), "Result Well"));
        }
        else
        {
            var lanes = Enumerable.Range(0, cards).Select(card => (-RowY(card), cardColours[card])).ToArray();
            Add(PictureNode.Of(well, c => DrawLanes(c, well, lanes, rowHeight - 8), "Result Well"));
        }
        var columns = wholeRow ? Row.SalonColumns(size.X) : [];
        if (wholeRow)
        {
            var headY = size.Y / 2 - 14 - HeadHeight / 2;
            foreach (var column in columns)
                Add(new Label(column.Heading, TableFont, "Result Header " + column.Heading) { Position = new Vector2(column.X, headY), Size = new Vector2(column.Width, TableFont * 1.3f), Color = Palette.TextSoft });
        }
        else
        {
            // The speedway names its hits and pay on every row, so only bets x marks need a heading; it spans the
            // well under its chequered band, clear of its edges, so that it keeps its full size.
            var width = size.X - 52;
            Add(new Label("BETS x MARKS", TableFont, "Result Header BETS x MARKS") { Position = new Vector2(-size.X / 2 + 26 + width / 2, top - 10), Size = new Vector2(width, 38), Color = Palette.TextSoft });
        }
        _rows = new Row[cards];
        for (var card = 0; card < cards; card++)
            _rows[card] = new Row(this, card, RowY(card), new Vector2(size.X - 24, rowHeight - 2), columns);
    }

    public IReadOnlyList<Row> Rows => _rows;

    /// <summary>Writes every row: bets, marks, hits and pay units; a paying row shows it.</summary>
    public void Show(MultiCardDeck deck, IReadOnlyList<int> hits, IReadOnlyList<int> payCells)
    {
        for (var card = 0; card < _rows.Length; card++)
        {
            var row = _rows[card];
            var bet = deck.Bets[card];
            row.Bet.Text = KenoRoom.Count(bet);
            row.Marks.Text = KenoRoom.Count(deck.Cards[card].Count);
            row.Hits.Text = KenoRoom.Count(hits[card]);
            row.Pay.Text = KenoRoom.Count(bet * payCells[card]);
            if (payCells[card] > 0) row.Paying(_wholeRow);
        }
    }

    /// <summary>A new game or view: colours back to normal, the cards not in play dimmed, frames put away.</summary>
    public void Reset(MultiCardDeck deck)
    {
        for (var card = 0; card < _rows.Length; card++) _rows[card].Clear(deck.InPlay(card));
    }

    /// <summary>The salon frames every paying row once the last ball is in.</summary>
    public void FrameWinners(IReadOnlyList<int> payCells)
    {
        if (!_wholeRow) return;
        for (var card = 0; card < _rows.Length; card++) _rows[card].Frame.Active = payCells[card] > 0;
    }

    /// <summary>
    /// The salon's ledger: a dark well with every other row banded in faint green cloth, and a brass rule under
    /// each five cards, so the eye keeps its row across twenty of them.
    /// </summary>
    private static void DrawWell(SKCanvas c, Vector2 size, float[] rows, float rowHeight)
    {
        using var fill = new SKPaint { IsAntialias = true, Color = new SKColor(0x08, 0x04, 0x14, 200) };
        c.DrawRoundRect(new SKRect(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2), 14, 14, fill);
        var left = -size.X / 2 + 8;
        var right = size.X / 2 - 8;
        fill.Color = new SKColor(0x30, 0x80, 0x50, 46);
        for (var i = 1; i < rows.Length; i += 2)
            c.DrawRoundRect(new SKRect(left, rows[i] - rowHeight / 2, right, rows[i] + rowHeight / 2), 4, 4, fill);
        using var rule = new SKPaint { IsAntialias = true, StrokeWidth = 1.5f, Color = new SKColor(0xd8, 0xa8, 0x48, 150) };
        for (var i = 5; i < rows.Length; i += 5)
        {
            var y = rows[i] - rowHeight / 2;
            c.DrawLine(left + 6, y, right - 6, y, rule);
        }
    }

    /// <summary>The width of a speedway lane's coloured tab at its start.</summary>
    private const float LaneTab = 9;

    /// <summary>The speedway's lanes, as x on a panel of this width: the lane's ends and the end of its tab.</summary>
    public static (float Left, float TabEnd, float Right) LaneSpan(float panelWidth) =>
        (-panelWidth / 2 + 18, -panelWidth / 2 + 18 + LaneTab, panelWidth / 2 - 18);

    private static void DrawLanes(SKCanvas c, Vector2 size, (float Y, SKColor Colour)[] lanes, float laneHeight)
    {
        var left = -size.X / 2;
        var right = size.X / 2;
        using var board = new SKPaint { IsAntialias = true, Color = new SKColor(0x12, 0x13, 0x18, 230) };
        c.DrawRoundRect(new SKRect(left, -size.Y / 2, right, size.Y / 2), 14, 14, board);
        // The chequered band along the top, above the heading.
        const float square = 7;
        using var white = new SKPaint { Color = new SKColor(0xf0, 0xf0, 0xf0) };
        using var black = new SKPaint { Color = new SKColor(0x18, 0x18, 0x1c) };
        var bandTop = -size.Y / 2 + 5;
        c.Save();
        c.ClipRoundRect(new SKRoundRect(new SKRect(left + 8, bandTop, right - 8, bandTop + square * 2), 4), antialias: true);
        for (var i = 0; left + 8 + i * square < right - 8; i++)
            for (var j = 0; j < 2; j++)
                c.DrawRect(left + 8 + i * square, bandTop + j * square, square, square, (i + j) % 2 == 0 ? white : black);
        c.Restore();
        using var lane = new SKPaint { IsAntialias = true };
        using var kerb = new SKPaint { IsAntialias = true };
        using var dash = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(120), StrokeWidth = 3, Style = SKPaintStyle.Stroke, PathEffect = SKPathEffect.CreateDash([18, 14], 0) };
        foreach (var (y, colour) in lanes)
        {
            var (laneLeft, tabEnd, laneRight) = LaneSpan(size.X + 20);
            var box = new SKRect(laneLeft, y - laneHeight / 2, laneRight, y + laneHeight / 2);
            lane.Shader = SKShader.CreateLinearGradient(new SKPoint(0, box.Top), new SKPoint(0, box.Bottom),
                [new SKColor(0x4a, 0x4d, 0x58), new SKColor(0x2c, 0x2e, 0x36), new SKColor(0x22, 0x23, 0x2a)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
            c.DrawRoundRect(box, 10, 10, lane);
            // The lane's flag: a tab of the card's colour at its start.
            kerb.Color = colour;
            c.DrawRoundRect(new SKRect(box.Left, box.Top, tabEnd, box.Bottom), LaneTab / 2, LaneTab / 2, kerb);
            // A dashed line down the middle of the lane, and a red and white kerb along its foot.
            c.DrawLine(box.Left + 24, y + 4, box.Right - 12, y + 4, dash);
            for (var x = box.Left + 12; x < box.Right - 10; x += 20)
            {
                kerb.Color = (int)((x - box.Left) / 20) % 2 == 0 ? new SKColor(0xe0, 0x20, 0x20) : new SKColor(0xf4, 0xf4, 0xf4);
                c.DrawRect(x, box.Bottom - 7, Math.Min(20, box.Right - 10 - x), 5, kerb);
            }
        }
    }

    public sealed class Row
    {
        private readonly Label[] _texts;

        /// <summary>A column of the salon's table: its heading, the x of its middle and its width.</summary>
        public sealed record Column(string Heading, float X, float Width);

        /// <summary>
        /// The salon's card, bet, marks, hits and pay, each as wide as its heading needs at the table's size and
        /// spread evenly over the well; the pay takes what is left at the right, for its longer figures.
        /// </summary>
        public static Column[] SalonColumns(float panelWidth)
        {
            (string Heading, float Width)[] columns = [("CARD", 94), ("BET", 62), ("MARK", 98), ("HIT", 54), ("PAY", 64)];
            var left = -panelWidth / 2 + 16;
            var gap = (panelWidth - 32 - columns.Sum(c => c.Width)) / (columns.Length - 1);
            var result = new Column[columns.Length];
            for (var i = 0; i < columns.Length; i++)
            {
                var width = columns[i].Width + (i == columns.Length - 1 ? gap : 0);
                result[i] = new Column(columns[i].Heading, left + columns[i].Width / 2, width);
                left += columns[i].Width + gap;
            }
            return result;
        }

        /// <summary>
        /// The speedway's lane is 300 wide with its card's tab at the left end. Its upper line names the card on
        /// the left and sets bets x marks at the right; its lower line holds the hits on the left and the pay at the
        /// right, the widest box for the longest figure. Every box keeps clear of the tab and of the lane's ends.
        /// </summary>
        public static readonly (float Left, float Width)[] SpeedwayBoxes =
            [(-128, 130), (20, 40), (64, 24), (92, 46), (-128, 62), (-62, 40), (-14, 66), (54, 88)];
        /// <summary>A row of the table: the salon's one line under its columns, or, with none, the speedway's two.</summary>
        public Row(Node panel, int card, float y, Vector2 size, IReadOnlyList<Column> columns)
        {
            var name = MultiCardSetup.Letter(card);
            const float font = TableFont;
            Frame = panel.Add(new DrawnNode((ctx, n) => DrawFrame(ctx.Canvas, n), "Win Rect " + name) { Y = y, Size = size, Active = false });
            Label Text(string text, float x, float at, string part, float width, float height) =>
                panel.Add(new Label(text, font, $"Result {part} {name}") { Position = new Vector2(x, at), Size = new Vector2(width, height) });
            if (columns.Count > 0)
            {
                // The figures' boxes may reach past a row's pitch: the digits themselves stay clear of the next row.
                Label Cell(string text, int column, string part) => Text(text, columns[column].X, y, part, columns[column].Width, font * 1.3f);
                Title = Cell(name, 0, "Title");
                Bet = Cell("0", 1, "Bet");
                Marks = Cell("0", 2, "Marks");
                Hits = Cell("0", 3, "Hits");
                Pay = Cell("0", 4, "Pay");
                _texts = [Title, Bet, Marks, Hits, Pay];
            }
            else
            {
                // Two lines: the card's title and its bets x marks over its hits and pay.
                var boxes = SpeedwayBoxes;
                var upper = y + size.Y * 0.22f;
                var lower = y - size.Y * 0.16f;
                var height = Math.Min(size.Y, font * 1.3f);
                Label Boxed(string text, int box, float at, string part, TextAlign align)
                {
                    var (left, width) = boxes[box];
                    var label = Text(text, left + width / 2, at, part, width, height);
                    label.Align = align;
                    return label;
                }
                Title = Boxed(MultiCardSetup.Title(card), 0, upper, "Title", TextAlign.Left);
                Bet = Boxed("0", 1, upper, "Bet", TextAlign.Right);
                var separator = Boxed("x", 2, upper, "Separator", TextAlign.Center);
                Marks = Boxed("0", 3, upper, "Marks", TextAlign.Left);
                var hitTitle = Boxed("HIT", 4, lower, "Hit Title", TextAlign.Left);
                Hits = Boxed("0", 5, lower, "Hits", TextAlign.Left);
                var payTitle = Boxed("PAY", 6, lower, "Pay Title", TextAlign.Left);
                Pay = Boxed("0", 7, lower, "Pay", TextAlign.Right);
                _texts = [Title, Bet, separator, Marks, hitTitle, Hits, payTitle, Pay];
            }
            Title.Color = Palette.TextGold;
        }

        public Label Title { get; }
        public Label Bet { get; }
        public Label Marks { get; }
        public Label Hits { get; }
        public Label Pay { get; }
        public DrawnNode Frame { get; }

        public void Clear(bool inPlay)
        {
            foreach (var text in _texts)
            {
                text.Color = text == Title ? Palette.TextGold : Normal;
                text.Alpha = inPlay ? 1 : 0.5f;
            }
            Hits.Text = "0";
            Pay.Text = "0";
            Frame.Active = false;
        }

        public void Paying(bool wholeRow)
        {
            if (!wholeRow)
            {
                Pay.Color = PayRed;
                return;
            }
            foreach (var text in _texts) text.Color = WinYellow;
        }

        private static void DrawFrame(SKCanvas c, Node n)
        {
            var box = new SKRoundRect(new SKRect(-n.Size.X / 2, -n.Size.Y / 2, n.Size.X / 2, n.Size.Y / 2), 6);
            using var glow = new SKPaint { IsAntialias = true, Color = WinYellow.WithAlpha(60) };
            using var edge = new SKPaint { IsAntialias = true, Color = WinYellow, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f };
            c.DrawRoundRect(box, glow);
            c.DrawRoundRect(box, edge);
        }
    }
}
