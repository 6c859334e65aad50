using SkiaSharp;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.MiniGames;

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
