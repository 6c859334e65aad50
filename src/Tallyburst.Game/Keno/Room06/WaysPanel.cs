using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Rules.Rooms05to12;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room06;

/// <summary>
/// The seven bet ways beside the card, one row each: the way with its fruits, its bets, its hits so far and
/// what it wins in bets. A way with a bet glows blue, a way that pays turns red with yellow lettering.
/// </summary>
public sealed class WaysPanel : Node
{
    public const float RowHeight = 52;

    public static readonly SKColor NoBet = new(64, 64, 64), WithBet = new(13, 4, 255), Paying = new(255, 0, 0);
    public static readonly SKColor Plain = SKColors.White, Bright = new(255, 255, 0);

    private readonly Row[] _rows = new Row[BetWays.Count];

    public WaysPanel(Vector2 size, IReadOnlyList<Sprite> fruits) : base("Ways Panel")
    {
        Size = size;
        var top = size.Y / 2 - 34;
        // The table stands on a neon-trimmed plate of its own, so the backdrop's tubes stay behind it.
        Add(new Plate(size, PlateMaterial.Neon, PlateShape.Panel, "Ways Plate"));
        Add(new Label("WAY", 22, "Way Heading") { Size = new Vector2(110, 28), Position = new Vector2(-size.X / 2 + 70, top), Color = DiceArt.Cyan });
        Add(new Label("BETS", 22, "Bets Heading") { Size = new Vector2(60, 28), Position = new Vector2(0, top), Color = DiceArt.Cyan });
        Add(new Label("HITS", 22, "Hits Heading") { Size = new Vector2(70, 28), Position = new Vector2(68, top), Color = DiceArt.Cyan });
        Add(new Label("WIN", 22, "Win Heading") { Size = new Vector2(50, 28), Position = new Vector2(size.X / 2 - 38, top), Color = DiceArt.Cyan });
        foreach (var way in Enum.GetValues<BetWay>())
        {
            _rows[(int)way] = Add(new Row(way, size.X - 24, fruits) { Y = top - 40 - (int)way * (RowHeight + 4) });
        }
        TotalBets = Add(new Label("", 26, "Bet Count Text") { Size = new Vector2(size.X - 40, 32), Y = -size.Y / 2 + 26, Color = DiceArt.Lemon });
    }

    public Label TotalBets { get; }

    public Label TitleOf(BetWay way) => _rows[(int)way].Title;
    public Label WinOf(BetWay way) => _rows[(int)way].Win;
    public Label BetsOf(BetWay way) => _rows[(int)way].Bets;
    public SKColor BackgroundOf(BetWay way) => _rows[(int)way].Background;

    /// <summary>Redraws every row from the bets and the hits of the groups so far.</summary>
    public void Show(IReadOnlyList<int> bets, IReadOnlyList<int> groupHits, WaysPaytable paytable)
    {
        foreach (var way in Enum.GetValues<BetWay>())
        {
            var row = _rows[(int)way];
            var bet = bets[(int)way];
            var hits = BetWays.HitsOf(way, groupHits);
            var win = WaysOutcome.WinInBets(paytable, way, bet, groupHits);
            var pays = bet > 0 && hits >= BetWays.PaysFrom(way);
            row.Background = pays ? Paying : bet > 0 ? WithBet : NoBet;
            row.Bets.Text = Count(bet);
            row.Title.Text = bet > 0 ? $"{Count(hits)} HITS" : "HIT";
            row.Win.Text = pays ? Count(win) : "0";
            row.Title.Color = row.Win.Color = pays ? Bright : Plain;
        }
        TotalBets.Text = $"{Count(bets.Sum())} BETS";
    }

    private static string Count(int value) => value.ToString(CultureInfo.InvariantCulture);

    private sealed class Row : Node
    {
        public Row(BetWay way, float width, IReadOnlyList<Sprite> fruits) : base($"Way {way.ToString().ToUpperInvariant()}")
        {
            Size = new Vector2(width, RowHeight);
            Add(new DrawnNode((ctx, _) => DrawBackground(ctx.Canvas), "Image Way Background") { Size = Size, State = () => Background.GetHashCode() });
            var groups = BetWays.GroupsOf(way);
            for (var k = 0; k < groups.Count; k++)
            {
                Add(new ImageNode(fruits[groups[k]], "Way Fruit") { Size = new Vector2(28, 28), Position = new Vector2(-width / 2 + 20 + k * 28, 0), PreserveAspect = true });
            }
            Add(new Label(way.ToString().ToUpperInvariant(), 20, "Way Caption") { Size = new Vector2(40, 24), Position = new Vector2(-width / 2 + 112, 0), Color = DiceArt.Cyan });
            Bets = Add(new Label("0", 26, "Bet Count On Way") { Size = new Vector2(36, 32), X = 0 });
            Title = Add(new Label("HIT", 22, "Hit Title On Way") { Size = new Vector2(80, 30), X = 68 });
            Win = Add(new Label("0", 26, "Win Count On Way") { Size = new Vector2(44, 32), X = width / 2 - 26 });
        }

        public Label Bets { get; }
        public Label Title { get; }
        public Label Win { get; }
        public SKColor Background { get; set; } = NoBet;

        private readonly SKPaint _paint = new() { IsAntialias = true };

        protected override void OnDestroyed() => _paint.Dispose();

        private void DrawBackground(SKCanvas canvas)
        {
            var rect = new SKRect(-Size.X / 2, -Size.Y / 2, Size.X / 2, Size.Y / 2);
            var paint = _paint;
            // A lit key rather than a flat swatch: the row's colour runs from a light top to a deep foot, glossed.
            var shape = new SKRoundRect(rect, 12);
            Shading.Fill(canvas, shape, Shading.Vertical(rect, [Tones.Mix(Background, SKColors.White, 0.3f), Background, Tones.Mix(Background, SKColors.Black, 0.5f)]));
            Shading.Gloss(canvas, rect, 12, 0.6f);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 2;
            paint.Color = Background == Paying ? DiceArt.Lemon : DiceArt.Magenta.WithAlpha(150);
            canvas.DrawRoundRect(rect, 12, 12, paint);
        }
    }
}
