using SkiaSharp;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.MiniGames.ChristmasGift;

/// <summary>The gift's own pictures beside its boxes: the warm shine that rises from an opened box.</summary>
internal static class GiftArt
{
    /// <summary>A soft golden glow, brightest low in the middle, where the heap of coins sits in the box.</summary>
    public static Sprite Shine => Kit.KitArt.Get("gift-shine", static _ => PictureSprite.Record(new SKSize(300, 220), c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(150, 130), 140,
            [new SKColor(0xff, 0xf0, 0xa0, 200), new SKColor(0xff, 0xc8, 0x40, 90), new SKColor(0xff, 0xc8, 0x40, 0)], [0, 0.45f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, 300, 220, p);
    }));
}
