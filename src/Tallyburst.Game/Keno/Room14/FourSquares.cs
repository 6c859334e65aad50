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
            frame.Add(new Label(Captions[i], 30.5f, "Square Caption") { Size = new Vector2(100, 37), Y = 28, Color = SKColors.White });
            _numbers[i] = frame.Add(new Label(Waiting, 44, "Square Number") { Size = new Vector2(110, 54), Y = -17, Color = SKColors.White });
        }
        // The multiplier so far stands on the nameplate under the portraits.
        Add(PictureNode.Of(new Vector2(170, 70), PaintPlaque, "Plaque", bleed: 12)).Y = -142;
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

    // A square hangs on the manor's wall as a portrait in a gilt frame: its canvas stays dark until the ball it
    // watches is one of the player's marks, and then glows from within as the ghosts' own violet.
    private static void PaintSquare(SKCanvas c, SKRect bounds, bool hit)
    {
        var outer = new SKRoundRect(bounds, 10);
        Shading.Blur(c, outer, new SKColor(0, 0, 0, 160), 8, 6);
        if (hit) Shading.Blur(c, outer, new SKColor(0xc0, 0x70, 0xff, 190), 12, 0, 6);

        // The moulding: old gold that catches the moonlight on its upper left, tarnished where it turns away.
        SKColor[] gilt = hit
            ? [new SKColor(0xff, 0xf0, 0xb0), new SKColor(0xe8, 0xb8, 0x48), new SKColor(0x9a, 0x64, 0x14), new SKColor(0xf0, 0xc8, 0x60), new SKColor(0x6a, 0x3c, 0x08)]
            : [new SKColor(0xd8, 0xc0, 0x80), new SKColor(0xa8, 0x84, 0x3c), new SKColor(0x5c, 0x42, 0x18), new SKColor(0x9a, 0x7a, 0x3a), new SKColor(0x3a, 0x26, 0x0c)];
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(bounds.Left, bounds.Top), new SKPoint(bounds.Right, bounds.Bottom), gilt,
            [0, 0.25f, 0.5f, 0.75f, 1], SKShaderTileMode.Clamp))
            Shading.Fill(c, outer, shader);
        Shading.Stroke(c, outer, new SKColor(0x24, 0x12, 0x02), 2);

        // A bead runs round the moulding, lit above and shaded below.
        var bead = new SKRoundRect(SKRect.Inflate(bounds, -6, -6), 7);
        using (var light = Shading.Vertical(bounds, [new SKColor(0xff, 0xf4, 0xd0, 200), new SKColor(0x40, 0x28, 0x08, 200)]))
            Shading.Stroke(c, bead, light, 2);

        // A rosette at each corner of the frame.
        foreach (var (x, y) in new[] { (bounds.Left, bounds.Top), (bounds.Right, bounds.Top), (bounds.Left, bounds.Bottom), (bounds.Right, bounds.Bottom) })
        {
            var centre = new SKPoint(x + (x < bounds.MidX ? 6 : -6), y + (y < bounds.MidY ? 6 : -6));
            using var sphere = Shading.Sphere(centre, 5, new SKColor(0xff, 0xf8, 0xd8), gilt[1], gilt[4]);
            using var paint = new SKPaint { IsAntialias = true, Shader = sphere };
            c.DrawCircle(centre, 5, paint);
        }

        // The canvas, sunk behind the frame's lip.
        var inner = SKRect.Inflate(bounds, -12, -12);
        var canvas = new SKRoundRect(inner, 4);
        SKColor[] paint2 = hit
            ? [new SKColor(0x9a, 0x4c, 0xe0), new SKColor(0x58, 0x16, 0xa0), new SKColor(0x2a, 0x06, 0x5a)]
            : [new SKColor(0x3e, 0x30, 0x5c), new SKColor(0x1e, 0x14, 0x34), new SKColor(0x0c, 0x06, 0x18)];
        using (var glow = SKShader.CreateRadialGradient(new SKPoint(inner.MidX, inner.MidY - inner.Height * 0.1f), inner.Width * 0.75f, paint2,
            [0, 0.6f, 1], SKShaderTileMode.Clamp))
            Shading.Fill(c, canvas, glow);
        // A faint damask of diamonds on the canvas, the manor's wallpaper seen through the dark.
        using (var damask = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(hit ? (byte)22 : (byte)14) })
        {
            var save = c.Save();
            c.ClipRoundRect(canvas, antialias: true);
            using var path = new SKPathBuilder();
            for (var y = inner.Top + 8; y < inner.Bottom; y += 18)
                for (var x = inner.Left + ((int)((y - inner.Top) / 18) % 2 == 0 ? 8 : 17); x < inner.Right; x += 18)
                {
                    path.MoveTo(x, y - 4);
                    path.LineTo(x + 3, y);
                    path.LineTo(x, y + 4);
                    path.LineTo(x - 3, y);
                    path.Close();
                }
            using var diamonds = path.Detach();
            c.DrawPath(diamonds, damask);
            c.RestoreToCount(save);
        }
        Shading.InnerShade(c, canvas, 8);
        Shading.Stroke(c, canvas, new SKColor(0x1a, 0x0c, 0x02), 2);
    }

    /// <summary>An ebony nameplate in a brass rim, screwed to the wall at either end (drawing frame: y down, centred).</summary>
    private static void PaintPlaque(SKCanvas c)
    {
        var rect = new SKRect(-85, -35, 85, 35);
        var plate = new SKRoundRect(rect, 14);
        Shading.Blur(c, plate, new SKColor(0, 0, 0, 150), 7, 5);
        Shading.Fill(c, plate, Shading.Vertical(rect, [new SKColor(0xe8, 0xc8, 0x78), new SKColor(0x9a, 0x70, 0x28), new SKColor(0x5a, 0x3c, 0x10)]));
        var face = SKRect.Inflate(rect, -5, -5);
        var ebony = new SKRoundRect(face, 10);
        Shading.Fill(c, ebony, Shading.Vertical(face, [new SKColor(0x2e, 0x1c, 0x30), new SKColor(0x12, 0x08, 0x14)]));
        Shading.InnerShade(c, ebony, 6);
        foreach (var x in new[] { rect.Left + 14, rect.Right - 14 })
        {
            var centre = new SKPoint(x, 0);
            using var sphere = Shading.Sphere(centre, 5, new SKColor(0xff, 0xf4, 0xd0), new SKColor(0xc8, 0x9a, 0x40), new SKColor(0x5a, 0x3a, 0x0c));
            using var paint = new SKPaint { IsAntialias = true, Shader = sphere };
            c.DrawCircle(centre, 5, paint);
            using var slot = new SKPaint { IsAntialias = true, Color = new SKColor(0x3a, 0x24, 0x08), StrokeWidth = 1.5f };
            c.DrawLine(x - 3, -3, x + 3, 3, slot);
        }
    }

    protected override void OnDestroyed() => _paint.Dispose();
}
