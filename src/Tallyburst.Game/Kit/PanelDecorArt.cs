using SkiaSharp;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.Kit;

/// <summary>
/// What makes a panel a lit showpiece rather than a box: a quilted face, a warm light behind the title, a darker
/// fall-off towards the edges, and marquee bulbs studding the gold rim. Drawn over the plate and under the content,
/// recorded once for each panel size.
/// </summary>
internal static class PanelDecorArt
{
    public const float Bleed = 16;

    private const float BulbPitch = 66;

    private static readonly SKColor[] Lit = [SKColors.White, new(0xff, 0xe4, 0x80), new(0xd8, 0x8a, 0x20)];
    private static readonly SKColor[] Dim = [new(0xff, 0xf0, 0xc8), new(0xe8, 0xb0, 0x50), new(0x9a, 0x5a, 0x18)];

    /// <summary>How far below the plate's top edge the title's middle stands.</summary>
    public const float TitleDrop = 72;

    public static Sprite Of(SKSize size) =>
        KitArt.Get(("panel-decor", size), static k => PictureSprite.Record(k.size, c => Paint(c, k.size), Bleed));

    private static void Paint(SKCanvas c, SKSize size)
    {
        var rect = new SKRect(0, 0, size.Width, size.Height);
        var radius = PlateArt.RadiusOf(PlateShape.Panel, size);
        var rim = PlateArt.RimOf(PlateShape.Panel);
        var face = SKRect.Inflate(rect, -rim - 4, -rim - 4);
        var faceShape = new SKRoundRect(face, Math.Max(2, radius - rim - 4));
        var save = c.Save();
        c.ClipRoundRect(faceShape, antialias: true);
        Quilt(c, face);
        TitleLight(c, face);
        Vignette(c, face);
        c.RestoreToCount(save);
        Bulbs(c, SKRect.Inflate(rect, -rim / 2, -rim / 2), radius - rim / 2);
    }

    // Diagonal stitching both ways with a small button at each crossing, faint enough that text on the face keeps its contrast.
    private static void Quilt(SKCanvas c, SKRect face)
    {
        const float pitch = 64;
        using var seam = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = SKColors.Black.WithAlpha(34) };
        using var light = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 1.2f, Color = SKColors.White.WithAlpha(16) };
        using var button = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(22) };
        var span = face.Width + face.Height;
        for (var d = -face.Height; d < face.Width + pitch; d += pitch)
        {
            var x = face.Left + d;
            c.DrawLine(x, face.Top, x + span, face.Top + span, seam);
            c.DrawLine(x + 1.5f, face.Top, x + 1.5f + span, face.Top + span, light);
            c.DrawLine(x, face.Top, x - span, face.Top + span, seam);
            c.DrawLine(x + 1.5f, face.Top, x + 1.5f - span, face.Top + span, light);
        }
        for (var y = face.Top; y < face.Bottom + pitch; y += pitch / 2)
        {
            var row = (int)MathF.Round((y - face.Top) / (pitch / 2));
            for (var x = face.Left + (row % 2 == 0 ? 0 : pitch / 2); x < face.Right + pitch; x += pitch)
                c.DrawCircle(x, y, 2.4f, button);
        }
    }

    // A soft spotlight from above on the title, as if the panel hung under a lamp.
    private static void TitleLight(SKCanvas c, SKRect face)
    {
        var centre = new SKPoint(face.MidX, face.Top + TitleDrop - 20);
        var rx = Math.Min(face.Width * 0.42f, 560);
        var ry = Math.Min(face.Height * 0.34f, 260);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), 1,
            [new SKColor(0xff, 0xd8, 0x8a, 72), new SKColor(0xff, 0xb0, 0x60, 26), SKColors.Transparent], [0, 0.5f, 1], SKShaderTileMode.Clamp,
            SKMatrix.CreateScale(rx, ry).PostConcat(SKMatrix.CreateTranslation(centre.X, centre.Y)));
        c.DrawRect(face, paint);
        // Beams fanning down from the lamp, barely there.
        using var beam = new SKPaint { IsAntialias = true, Color = new SKColor(0xff, 0xe6, 0xb0, 12) };
        for (var i = -3; i <= 3; i++)
        {
            var spread = i * rx * 0.28f;
            using var builder = new SKPathBuilder();
            builder.MoveTo(centre.X + spread * 0.1f - 6, face.Top);
            builder.LineTo(centre.X + spread * 0.1f + 6, face.Top);
            builder.LineTo(centre.X + spread + 34, face.Top + ry * 1.3f);
            builder.LineTo(centre.X + spread - 34, face.Top + ry * 1.3f);
            builder.Close();
            using var path = builder.Detach();
            c.DrawPath(path, beam);
        }
    }

    // The edges and corners fall away into shade, which gives the face its depth.
    private static void Vignette(SKCanvas c, SKRect face)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var r = MathF.Sqrt(face.Width * face.Width + face.Height * face.Height) / 2;
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(face.MidX, face.MidY - face.Height * 0.1f), r,
            [SKColors.Transparent, SKColors.Transparent, SKColors.Black.WithAlpha(70)], [0, 0.62f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(face, paint);
    }

    // Bulbs along the straight runs of the rim, every other one brighter, as on a theatre sign.
    private static void Bulbs(SKCanvas c, SKRect ring, float radius)
    {
        using var glow = new SKPaint { IsAntialias = true };
        using var bulb = new SKPaint { IsAntialias = true };
        using var shine = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(230) };
        var index = 0;
        void One(float x, float y)
        {
            var bright = index++ % 2 == 0;
            var core = bright ? 7f : 5.5f;
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), core * 3.2f,
                [new SKColor(0xff, 0xe0, 0x8a, (byte)(bright ? 170 : 90)), SKColors.Transparent], SKShaderTileMode.Clamp);
            c.DrawCircle(x, y, core * 3.2f, glow);
            bulb.Shader = SKShader.CreateRadialGradient(new SKPoint(x - core * 0.3f, y - core * 0.3f), core * 1.2f,
                bright ? Lit : Dim,
                [0, 0.55f, 1], SKShaderTileMode.Clamp);
            c.DrawCircle(x, y, core, bulb);
            c.DrawCircle(x - core * 0.35f, y - core * 0.35f, core * 0.3f, shine);
        }
        void Run(SKPoint from, SKPoint to)
        {
            var length = SKPoint.Distance(from, to);
            var count = Math.Max(1, (int)MathF.Round(length / BulbPitch));
            for (var i = 0; i <= count; i++)
            {
                var t = i / (float)count;
                One(from.X + (to.X - from.X) * t, from.Y + (to.Y - from.Y) * t);
            }
        }
        var inset = radius + 8;
        Run(new SKPoint(ring.Left + inset, ring.Top), new SKPoint(ring.Right - inset, ring.Top));
        Run(new SKPoint(ring.Right, ring.Top + inset), new SKPoint(ring.Right, ring.Bottom - inset));
        Run(new SKPoint(ring.Right - inset, ring.Bottom), new SKPoint(ring.Left + inset, ring.Bottom));
        Run(new SKPoint(ring.Left, ring.Bottom - inset), new SKPoint(ring.Left, ring.Top + inset));
    }
}
