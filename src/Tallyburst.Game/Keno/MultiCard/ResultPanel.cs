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
    public static readonly SKColor PayRed = new(255, 0, 0);
    public static readonly SKColor WinYellow = new(255, 255, 0);

    /// <summary>The speedway's figures: 20 pixels high in a window of 1280 x 720.</summary>
    public const float TableFont = 30.5f;

    private readonly Row[] _rows;
    private readonly bool _wholeRow;

    public ResultPanel(Vector2 size, IReadOnlyList<SKColor> cardColours, bool wholeRow, PlateMaterial material) : base("Game Result Panel")
    {
        Size = size;
        _wholeRow = wholeRow;
        var cards = cardColours.Count;
        Add(new Plate(size, material, PlateShape.Panel, "Result Plate"));
        var top = size.Y / 2 - 34;
        var rowHeight = (size.Y - 70) / cards;
        float RowY(int card) => top - 32 - rowHeight * (card + 0.5f) + 4;
        // A dark well under the figures keeps white text readable on any plate material; the speedway's well is
        // its pit board: a chequered band over one asphalt lane a card, each kerbed and flagged in its card's colour.
        var well = new Vector2(size.X - 20, size.Y - 20);
        if (wholeRow) Add(PictureNode.Of(well, c => DrawWell(c, well), "Result Well"));
        else
        {
            var lanes = Enumerable.Range(0, cards).Select(card => (-RowY(card), cardColours[card])).ToArray();
            Add(PictureNode.Of(well, c => DrawLanes(c, well, lanes, rowHeight - 8), "Result Well"));
        }
        // The salon heads each column; the speedway names its hits and pay on every row, so only bets x marks need a heading.
        var columns = wholeRow ? new[] { "CARD", "BET", "MARK", "HIT", "PAY" } : ["BETS x MARKS"];
        var width = wholeRow ? 60 : size.X - 52;
        // The speedway's one heading spans the well, clear of its edges, so that it keeps its full size.
        var xs = wholeRow ? Row.SalonColumns : [-size.X / 2 + 26 + width / 2];
        // Under the speedway's chequered band.
        var headY = wholeRow ? top : top - 10;
        for (var i = 0; i < columns.Length; i++)
            Add(new Label(columns[i], wholeRow ? 22 : TableFont, "Result Header " + columns[i]) { Position = new Vector2(xs[i], headY), Size = new Vector2(width + (wholeRow ? 10 : 0), wholeRow ? 28 : 38), Color = Palette.TextSoft });
        var font = wholeRow ? Math.Min(28, rowHeight * 0.78f) : TableFont;
        _rows = new Row[cards];
        for (var card = 0; card < cards; card++)
        {
            _rows[card] = new Row(this, card, RowY(card), new Vector2(size.X - 24, rowHeight - 2), font, wholeRow);
        }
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

    private static void DrawWell(SKCanvas c, Vector2 size)
    {
        using var fill = new SKPaint { IsAntialias = true, Color = new SKColor(0x08, 0x04, 0x14, 200) };
        c.DrawRoundRect(new SKRect(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2), 14, 14, fill);
    }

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
            var box = new SKRect(left + 8, y - laneHeight / 2, right - 8, y + laneHeight / 2);
            lane.Shader = SKShader.CreateLinearGradient(new SKPoint(0, box.Top), new SKPoint(0, box.Bottom),
                [new SKColor(0x4a, 0x4d, 0x58), new SKColor(0x2c, 0x2e, 0x36), new SKColor(0x22, 0x23, 0x2a)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
            c.DrawRoundRect(box, 10, 10, lane);
            // The lane's flag: a tab of the card's colour at its start.
            kerb.Color = colour;
            c.DrawRoundRect(new SKRect(box.Left, box.Top, box.Left + 9, box.Bottom), 4.5f, 4.5f, kerb);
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

        /// <summary>The x of each column: the salon's card, bet, marks, hits and pay.</summary>
        public static readonly float[] SalonColumns = [-120, -55, 10, 75, 130];

        /// <summary>The x of the speedway's second line: bet, separator, marks, hit title, hits, pay title and pay.</summary>
        public static readonly float[] SpeedwayColumns = [-140, -112, -73, -14, 35, 88, 143];

        public Row(Node panel, int card, float y, Vector2 size, float font, bool wholeRow)
        {
            var name = MultiCardSetup.Letter(card);
            Frame = panel.Add(new DrawnNode((ctx, n) => DrawFrame(ctx.Canvas, n), "Win Rect " + name) { Y = y, Size = size, Active = false });
            Label Text(string text, float x, float at, string part, float width, float fontSize) =>
                panel.Add(new Label(text, fontSize, $"Result {part} {name}") { Position = new Vector2(x, at), Size = new Vector2(width, Math.Min(size.Y, fontSize * 1.3f)) });
            if (wholeRow)
            {
                var x = SalonColumns;
                Title = Text(name, x[0], y, "Title", 50, font);
                Bet = Text("0", x[1], y, "Bet", 56, font);
                Marks = Text("0", x[2], y, "Marks", 56, font);
                Hits = Text("0", x[3], y, "Hits", 56, font);
                Pay = Text("0", x[4], y, "Pay", 64, font);
                _texts = [Title, Bet, Marks, Hits, Pay];
            }
            else
            {
                // Two lines: the card's title over its bets, marks, hits and pay.
                var x = SpeedwayColumns;
                var values = y - size.Y * 0.16f;
                Title = Text(MultiCardSetup.Title(card), -70, y + size.Y * 0.22f, "Title", 150, font);
                Title.Align = TextAlign.Left;
                Bet = Text("0", x[0], values, "Bet", 24, font);
                var separator = Text("x", x[1], values, "Separator", 20, font);
                Marks = Text("0", x[2], values, "Marks", 42, font);
                var hitTitle = Text("HIT", x[3], values, "Hit Title", 62, font);
                Hits = Text("0", x[4], values, "Hits", 24, font);
                var payTitle = Text("PAY", x[5], values, "Pay Title", 66, font);
                Pay = Text("0", x[6], values, "Pay", 28, font);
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
