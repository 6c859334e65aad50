using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Lobby;

/// <summary>
/// The pictures of a game tile, recorded once per size: the illustration framed in gold with a caption band, and
/// the "COMING SOON" ribbon across its corner.
/// </summary>
internal static class TileArt
{
    public const float Radius = 26, Border = 7, BandHeight = 54, Bleed = 24;

    // The illustration stays vectors in the face's recording, so that it is rendered once, with the face, at the
    // size the tile shows.
    public static Sprite Face(Sprite art, SKSize size) =>
        KitArt.Get(("lobby-tile", art, size), static k => PictureSprite.Record(k.size, c =>
        {
            using (PictureSprite.AsVectors()) PaintFace(c, k.art, k.size);
        }, Bleed));

    public static Sprite Ribbon(SKSize size) =>
        KitArt.Get(("lobby-ribbon", size), static k => PictureSprite.Record(k.size, c => PaintRibbon(c, k.size)));

    private static void PaintFace(SKCanvas c, Sprite art, SKSize size)
    {
        var outer = new SKRect(0, 0, size.Width, size.Height);
        var frame = new SKRoundRect(outer, Radius, Radius);
        Shading.Blur(c, frame, SKColors.Black.WithAlpha(150), 12, 10);
        Shading.Fill(c, frame, Shading.Gold(outer));
        var inner = SKRect.Inflate(outer, -Border, -Border);
        var window = new SKRoundRect(inner, Radius - Border, Radius - Border);
        var save = c.Save();
        c.ClipRoundRect(window, antialias: true);
        c.DrawColor(Palette.Well);
        // The illustration fills the window; its lower edge sinks under the caption band.
        var scale = Math.Max(inner.Width / art.Size.Width, inner.Height / art.Size.Height);
        var w = art.Size.Width * scale;
        var h = art.Size.Height * scale;
        art.Draw(c, SKRect.Create(inner.MidX - w / 2, inner.Top, w, h), null);
        var band = new SKRect(inner.Left, inner.Bottom - BandHeight, inner.Right, inner.Bottom);
        using (var shade = new SKPaint { IsAntialias = true })
        {
            shade.Shader = Shading.Vertical(new SKRect(band.Left, band.Top - 40, band.Right, band.Bottom),
                [SKColors.Transparent, new SKColor(0x0c, 0x04, 0x26, 200), new SKColor(0x0c, 0x04, 0x26, 235)], [0, 0.45f, 1]);
            c.DrawRect(new SKRect(band.Left, band.Top - 40, band.Right, band.Bottom), shade);
        }
        Shading.Gloss(c, inner, Radius - Border, 0.5f);
        c.RestoreToCount(save);
        Shading.Stroke(c, window, Palette.GoldInk.WithAlpha(200), 2);
        Shading.Stroke(c, new SKRoundRect(SKRect.Inflate(outer, -1, -1), Radius - 1, Radius - 1), Palette.GoldLight.WithAlpha(180), 2);
    }

    private static void PaintRibbon(SKCanvas c, SKSize size)
    {
        // A sash across the top right corner, its ends cut by the tile's edge.
        const float width = 46;
        var reach = size.Width * 0.42f;
        using var builder = new SKPathBuilder();
        builder.MoveTo(size.Width - reach, 0);
        builder.LineTo(size.Width - reach + width * 1.41f, 0);
        builder.LineTo(size.Width, reach - width * 1.41f);
        builder.LineTo(size.Width, reach);
        builder.Close();
        using var path = builder.Detach();
        using var fill = new SKPaint { IsAntialias = true };
        fill.Shader = Shading.Vertical(new SKRect(0, 0, size.Width, reach), [Palette.RedTop, Palette.RedBottom]);
        using var shadow = new SKPaint { IsAntialias = true, Color = SKColors.Black.WithAlpha(110), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5) };
        c.Save();
        c.Translate(0, 5);
        c.DrawPath(path, shadow);
        c.Restore();
        c.DrawPath(path, fill);
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = Palette.GoldLight };
        c.DrawPath(path, edge);
    }
}
