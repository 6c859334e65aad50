using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room08;

/// <summary>
/// The salon's materials: the card lies on green baize let into the wooden table, under the three lamps and inside a brass pinstripe, and the
/// balls come to rest in a felt tray lined in brass. Each is recorded once for its size.
/// </summary>
internal static class SalonArt
{
    private static readonly SKColor Brass = new(0xe0, 0xb4, 0x50);

    public static Sprite Baize(Vector2 size) => KitArt.Get(("room08-baize", size), static k => PictureSprite.Record(new SKSize(k.size.X, k.size.Y), c =>
    {
        // The cloth is let into the wooden table, which shows round it as a rail.
        var r = new SKRect(16, 16, k.size.X - 16, k.size.Y - 16);
        using var clip = new SKRoundRect(r, 14, 14);
        c.Save();
        c.ClipRoundRect(clip, antialias: true);
        Felt(c, r, new SeededRandom(88));
        using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Screen };
        // The pools of the three lamps that hang over the table.
        foreach (var x in (float[])[0.2f, 0.5f, 0.8f])
        {
            var centre = new SKPoint(r.Width * x, r.Height * 0.12f);
            using var pool = SKShader.CreateRadialGradient(centre, r.Height * 0.55f,
                [new SKColor(0xff, 0xe0, 0x9a, 56), new SKColor(0xff, 0xe0, 0x9a, 0)], SKShaderTileMode.Clamp);
            paint.Shader = pool;
            c.DrawRect(r, paint);
        }
        paint.Shader = null;
        c.Restore();
        Shading.InnerShade(c, clip, 10);
        Pinstripe(c, SKRect.Inflate(r, -4, -4), 10);
    }));

    public static Sprite Tray(Vector2 size) => KitArt.Get(("room08-tray", size), static k => PictureSprite.Record(new SKSize(k.size.X, k.size.Y), c =>
    {
        var r = new SKRect(8, 8, k.size.X - 8, k.size.Y - 8);
        using var clip = new SKRoundRect(r, 10, 10);
        c.Save();
        c.ClipRoundRect(clip, antialias: true);
        Felt(c, r, new SeededRandom(808));
        c.Restore();
        Shading.InnerShade(c, clip, 8);
        Pinstripe(c, SKRect.Inflate(r, -4, -4), 8);
    }));

    /// <summary>Deep green cloth, darker towards its edges, with a nap of short fibres.</summary>
    private static void Felt(SKCanvas c, SKRect r, SeededRandom random)
    {
        using var paint = new SKPaint { IsAntialias = true };
        using (var cloth = SKShader.CreateRadialGradient(new SKPoint(r.MidX, r.MidY), Math.Max(r.Width, r.Height) * 0.7f,
            [new SKColor(0x1e, 0x6c, 0x42), new SKColor(0x12, 0x4a, 0x2c), new SKColor(0x0a, 0x30, 0x1c)], [0, 0.6f, 1], SKShaderTileMode.Clamp))
        {
            paint.Shader = cloth;
            c.DrawRect(r, paint);
        }
        paint.Shader = null;
        paint.StrokeWidth = 1;
        paint.Style = SKPaintStyle.Stroke;
        var fibres = (int)(r.Width * r.Height / 90);
        for (var i = 0; i < fibres; i++)
        {
            var x = random.Range(r.Left, r.Right);
            var y = random.Range(r.Top, r.Bottom);
            var light = random.Range(0, 2) == 0;
            paint.Color = light ? new SKColor(0x7a, 0xd0, 0x98, 22) : new SKColor(0, 0x10, 0x04, 40);
            var lean = random.Range(-2.5f, 2.5f);
            c.DrawLine(x, y, x + lean, y + 3, paint);
        }
    }

    /// <summary>A double brass line, the outer one lit along its top and left.</summary>
    private static void Pinstripe(SKCanvas c, SKRect r, float radius)
    {
        using var lit = SKShader.CreateLinearGradient(new SKPoint(r.Left, r.Top), new SKPoint(r.Right, r.Bottom),
            [new SKColor(0xff, 0xec, 0xb0), Brass, new SKColor(0x90, 0x68, 0x20)], [0, 0.4f, 1], SKShaderTileMode.Clamp);
        Shading.Stroke(c, new SKRoundRect(r, radius, radius), lit, 2.5f);
        var inner = SKRect.Inflate(r, -5, -5);
        Shading.Stroke(c, new SKRoundRect(inner, Math.Max(2, radius - 4), Math.Max(2, radius - 4)), Brass.WithAlpha(150), 1);
    }
}
