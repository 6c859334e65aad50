using SkiaSharp;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.MiniGames.FaceGame;

/// <summary>
/// The shape board's pictures: the felt tray its pieces wait on, and the holes: each shape's own outline cut into the wood, dark inside, with the lit far rim that
/// light from the upper left leaves on a hole's lower right edge.
/// </summary>
internal static class ShapeBoardArt
{
    private static readonly SKColor HoleDark = new(0x3c, 0x1e, 0x0a), Deep = new(0x22, 0x0e, 0x04), Rim = new(0xff, 0xdc, 0xa0);
    private static readonly Dictionary<Sprite, Sprite> Made = [];

    /// <summary>A sunken tray lined with green felt, as wide as the board.</summary>
    public static Sprite Tray(SKSize size) => Kit.KitArt.Get(("shape-tray", size), static k => PictureSprite.Record(k.size, c =>
    {
        var r = SKRect.Create(k.size);
        var shape = new SKRoundRect(SKRect.Inflate(r, -4, -4), 36, 36);
        Kit.Shading.Fill(c, new SKRoundRect(r, 40, 40), new SKColor(0x5a, 0x30, 0x12));
        Kit.Shading.Fill(c, shape, Kit.Shading.Vertical(r, [new SKColor(0x0e, 0x5a, 0x34), new SKColor(0x1a, 0x86, 0x4c), new SKColor(0x12, 0x6e, 0x3e)], [0, 0.35f, 1]));
        Kit.Shading.InnerShade(c, shape, 26);
        Kit.Shading.Stroke(c, new SKRoundRect(SKRect.Inflate(r, -1.5f, -1.5f), 39, 39), new SKColor(0xff, 0xd8, 0x9c, 150), 3);
    }));

    /// <summary>The game's host: a plump gold star with a face, waving one point, lit from the upper left.</summary>
    public static Sprite Mascot(float side) => Kit.KitArt.Get(("shape-mascot", side), static k => PictureSprite.Record(new SKSize(k.side, k.side), c =>
    {
        var s = k.side;
        var centre = new SKPoint(s / 2, s * 0.54f);
        using var b = new SKPathBuilder();
        for (var i = 0; i < 10; i++)
        {
            var a = -MathF.PI / 2 + i * MathF.PI / 5 + (i == 2 ? -0.12f : 0);
            var r = i % 2 == 0 ? s * 0.46f : s * 0.24f;
            var pt = new SKPoint(centre.X + MathF.Cos(a) * r, centre.Y + MathF.Sin(a) * r);
            if (i == 0) b.MoveTo(pt);
            else b.LineTo(pt);
        }
        b.Close();
        using var star = b.Detach();
        using var p = new SKPaint { IsAntialias = true, PathEffect = SKPathEffect.CreateCorner(s * 0.06f) };
        p.Color = SKColors.Black.WithAlpha(90);
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, s * 0.02f);
        c.Save();
        c.Translate(s * 0.02f, s * 0.03f);
        c.DrawPath(star, p);
        c.Restore();
        p.MaskFilter = null;
        p.Color = SKColors.White;
        p.Shader = Kit.Shading.Sphere(centre, s * 0.42f, new SKColor(0xff, 0xf6, 0xb0), new SKColor(0xff, 0xc8, 0x2c), new SKColor(0xd0, 0x78, 0x08));
        c.DrawPath(star, p);
        p.Shader = null;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = s * 0.022f;
        p.Color = new SKColor(0x8a, 0x48, 0x04);
        c.DrawPath(star, p);
        p.PathEffect = null;
        // The face: eyes with a glint, rosy cheeks and a smile.
        p.Style = SKPaintStyle.Fill;
        foreach (var dx in new[] { -0.08f, 0.08f })
        {
            p.Color = new SKColor(0x3a, 0x1a, 0x04);
            c.DrawOval(new SKRect(centre.X + s * dx - s * 0.03f, centre.Y - s * 0.08f, centre.X + s * dx + s * 0.03f, centre.Y), p);
            p.Color = SKColors.White;
            c.DrawCircle(centre.X + s * dx - s * 0.01f, centre.Y - s * 0.06f, s * 0.012f, p);
            p.Color = new SKColor(0xff, 0x6a, 0x5a, 120);
            c.DrawOval(new SKRect(centre.X + s * dx * 1.7f - s * 0.035f, centre.Y + s * 0.01f, centre.X + s * dx * 1.7f + s * 0.035f, centre.Y + s * 0.04f), p);
        }
        p.Style = SKPaintStyle.Stroke;
        p.StrokeCap = SKStrokeCap.Round;
        p.StrokeWidth = s * 0.018f;
        p.Color = new SKColor(0x3a, 0x1a, 0x04);
        c.DrawArc(new SKRect(centre.X - s * 0.06f, centre.Y - s * 0.02f, centre.X + s * 0.06f, centre.Y + s * 0.07f), 20, 140, false, p);
        // One highlight on the upper left point.
        p.Style = SKPaintStyle.Fill;
        p.Color = SKColors.White.WithAlpha(150);
        c.DrawOval(new SKRect(centre.X - s * 0.16f, centre.Y - s * 0.2f, centre.X - s * 0.07f, centre.Y - s * 0.15f), p);
    }));

    public static Sprite Hole(Sprite art)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(art, out var hole)) Made[art] = hole = Paint(art);
            return hole;
        }
    }

    private static PictureSprite Paint(Sprite art) => PictureSprite.Record(art.Size, c =>
    {
        var w = art.Size.Width;
        var h = art.Size.Height;
        var lip = w * 0.03f;
        var face = new SKRect(0, 0, w - lip, h - lip);
        Silhouette(c, art, SKRect.Create(lip, lip, face.Width, face.Height), Rim.WithAlpha(200));
        // The upper left inside of the hole lies in the shadow of its own edge.
        c.SaveLayer();
        Silhouette(c, art, face, Deep);
        Silhouette(c, art, SKRect.Create(lip * 1.2f, lip * 1.2f, face.Width, face.Height), HoleDark, SKBlendMode.SrcATop);
        c.Restore();
    });

    private static void Silhouette(SKCanvas c, Sprite art, SKRect dest, SKColor color, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            ColorFilter = SKColorFilter.CreateBlendMode(color, SKBlendMode.SrcIn),
            BlendMode = blend,
        };
        art.Draw(c, dest, paint);
    }
}
