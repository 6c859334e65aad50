using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room14;

/// <summary>
/// The four squares of the 1st, 10th, 11th and 20th drawn numbers. A square shows "?" until its ball is
/// revealed, then its number, lit when the number is a mark; under them stands the multiplier so far.
/// </summary>
internal sealed class FourSquares : Node
{
    private readonly SKPaint _paint = new() { IsAntialias = true };

    public const string Waiting = "?";

    private static readonly string[] Captions = ["1st", "10th", "11th", "20th"];
    private readonly Label[] _numbers = new Label[4];
    private readonly bool[] _hit = new bool[4];

    public FourSquares() : base("Four Squares")
    {
        Size = new Vector2(300, 330);
        for (var i = 0; i < 4; i++)
        {
            var square = i;
            var place = new Vector2(i % 2 == 0 ? -72 : 72, i < 2 ? 92 : -40);
            var frame = Add(new DrawnNode((ctx, n) => PaintSquare(ctx, n, _hit[square]), "Square " + Captions[i])
            {
                Size = new Vector2(128, 118),
                Position = place,
                State = () => _hit[square] ? 1 : 0,
            });
            // The caption reads at 20 pixels or more in a window of 1280 x 720, over the drawn number, on a lit
            // square as on a dark one.
            frame.Add(new Label(Captions[i], 30.5f, "Square Caption") { Size = new Vector2(112, 37), Y = 33, Color = SKColors.White });
            _numbers[i] = frame.Add(new Label(Waiting, 44, "Square Number") { Size = new Vector2(110, 54), Y = -17, Color = SKColors.White });
        }
        Total = Add(new Label("x1", 52, "Text Total Multi")
        {
            Size = new Vector2(260, 64),
            Y = -142,
            Color = new SKColor(0xff, 0xe0, 0x60),
            OutlineColor = new SKColor(0x2a, 0x08, 0x40),
            OutlineWidth = 6,
        });
    }

    public Label Total { get; }

    public IReadOnlyList<Label> Numbers => _numbers;

    public bool IsHit(int square) => _hit[square];

    public void Reset()
    {
        for (var i = 0; i < 4; i++)
        {
            _numbers[i].Text = Waiting;
            _hit[i] = false;
        }
        Total.Text = "x1";
    }

    /// <summary>A slot's ball was revealed; a square's slot shows its number and the multiplier grows.</summary>
    public void Reveal(KenoOutcome outcome, int slot)
    {
        var square = IndexOf(slot);
        if (square < 0) return;
        _numbers[square].Text = outcome.Numbers[slot].ToString(CultureInfo.InvariantCulture);
        _hit[square] = outcome.IsHit(slot);
        Total.Text = "x" + Room14Rule.SquareFactor(Room14Rule.SquaresHitThrough(outcome, slot)).ToString(CultureInfo.InvariantCulture);
        if (!_hit[square]) return;
        Total.Animate().ScaleTo(1.3f, 0.12f).Then().ScaleTo(1f, 0.25f, Tallyburst.Engine.Timing.Ease.OutBack);
    }

    private static int IndexOf(int slot)
    {
        for (var i = 0; i < Room14Rule.SquareSlots.Count; i++)
        {
            if (Room14Rule.SquareSlots[i] == slot) return i;
        }
        return -1;
    }

    private const float Bleed = 24;

    /// <summary>A square, lit or not, recorded once for each and drawn as a picture.</summary>
    private void PaintSquare(DrawContext ctx, Node n, bool hit)
    {
        var square = KitArt.Get(("room14-square", n.Size.X, n.Size.Y, hit), static k => PictureSprite.Record(new SKSize(k.X, k.Y),
            c => PaintSquare(c, new SKRect(0, 0, k.X, k.Y), k.hit), Bleed));
        square.Draw(ctx.Canvas, SKRect.Inflate(n.Bounds, Bleed, Bleed), ctx.ImagePaint(_paint));
    }

    private static void PaintSquare(SKCanvas c, SKRect bounds, bool hit)
    {
        var box = new SKRoundRect(bounds, 16);
        Shading.Blur(c, box, new SKColor(0, 0, 0, 140), 8, 6);
        SKColor[] tones = hit
            ? [new SKColor(0x8e, 0x3c, 0xd8), new SKColor(0x5a, 0x10, 0xa0)]
            : [new SKColor(0x3a, 0x2a, 0x5a), new SKColor(0x16, 0x0c, 0x2a)];
        Shading.Fill(c, box, Shading.Vertical(bounds, [tones[0], tones[1]]));
        Shading.Stroke(c, box, hit ? new SKColor(0xff, 0xe0, 0x60) : new SKColor(0x8a, 0x7a, 0xb0), hit ? 5 : 3);
        if (hit) Shading.Blur(c, box, new SKColor(0xd0, 0x80, 0xff, 160), 10, 0, 4);
    }

    protected override void OnDestroyed() => _paint.Dispose();
}
