using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Kit;
using Tallyburst.Game.MiniGames.FreeTurn;

namespace Tallyburst.Game.MiniGames.CoinDrop;

/// <summary>The coin drop's lit pin board, drawn once in the board's own units.</summary>
internal static class CoinDropArt
{
    public const float Rim = 34;

    public static readonly SKColor[] CupColours =
    [
        new(0x3d, 0x7b, 0xff), new(0x2e, 0xc4, 0x6a), new(0xff, 0xb3, 0x1f), new(0x2e, 0xc4, 0x6a), new(0x3d, 0x7b, 0xff),
    ];

    /// <summary>The board's size with its frame, in board units.</summary>
    public static SKSize Size => new(CoinDropBoard.WallX * 2 + Rim * 2, CoinDropBoard.TopY - CoinDropBoard.FloorY + Rim * 2);

    /// <summary>The warm light around the falling coin, so that it stands out from the studs.</summary>
    public static Sprite Glow(float diameter) => KitArt.Get(("coin-drop-glow", diameter), static k => PictureSprite.Record(new SKSize(k.diameter, k.diameter), c =>
    {
        var d = k.diameter;
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(d / 2, d / 2), d / 2,
            [new SKColor(0xff, 0xf0, 0xa0, 220), new SKColor(0xff, 0xc8, 0x3c, 90), SKColors.Transparent], [0, 0.45f, 1], SKShaderTileMode.Clamp);
        c.DrawCircle(d / 2, d / 2, d / 2, p);
    }));

    /// <summary>
    /// The falling coin's dress, drawn around its face: a soft shadow cast down and right onto the board and a bright
    /// gold rim, so that it stands out at the size of its body.
    /// </summary>
    public static Sprite CoinDress(float radius) => KitArt.Get(("coin-drop-dress", radius), static k => PictureSprite.Record(new SKSize(k.radius * 4, k.radius * 4), c =>
    {
        var o = new SKPoint(k.radius * 2, k.radius * 2);
        using var p = new SKPaint { IsAntialias = true };
        p.Color = SKColors.Black.WithAlpha(150);
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, k.radius * 0.18f);
        c.DrawCircle(o.X + k.radius * 0.3f, o.Y + k.radius * 0.4f, k.radius, p);
        p.MaskFilter = null;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = k.radius * 0.16f;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(o.X - k.radius, o.Y - k.radius), new SKPoint(o.X + k.radius, o.Y + k.radius),
            [Palette.GoldLight, Palette.Gold, Palette.GoldDeep], SKShaderTileMode.Clamp);
        c.DrawCircle(o, k.radius + p.StrokeWidth / 2, p);
        p.Shader = null;
        p.StrokeWidth = 2.5f;
        p.Color = Palette.GoldInk;
        c.DrawCircle(o, k.radius + k.radius * 0.16f, p);
    }));

    /// <summary>A four-pointed glint for the coin's upper left.</summary>
    public static Sprite Glint(float size) => KitArt.Get(("coin-drop-glint", size), static k => PictureSprite.Record(new SKSize(k.size, k.size), c =>
    {
        var r = k.size / 2;
        using var b = new SKPathBuilder();
        b.MoveTo(r, 0);
        b.QuadTo(r * 1.12f, r * 0.88f, k.size, r);
        b.QuadTo(r * 1.12f, r * 1.12f, r, k.size);
        b.QuadTo(r * 0.88f, r * 1.12f, 0, r);
        b.QuadTo(r * 0.88f, r * 0.88f, r, 0);
        b.Close();
        using var star = b.Detach();
        using var p = new SKPaint { IsAntialias = true, Color = SKColors.White };
        c.DrawPath(star, p);
    }));

    /// <summary>The board: a deep blue back under glass, gold rails, chrome pins with a glow, and the five cups.</summary>
    public static Sprite Board() => PictureSprite.Record(Size, c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        var size = Size;
        // Board units are y up with the origin at the middle of the floor line; the picture is y down.
        SKPoint At(float x, float y) => new(x + size.Width / 2, CoinDropBoard.TopY + Rim - y);
        var outer = new SKRect(0, 0, size.Width, size.Height);
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(size.Width, size.Height),
            [Palette.GoldLight, Palette.Gold, Palette.GoldDeep], SKShaderTileMode.Clamp);
        c.DrawRoundRect(outer, 40, 40, p);
        var inner = new SKRect(Rim, Rim, size.Width - Rim, size.Height - Rim);
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, inner.Top), new SKPoint(0, inner.Bottom),
            [new SKColor(0x10, 0x1a, 0x5e), new SKColor(0x1c, 0x0a, 0x4a), new SKColor(0x08, 0x04, 0x24)], [0, 0.6f, 1], SKShaderTileMode.Clamp);
        c.DrawRoundRect(inner, 14, 14, p);
        // A soft light falling from the top middle.
        p.Shader = SKShader.CreateRadialGradient(At(0, 700), 700, [new SKColor(0x6a, 0x9b, 0xff, 90), SKColors.Transparent], SKShaderTileMode.Clamp);
        c.DrawRect(inner, p);
        p.Shader = null;
        // Bulbs along the rails.
        for (var y = Rim + 40; y < size.Height - Rim - 20; y += 90)
        {
            Scenery.Bulb(c, p, Rim / 2, y);
            Scenery.Bulb(c, p, size.Width - Rim / 2, y);
        }
        // Brass pegs, painted larger than their bodies so that they read at a glance: a dark socket ring set into the
        // board, a long soft shadow down and right, then the domed head with its rim and one bright shine.
        const float head = CoinDropBoard.PinRadius + 6, socket = CoinDropBoard.PinRadius + 15;
        foreach (var pin in CoinDropBoard.Pins)
        {
            var at = At(pin.X, pin.Y);
            // A shader's fill is thinned by the paint's own alpha, so each shaded part starts from opaque white.
            p.Color = SKColors.White;
            p.Shader = SKShader.CreateRadialGradient(at, socket * 2.4f, [new SKColor(0xff, 0xd8, 0x7a, 70), SKColors.Transparent], SKShaderTileMode.Clamp);
            c.DrawCircle(at, socket * 2.4f, p);
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(at.X, at.Y - socket), new SKPoint(at.X, at.Y + socket),
                [new SKColor(0x04, 0x02, 0x14), new SKColor(0x2a, 0x30, 0x7a)], SKShaderTileMode.Clamp);
            c.DrawCircle(at, socket, p);
            p.Shader = null;
            p.Color = SKColors.Black.WithAlpha(150);
            p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
            c.DrawCircle(at.X + 6, at.Y + 9, head, p);
            p.MaskFilter = null;
            p.Shader = Shading.Sphere(new SKPoint(at.X - head * 0.3f, at.Y - head * 0.35f), head * 1.9f, new SKColor(0xff, 0xfc, 0xe8), Palette.Gold, Palette.GoldDeep);
            p.Color = SKColors.White;
            c.DrawCircle(at, head, p);
            p.Shader = null;
            p.Style = SKPaintStyle.Stroke;
            p.StrokeWidth = 3f;
            p.Color = Palette.GoldInk;
            c.DrawCircle(at, head, p);
            p.Style = SKPaintStyle.Fill;
            p.Color = SKColors.White.WithAlpha(230);
            c.DrawOval(new SKRect(at.X - head * 0.6f, at.Y - head * 0.7f, at.X - head * 0.05f, at.Y - head * 0.3f), p);
        }
        p.Shader = null;
        // The cups: a coloured bin each, a lit lip, the dividers in gold with pointed tops.
        for (var k = 0; k < CoinDropBoard.Cups; k++)
        {
            var left = -CoinDropBoard.WallX + k * CoinDropBoard.CupWidth;
            var top = At(left, CoinDropBoard.DividerTipY - 60);
            var bottom = At(left + CoinDropBoard.CupWidth, CoinDropBoard.FloorY);
            var colour = CupColours[k];
            p.Color = SKColors.White;
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, top.Y), new SKPoint(0, bottom.Y),
                [colour.WithAlpha(40), colour.WithAlpha(200)], SKShaderTileMode.Clamp);
            c.DrawRect(new SKRect(top.X, top.Y, bottom.X, bottom.Y), p);
        }
        p.Shader = null;
        for (var k = 1; k < CoinDropBoard.Cups; k++)
        {
            var x = -CoinDropBoard.WallX + k * CoinDropBoard.CupWidth;
            using var path = new SKPathBuilder();
            path.MoveTo(At(x - 8, CoinDropBoard.FloorY));
            path.LineTo(At(x - 8, CoinDropBoard.DividerTipY - 60));
            path.LineTo(At(x, CoinDropBoard.DividerTipY));
            path.LineTo(At(x + 8, CoinDropBoard.DividerTipY - 60));
            path.LineTo(At(x + 8, CoinDropBoard.FloorY));
            path.Close();
            using var divider = path.Detach();
            p.Shader = SKShader.CreateLinearGradient(At(x - 8, 0), At(x + 8, 0), [Palette.GoldLight, Palette.GoldDeep], SKShaderTileMode.Clamp);
            c.DrawPath(divider, p);
        }
        p.Shader = null;
        p.Color = Palette.GoldDeep;
        c.DrawRect(new SKRect(Rim, At(0, CoinDropBoard.FloorY).Y - 4, size.Width - Rim, At(0, CoinDropBoard.FloorY).Y + 4), p);
        // The glass: a sheen across the upper left.
        p.Color = new SKColor(255, 255, 255, 26);
        using var sheen = new SKPathBuilder();
        sheen.MoveTo(inner.Left, inner.Top + 200);
        sheen.LineTo(inner.Left + 260, inner.Top);
        sheen.LineTo(inner.Left + 380, inner.Top);
        sheen.LineTo(inner.Left, inner.Top + 520);
        sheen.Close();
        using var glass = sheen.Detach();
        c.DrawPath(glass, p);
    });
}
