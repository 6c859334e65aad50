using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Bingo.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Bingo;

/// <summary>
/// The bingo hall's pictures, drawn in code once for their size: the card, its squares and daub, the item badges,
/// the gauge and the pointing hand. Light comes from the upper left; every shape has a dark rim of its own hue.
/// </summary>
internal static class BingoArt
{
    public static readonly SKColor Ink = new(0x1b, 0x14, 0x50);
    public static readonly SKColor Daub = new(0xff, 0x3f, 0x8e);
    public static readonly SKColor Velvet = new(0x5a, 0x0b, 0x2e);

    /// <summary>The column colours, B to O, as the balls show them.</summary>
    public static readonly BallColor[] ColumnBalls = [BallColor.Yellow, BallColor.Green, BallColor.Blue, BallColor.Purple, BallColor.Red];

    public static readonly SKColor[] ColumnTones =
    [
        new(0xd8, 0xd8, 0x00), new(0x1b, 0xcc, 0x00), new(0x00, 0x95, 0xff), new(0xc1, 0x00, 0xd6), new(0xd2, 0x00, 0x3d),
    ];

    /// <summary>A square: cream paper with a soft top light and a thin ink rim.</summary>
    public static Sprite Square(float width, float height) => KitArt.Get(("bingo-square", width, height), static k => PictureSprite.Record(new SKSize(k.width, k.height), c =>
    {
        var r = new SKRoundRect(new SKRect(2, 2, k.width - 2, k.height - 2), k.height * 0.18f);
        Shading.Fill(c, r, Shading.Vertical(r.Rect, [new SKColor(0xff, 0xfd, 0xf2), new SKColor(0xf1, 0xe4, 0xc6)]));
        Shading.Gloss(c, r.Rect, k.height * 0.18f, 0.5f);
        Shading.Stroke(c, r, new SKColor(0xb8, 0x9a, 0x62), 2);
    }));

