/*
 * Paints a square picture off screen and returns it encoded; LocalSocialService wraps the bytes in
 * an inline address that PictureLoader decodes again. One paint serves the disc, the rim and the
 * letter in that order, each over the last, and all measures scale with the size.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Lobby.Social;

/// <summary>The local profile's picture: the name's first letter on a purple medallion with a gold rim, as PNG bytes.</summary>
internal static class ProfilePicture
{
    public static byte[] Png(string name, int size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        var c = surface.Canvas;
        c.Clear(SKColors.Transparent);
        var r = size / 2f;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(r * 0.7f, r * 0.6f), r * 1.3f,
            [Palette.PurpleTop, Palette.PurpleBottom, Palette.PurpleLip], [0, 0.6f, 1], SKShaderTileMode.Clamp);
        c.DrawCircle(r, r, r * 0.9f, paint);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, size),
            [Palette.GoldLight, Palette.Gold, Palette.GoldDeep], SKShaderTileMode.Clamp);
        paint.Style = SKPaintStyle.Stroke;
        // At size 120 the rim is 9.6 wide around radius 54, so it ends at 58.8, inside the half
        // size of 60.
        paint.StrokeWidth = size * 0.08f;
        c.DrawCircle(r, r, r * 0.9f, paint);
        // Without this the letter would take the rim's gradient instead of the text colour.
        paint.Shader = null;
        paint.Style = SKPaintStyle.Fill;
        paint.Color = Palette.Text;
        var letter = string.IsNullOrEmpty(name) ? "?" : name[..1].ToUpperInvariant();
        var face = Fonts.Instance[FontWeight.Bold];
        var textSize = size * 0.5f;
        var width = TextLayout.Measure(letter, face, textSize);
        TextLayout.Draw(c, letter, r - width / 2, r + textSize * 0.36f, face, textSize, paint);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        // The copy outlives the encoded data, which is disposed on return.
        return data.ToArray();
    }
}
