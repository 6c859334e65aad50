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
public sealed class ResultPanel : Node
{
    public static readonly SKColor Normal = SKColors.White;
    public static readonly SKColor PayRed = new(255, 0, 0);
    public static readonly SKColor WinYellow = new(255, 255, 0);

    private readonly Row[] _rows;
    private readonly bool _wholeRow;

    public ResultPanel(Vector2 size, int cards, bool wholeRow, PlateMaterial material) : base("Game Result Panel")
    {
        Size = size;
        _wholeRow = wholeRow;
        Add(new Plate(size, material, PlateShape.Panel, "Result Plate"));
        var top = size.Y / 2 - 34;
        var columns = wholeRow ? new[] { "CARD", "BET", "MARK", "HIT", "PAY" } : new[] { "CARD", "BET", "", "MARK", "", "HIT", "", "PAY" };
        var xs = wholeRow ? new[] { -120f, -50f, 15f, 75f, 130f } : new[] { -110f, -45f, -5f, 35f, 0f, 95f, 0f, 140f };
        for (var i = 0; i < columns.Length; i++)
        {
            if (columns[i].Length == 0) continue;
            Add(new Label(columns[i], 20, "Result Header " + columns[i]) { Position = new Vector2(xs[i], top), Size = new Vector2(70, 26), Color = Palette.TextSoft });
        }
        var rowHeight = (size.Y - 70) / cards;
        var font = Math.Min(28, rowHeight * 0.78f);
        _rows = new Row[cards];
        for (var card = 0; card < cards; card++)
        {
            var y = top - 32 - rowHeight * (card + 0.5f) + 4;
            _rows[card] = new Row(this, card, y, new Vector2(size.X - 24, rowHeight - 2), font, wholeRow);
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

    public sealed class Row
    {
        private readonly Label[] _texts;

        public Row(Node panel, int card, float y, Vector2 size, float font, bool wholeRow)
        {
            var name = MultiCardSetup.Letter(card);
            Frame = panel.Add(new DrawnNode((ctx, n) => DrawFrame(ctx.Canvas, n), "Win Rect " + name) { Y = y, Size = size, Active = false });
            Label Text(string text, float x, string part, float width = 60) =>
                panel.Add(new Label(text, font, $"Result {part} {name}") { Position = new Vector2(x, y), Size = new Vector2(width, size.Y) });
            Title = Text(wholeRow ? name : MultiCardSetup.Title(card), wholeRow ? -120 : -110, "Title", wholeRow ? 50 : 90);
            Bet = Text("0", wholeRow ? -50 : -45, "Bet");
            Marks = Text("0", wholeRow ? 15 : 35, "Marks");
            Hits = Text("0", wholeRow ? 75 : 95, "Hits");
            Pay = Text("0", wholeRow ? 130 : 140, "Pay", 70);
            Title.Color = Palette.TextGold;
            _texts = wholeRow ? [Title, Bet, Marks, Hits, Pay] : [Title, Bet, Text("x", 0, "Separator", 20), Marks, Hits, Pay];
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