    /// <summary>The daub: a ring of dauber ink with a pale centre, so that the number inside stays dark on light.</summary>
    public static Sprite DaubMark(float size) => KitArt.Get(("bingo-daub", size), static k => PictureSprite.Record(new SKSize(k.size, k.size), c =>
    {
        var centre = new SKPoint(k.size / 2, k.size / 2);
        var radius = k.size * 0.44f;
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(centre.X - radius * 0.3f, centre.Y - radius * 0.3f), radius * 1.3f,
            [new SKColor(0xff, 0xd6, 0xea), new SKColor(0xff, 0x9c, 0xc8)], SKShaderTileMode.Clamp);
        c.DrawCircle(centre, radius, p);
        p.Shader = null;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = k.size * 0.09f;
        p.Color = Daub;
        c.DrawCircle(centre, radius - p.StrokeWidth / 2, p);
        p.StrokeWidth = 2;
        p.Color = Velvet;
        c.DrawCircle(centre, radius, p);
    }, 2));

    /// <summary>The Double Pay badge: a red ticket with a gold "x2".</summary>
    public static Sprite DoublePay(float size) => KitArt.Get(("bingo-x2", size), static k => PictureSprite.Record(new SKSize(k.size, k.size * 0.7f), c =>
    {
        var r = new SKRoundRect(new SKRect(2, 2, k.size - 2, k.size * 0.7f - 2), k.size * 0.14f);
        Shading.Blur(c, r, SKColors.Black.WithAlpha(90), 3, 2);
        Shading.Fill(c, r, Shading.Vertical(r.Rect, [new SKColor(0xff, 0x6a, 0x5a), new SKColor(0xc4, 0x10, 0x2a)]));
        Shading.Gloss(c, r.Rect, k.size * 0.14f);
        Shading.Stroke(c, r, new SKColor(0x6a, 0x04, 0x14), 2.5f);
        using var font = new SKFont(Fonts.Instance[FontWeight.Bold], k.size * 0.44f);
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = k.size * 0.06f, Color = new SKColor(0x6a, 0x04, 0x14), StrokeJoin = SKStrokeJoin.Round };
        var y = k.size * 0.35f + font.Size * 0.36f;
        c.DrawText("x2", k.size / 2, y, SKTextAlign.Center, font, p);
        p.Style = SKPaintStyle.Fill;
        p.Shader = Shading.Gold(new SKRect(0, y - font.Size, k.size, y));
        c.DrawText("x2", k.size / 2, y, SKTextAlign.Center, font, p);
    }, 4));

    /// <summary>The item pictures by kind, for the squares and the item panel.</summary>
    public static Sprite Item(BingoItem item, float size) => item switch
    {
        BingoItem.CoinSquare => BallArt.Coin(size),
        BingoItem.DoublePay => DoublePay(size),
        _ => StarArt.Star(size),
    };

    /// <summary>A white glove pointing left at the claim button.</summary>
    public static Sprite Hand(float size) => KitArt.Get(("bingo-hand", size), static k => PictureSprite.Record(new SKSize(k.size, k.size * 0.7f), c =>
    {
        var s = k.size / 100f;
        using var b = new SKPathBuilder();
        b.MoveTo(4 * s, 30 * s);
        b.CubicTo(4 * s, 24 * s, 10 * s, 22 * s, 16 * s, 22 * s);
        b.LineTo(52 * s, 22 * s);
        b.CubicTo(58 * s, 12 * s, 70 * s, 10 * s, 80 * s, 14 * s);
        b.CubicTo(94 * s, 18 * s, 98 * s, 30 * s, 96 * s, 44 * s);
        b.CubicTo(94 * s, 58 * s, 84 * s, 66 * s, 68 * s, 66 * s);
        b.LineTo(40 * s, 66 * s);
        b.CubicTo(32 * s, 66 * s, 30 * s, 54 * s, 38 * s, 52 * s);
        b.CubicTo(30 * s, 50 * s, 30 * s, 40 * s, 38 * s, 38 * s);
        b.LineTo(16 * s, 38 * s);
        b.CubicTo(10 * s, 38 * s, 4 * s, 36 * s, 4 * s, 30 * s);
        b.Close();
        using var path = b.Detach();
        using var p = new SKPaint { IsAntialias = true };
        Shading.Blur(c, path, SKColors.Black.WithAlpha(80), 3, new SKPoint(2, 4));
        p.Shader = Shading.Vertical(new SKRect(0, 10 * s, k.size, 66 * s), [SKColors.White, new SKColor(0xd6, 0xdc, 0xf0)]);
        c.DrawPath(path, p);
        p.Shader = null;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 3 * s;
        p.StrokeJoin = SKStrokeJoin.Round;
        p.Color = new SKColor(0x2a, 0x24, 0x60);
        c.DrawPath(path, p);
        p.StrokeWidth = 2 * s;
        c.DrawLine(44 * s, 38 * s, 66 * s, 38 * s, p);
        c.DrawLine(44 * s, 52 * s, 66 * s, 52 * s, p);
    }, 6));

    /// <summary>The card's plate: red velvet in a gold frame, with a header band for the letters.</summary>
    public static void PaintCard(SKCanvas c, SKSize size, float header)
    {
        var outer = new SKRoundRect(new SKRect(6, 6, size.Width - 6, size.Height - 6), 26);
        Shading.Blur(c, outer, SKColors.Black.WithAlpha(130), 10, 8);
        Shading.Fill(c, outer, Shading.Gold(outer.Rect));
        Shading.Stroke(c, outer, Kit.Palette.GoldInk, 3);
        var inner = new SKRoundRect(SKRect.Inflate(outer.Rect, -9, -9), 19);
        Shading.Fill(c, inner, Shading.Vertical(inner.Rect, [new SKColor(0xa8, 0x16, 0x4a), new SKColor(0x6e, 0x08, 0x2e), new SKColor(0x4a, 0x04, 0x1f)]));
        Shading.InnerShade(c, inner, 10);
        var band = new SKRoundRect(new SKRect(inner.Rect.Left + 8, inner.Rect.Top + 6, inner.Rect.Right - 8, inner.Rect.Top + header - 4), 14);
        Shading.Fill(c, band, Shading.Vertical(band.Rect, [new SKColor(0x3a, 0x08, 0x70), new SKColor(0x1a, 0x03, 0x3a)]));
        Shading.Gloss(c, band.Rect, 14, 0.6f);
    }

    /// <summary>The gauge: a dark glass tube; the fill is a separate picture cut by its amount.</summary>
    public static Sprite GaugeWell(SKSize size) => KitArt.Get(("bingo-gauge-well", size.Width, size.Height), static k => PictureSprite.Record(new SKSize(k.Width, k.Height), c =>
    {
        var r = new SKRoundRect(new SKRect(2, 2, k.Width - 2, k.Height - 2), k.Height / 2);
        Shading.Fill(c, r, Shading.Vertical(r.Rect, [new SKColor(0x08, 0x02, 0x1c), new SKColor(0x24, 0x10, 0x50)]));
        Shading.Stroke(c, r, Kit.Palette.GoldEdge, 3);
    }));

    public static Sprite GaugeFill(SKSize size) => KitArt.Get(("bingo-gauge-fill", size.Width, size.Height), static k => PictureSprite.Record(new SKSize(k.Width, k.Height), c =>
    {
        var r = new SKRoundRect(new SKRect(6, 6, k.Width - 6, k.Height - 6), (k.Height - 12) / 2);
        Shading.Fill(c, r, Shading.Vertical(r.Rect, [new SKColor(0xff, 0xf0, 0x8a), new SKColor(0xff, 0x9a, 0x12), new SKColor(0xd8, 0x5a, 0x00)]));
        Shading.Gloss(c, r.Rect, r.Radii[0].X, 0.8f);
    }));
}
