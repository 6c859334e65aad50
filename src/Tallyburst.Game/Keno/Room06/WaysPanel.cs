using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Rules.Ways;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room06;

/// <summary>
/// The seven bet ways beside the card, one row each: the way with its fruits, its bets, its hits so far and
/// what it wins in bets. A way with a bet glows blue, a way that pays turns red with yellow lettering.
/// </summary>
internal sealed class WaysPanel : Node
{
    public const float RowHeight = 50;

    /// <summary>The size of every text on the table: 20 pixels high in a window of 1280 x 720.</summary>
    private const float Font = 30.5f;

    /// <summary>Where the bets and hits columns stand, from the table's centre.</summary>
    private const float BetsX = -32, HitsX = 74;

    public static readonly SKColor NoBet = new(64, 64, 64), WithBet = new(13, 4, 255), Paying = new(0xa8, 0x0c, 0x1c);
    public static readonly SKColor Plain = SKColors.White, Bright = new(255, 255, 0);

    private readonly Row[] _rows = new Row[BetWays.Count];

    public WaysPanel(Vector2 size, IReadOnlyList<Sprite> fruits) : base("Ways Panel")
    {
        Size = size;
        var top = size.Y / 2 - 34;
        // The table stands on a neon-trimmed plate of its own, so the backdrop's tubes stay behind it.
        Add(new Plate(size, PlateMaterial.Neon, PlateShape.Panel, "Ways Plate"));
        // Every heading stands over its column, at the size of the rows' own text.
        var half = (size.X - 24) / 2;
        Add(new Label("WAY", Font, "Way Heading") { Size = new Vector2(150, 38), Position = new Vector2(-half + 90, top), Color = DiceArt.Cyan });
        Add(new Label("BETS", Font, "Bets Heading") { Size = new Vector2(80, 38), Position = new Vector2(BetsX, top), Color = DiceArt.Cyan });
        Add(new Label("HITS", Font, "Hits Heading") { Size = new Vector2(116, 38), Position = new Vector2(HitsX, top), Color = DiceArt.Cyan });
        Add(new Label("WIN", Font, "Win Heading") { Size = new Vector2(70, 38), Position = new Vector2(half - 45, top), Color = DiceArt.Cyan });
        foreach (var way in Enum.GetValues<BetWay>())
        {
            _rows[(int)way] = Add(new Row(way, size.X - 24, fruits) { Y = top - 40 - (int)way * (RowHeight + 4) });
        }
        TotalBets = Add(new Label("", Font, "Bet Count Text") { Size = new Vector2(size.X - 40, 38), Y = -size.Y / 2 + 26, Color = DiceArt.Lemon });
    }

    public Label TotalBets { get; }

    public Label TitleOf(BetWay way) => _rows[(int)way].Title;
    public Label WinOf(BetWay way) => _rows[(int)way].Win;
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
        TotalBets.Text = KenoRoom.Bets(bets.Sum());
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
                Add(new ImageNode(fruits[groups[k]], "Way Fruit") { Size = new Vector2(30, 30), Position = new Vector2(-width / 2 + 20 + k * 30, 0), PreserveAspect = true });
            }
            Add(new Label(way.ToString().ToUpperInvariant(), Font, "Way Caption") { Size = new Vector2(68, 40), Position = new Vector2(-width / 2 + 138, 0), Color = DiceArt.Cyan });
            Bets = Add(new Label("0", Font, "Bet Count On Way") { Size = new Vector2(44, 40), X = BetsX });
            Title = Add(new Label("HIT", Font, "Hit Title On Way") { Size = new Vector2(116, 40), X = HitsX });
            Win = Add(new Label("0", Font, "Win Count On Way") { Size = new Vector2(70, 40), X = width / 2 - 45 });
        }

        public Label Bets { get; }
        public Label Title { get; }
        public Label Win { get; }
        public SKColor Background { get; set; } = NoBet;

        private readonly SKPaint _paint = new() { IsAntialias = true };
        private readonly SKPictureRecorder _recorder = new();

        // The key as drawn for the colour it was last drawn in, recorded once, so that an idle frame makes nothing.
        private SKPicture? _background;
        private SKColor _recordedIn;

        protected override void OnDestroyed()
        {
            _paint.Dispose();
            _recorder.Dispose();
            _background?.Dispose();
        }

        private void DrawBackground(SKCanvas canvas)
        {
            var rect = new SKRect(-Size.X / 2, -Size.Y / 2, Size.X / 2, Size.Y / 2);
            if (_background == null || _recordedIn != Background)
            {
                _background?.Dispose();
                _background = Record(rect);
                _recordedIn = Background;
            }
            canvas.DrawPicture(_background);
        }

        private SKPicture Record(SKRect rect)
        {
            var canvas = _recorder.BeginRecording(SKRect.Inflate(rect, 2, 2));
            var paint = _paint;
            // A lit key rather than a flat swatch: the row's colour runs from a light top to a deep foot, glossed.
            using var shape = new SKRoundRect(rect, 12);
            using var face = Shading.Vertical(rect, [Tones.Mix(Background, SKColors.White, 0.3f), Background, Tones.Mix(Background, SKColors.Black, 0.5f)]);
            Shading.Fill(canvas, shape, face);
            Shading.Gloss(canvas, rect, 12, 0.6f);
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 2;
            paint.Color = Background == Paying ? DiceArt.Lemon : DiceArt.Magenta.WithAlpha(150);
            canvas.DrawRoundRect(rect, 12, 12, paint);
            return _recorder.EndRecording();
        }
    }
}
