using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room05;

/// <summary>
/// The speedway's materials: the card is laid on a strip of track edged with a red and white kerb, and the balls
/// come to rest on a carbon-weave pit board between two bands of chequers. Each is recorded once for its size.
/// </summary>
internal static class SpeedwayArt
{
    private static readonly SKColor KerbRed = new(0xd8, 0x20, 0x18);
    private static readonly SKColor KerbWhite = new(0xf4, 0xf2, 0xec);

    public static Sprite Track(Vector2 size) => KitArt.Get(("room05-track", size), static k => PictureSprite.Record(new SKSize(k.size.X, k.size.Y), c =>
    {
        var r = new SKRect(0, 0, k.size.X, k.size.Y);
        using var paint = new SKPaint { IsAntialias = true };
        // Asphalt, lighter where the sun falls from the upper left.
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(r.Width * 0.4f, r.Height),
            [new SKColor(0x5a, 0x5e, 0x66), new SKColor(0x3a, 0x3d, 0x44), new SKColor(0x2a, 0x2c, 0x32)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(r, paint);
        paint.Shader = null;
        Grit(c, r, new SeededRandom(55), paint, (int)(r.Width * r.Height / 260));
        // Dark rubber laid down along the racing line.
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.Color = new SKColor(0x10, 0x10, 0x14, 60);
        paint.StrokeWidth = 26;
        using (var line = new SKPathBuilder())
        {
            line.MoveTo(r.Left, r.Height * 0.78f);
            line.CubicTo(r.Width * 0.35f, r.Height * 0.55f, r.Width * 0.6f, r.Height * 0.2f, r.Right, r.Height * 0.3f);
            using var path = line.Detach();
            c.DrawPath(path, paint);
        }
        paint.Style = SKPaintStyle.Fill;
        Kerb(c, r, 8, 14);
    }));

    public static Sprite PitBoard(Vector2 size) => KitArt.Get(("room05-pit-board", size), static k => PictureSprite.Record(new SKSize(k.size.X, k.size.Y), c =>
    {
        var r = new SKRect(8, 8, k.size.X - 8, k.size.Y - 8);
        using var clip = new SKRoundRect(r, 10, 10);
        c.ClipRoundRect(clip, antialias: true);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Bottom),
            [new SKColor(0x2e, 0x30, 0x36), new SKColor(0x16, 0x17, 0x1c)], SKShaderTileMode.Clamp);
        c.DrawRect(r, paint);
        paint.Shader = null;
        // Carbon weave: small tiles whose sheen turns a quarter from one to the next.
        const float tile = 12;
        for (var y = r.Top; y < r.Bottom; y += tile)
        {
            for (var x = r.Left; x < r.Right; x += tile)
            {
                var across = ((int)((x - r.Left) / tile) + (int)((y - r.Top) / tile)) % 2 == 0;
                paint.Shader = across
                    ? SKShader.CreateLinearGradient(new SKPoint(x, y), new SKPoint(x, y + tile), [new SKColor(255, 255, 255, 22), new SKColor(255, 255, 255, 0)], SKShaderTileMode.Clamp)
                    : SKShader.CreateLinearGradient(new SKPoint(x, y), new SKPoint(x + tile, y), [new SKColor(255, 255, 255, 0), new SKColor(255, 255, 255, 16)], SKShaderTileMode.Clamp);
                c.DrawRect(new SKRect(x + 0.5f, y + 0.5f, x + tile - 0.5f, y + tile - 0.5f), paint);
            }
        }
        paint.Shader = null;
        Chequers(c, new SKRect(r.Left, r.Top, r.Right, r.Top + 12), paint);
        Chequers(c, new SKRect(r.Left, r.Bottom - 12, r.Right, r.Bottom), paint);
        // A gloss over the upper left, as on a lacquered panel.
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(r.Left, r.Top), new SKPoint(r.Left + r.Width * 0.6f, r.Top + r.Height * 0.5f),
            [new SKColor(255, 255, 255, 40), new SKColor(255, 255, 255, 0)], SKShaderTileMode.Clamp);
        c.DrawRect(r, paint);
    }));

    /// <summary>Fine light and dark flecks of stone in the asphalt.</summary>
    private static void Grit(SKCanvas c, SKRect r, SeededRandom random, SKPaint paint, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var light = random.Range(0, 2) == 0;
            paint.Color = light ? new SKColor(0xe0, 0xe0, 0xe8, (byte)random.Range(20, 60)) : new SKColor(0, 0, 0, (byte)random.Range(30, 80));
            c.DrawCircle(random.Range(r.Left, r.Right), random.Range(r.Top, r.Bottom), random.Range(0.6f, 1.6f), paint);
        }
    }

    /// <summary>A kerb of red and white blocks round the inside of the edge, each block lit along its top.</summary>
    private static void Kerb(SKCanvas c, SKRect r, float inset, float depth)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var outer = SKRect.Inflate(r, -inset, -inset);
        var inner = SKRect.Inflate(outer, -depth, -depth);
        c.Save();
        c.ClipRect(outer, antialias: true);
        c.ClipRect(inner, SKClipOperation.Difference, antialias: true);
        paint.Color = KerbWhite;
        c.DrawRect(outer, paint);
        paint.Color = KerbRed;
        // Slanted red blocks all the way round, so the corners turn without a seam.
        const float block = 26;
        for (var x = outer.Left - outer.Height; x < outer.Right; x += 2 * block)
        {
            using var stripe = new SKPathBuilder();
            stripe.MoveTo(x, outer.Top);
            stripe.LineTo(x + block, outer.Top);
            stripe.LineTo(x + block + outer.Height, outer.Bottom);
            stripe.LineTo(x + outer.Height, outer.Bottom);
            stripe.Close();
            using var path = stripe.Detach();
            c.DrawPath(path, paint);
        }
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, outer.Top), new SKPoint(0, outer.Bottom),
            [new SKColor(255, 255, 255, 50), new SKColor(0, 0, 0, 0), new SKColor(0, 0, 0, 60)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(outer, paint);
        c.Restore();
        Shading.Stroke(c, new SKRoundRect(inner, 2, 2), new SKColor(0, 0, 0, 120), 2);
    }

    /// <summary>A chequered band two squares deep.</summary>
    private static void Chequers(SKCanvas c, SKRect band, SKPaint paint)
    {
        var square = band.Height / 2;
        paint.Color = SKColors.White.WithAlpha(230);
        c.DrawRect(band, paint);
        paint.Color = new SKColor(0x12, 0x12, 0x16);
        for (var row = 0; row < 2; row++)
        {
            for (var i = row; band.Left + i * square < band.Right; i += 2)
            {
                c.DrawRect(new SKRect(band.Left + i * square, band.Top + row * square, Math.Min(band.Right, band.Left + (i + 1) * square), band.Top + (row + 1) * square), paint);
            }
        }
    }
}
