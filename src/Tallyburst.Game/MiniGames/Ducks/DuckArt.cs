using SkiaSharp;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.MiniGames.Ducks;

/// <summary>
/// The shooting gallery's painted pieces: a fairground at night behind a booth with a striped awning, the rows of
/// water the tin ducks ride, the booth's posts and counter in front, the shells of the magazine and a shot's flash.
/// </summary>
internal static class DuckArt
{
    /// <summary>Where the booth's posts begin, either side of the centre: the ducks turn round behind them.</summary>
    public const float PostInner = 676, PostOuter = 846;

    /// <summary>The awning's lower edge and the counter's top, in canvas units from the centre (y up).</summary>
    public const float AwningBottom = 392, CounterTop = -318;

    /// <summary>One wave of the water's edge; the strips repeat after it.</summary>
    public const float WavePeriod = 240;

    public const float ShellWidth = 42, ShellHeight = 74;

    private static readonly SKColor StripeRed = new(0xd8, 0x22, 0x30), StripeCream = new(0xff, 0xf2, 0xd8);
    private static readonly SKColor WoodLight = new(0xd8, 0x98, 0x52), Wood = new(0xa8, 0x66, 0x30), WoodDark = new(0x5a, 0x30, 0x12);

    /// <summary>The fairground, the booth's back wall and its awning, for the part of the canvas the window shows.</summary>
    public static Sprite Booth(SKRect area) => PictureSprite.Record(area.Size, c =>
    {
        c.Translate(-area.Left, -area.Top);
        using var p = new SKPaint { IsAntialias = true };
        float x0 = area.Left, x1 = area.Right, y0 = area.Top, y1 = area.Bottom;
        var random = new Random(23);
        // The night sky over the fair, glowing warm near the ground.
        p.Color = SKColors.Black;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, y0), new SKPoint(0, 200),
            [new SKColor(0x0c, 0x0a, 0x2e), new SKColor(0x2a, 0x14, 0x4e), new SKColor(0x7a, 0x2a, 0x5a)], [0, 0.6f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(area, p);
        p.Shader = null;
        p.Color = SKColors.White.WithAlpha(200);
        for (var i = 0; i < 90; i++) c.DrawCircle(x0 + random.NextSingle() * area.Width, y0 + random.NextSingle() * (100 - y0), 1 + random.NextSingle() * 1.8f, p);
        FerrisWheel(c, p, new SKPoint(-1130, -40), 330);
        Tent(c, p, 1060, 40, 300, new SKColor(0x2a, 0x8a, 0xc8));
        Tent(c, p, 1300, 70, 240, new SKColor(0xe0, 0x9a, 0x1e));
        Tent(c, p, -1450, 70, 240, new SKColor(0x3a, 0xb0, 0x6a));
        // The ground of the fair.
        p.Color = SKColors.Black;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 150), new SKPoint(0, y1),
            [new SKColor(0x3a, 0x1e, 0x2c), new SKColor(0x14, 0x08, 0x10)], SKShaderTileMode.Clamp);
        c.DrawRect(x0, 150, area.Width, y1 - 150, p);
        p.Shader = null;
        // The back wall of the booth: painted boards in deep teal, lit from above.
        var wall = new SKRect(-PostInner - 20, -AwningBottom - 20, PostInner + 20, 120);
        p.Color = SKColors.Black;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, wall.Top), new SKPoint(0, wall.Bottom),
            [new SKColor(0x1e, 0x6a, 0x74), new SKColor(0x10, 0x3c, 0x48)], SKShaderTileMode.Clamp);
        c.DrawRect(wall, p);
        p.Shader = null;
        p.Color = new SKColor(0x06, 0x22, 0x2a, 150);
        for (var x = wall.Left + 84; x < wall.Right; x += 84) c.DrawRect(x, wall.Top, 4, wall.Height, p);
        // Painted stars and rings on the wall.
        for (var i = 0; i < 7; i++)
        {
            var cx = -560 + i * 186f;
            var cy = -250 + (i % 2) * 46f;
            Star(c, p, cx, cy, 26, new SKColor(0xff, 0xd8, 0x5a, 150));
        }
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 10;
        foreach (var (r, color) in new[] { (150f, new SKColor(0xff, 0xf2, 0xd8, 40)), (104f, new SKColor(0xd8, 0x22, 0x30, 60)), (58f, new SKColor(0xff, 0xf2, 0xd8, 50)) })
        {
            p.Color = color;
            c.DrawCircle(0, -120, r, p);
        }
        p.Style = SKPaintStyle.Fill;
        // Warm light falling from the bulbs under the awning.
        p.Color = SKColors.Black;
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(0, -AwningBottom), 900,
            [new SKColor(0xff, 0xd0, 0x80, 90), SKColors.Transparent], SKShaderTileMode.Clamp);
        c.DrawRect(wall, p);
        p.Shader = null;
        Awning(c, p, x0, x1, y0);
        // A dark edge all round.
        p.Color = SKColors.Black;
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), MathF.Max(area.Width, area.Height) * 0.7f,
            [SKColors.Transparent, new SKColor(4, 2, 10, 150)], SKShaderTileMode.Clamp);
        c.DrawRect(area, p);
    });

    /// <summary>The striped awning from the top of the window down to its scalloped edge, with a string of bulbs.</summary>
    private static void Awning(SKCanvas c, SKPaint p, float x0, float x1, float y0)
    {
        const float bottom = -AwningBottom, stripe = 96;
        var first = MathF.Floor(x0 / stripe) * stripe;
        for (var x = first; x < x1; x += stripe)
        {
            var odd = ((int)MathF.Round(x / stripe) & 1) == 0;
            using var path = new SKPathBuilder();
            path.MoveTo(x, y0);
            path.LineTo(x + stripe, y0);
            path.LineTo(x + stripe, bottom);
            path.QuadTo(x + stripe / 2, bottom + 46, x, bottom);
            path.Close();
            using var shape = path.Detach();
            p.Color = SKColors.Black;
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, bottom - 130), new SKPoint(0, bottom + 40),
                odd ? [StripeRed, new SKColor(0x8a, 0x10, 0x1c)] : [StripeCream, new SKColor(0xd8, 0xc0, 0x9a)], SKShaderTileMode.Clamp);
            c.DrawPath(shape, p);
            p.Shader = null;
            p.Style = SKPaintStyle.Stroke;
            p.StrokeWidth = 3;
            p.Color = new SKColor(0x4a, 0x06, 0x0e, 160);
            c.DrawPath(shape, p);
            p.Style = SKPaintStyle.Fill;
            // A bulb at each scallop's low point.
            var bulb = new SKPoint(x + stripe / 2, bottom + 30);
            p.Color = SKColors.Black;
            p.Shader = SKShader.CreateRadialGradient(bulb, 30, [new SKColor(0xff, 0xe8, 0x9a, 170), SKColors.Transparent], SKShaderTileMode.Clamp);
            c.DrawCircle(bulb, 30, p);
            p.Shader = null;
            p.Color = new SKColor(0xff, 0xf6, 0xc8);
            c.DrawCircle(bulb, 8, p);
        }
        // The shadow the awning throws on the wall.
        p.Color = SKColors.Black;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, bottom + 20), new SKPoint(0, bottom + 110),
            [new SKColor(0, 0, 0, 110), SKColors.Transparent], SKShaderTileMode.Clamp);
        c.DrawRect(-PostInner, bottom + 20, 2 * PostInner, 90, p);
        p.Shader = null;
    }

    private static void FerrisWheel(SKCanvas c, SKPaint p, SKPoint centre, float radius)
    {
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 6;
        p.Color = new SKColor(0x4a, 0x2a, 0x6a);
        c.DrawCircle(centre, radius, p);
        c.DrawCircle(centre, radius * 0.3f, p);
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6;
            c.DrawLine(centre.X, centre.Y, centre.X + MathF.Cos(a) * radius, centre.Y + MathF.Sin(a) * radius, p);
        }
        p.StrokeWidth = 10;
        c.DrawLine(centre.X, centre.Y, centre.X - radius * 0.55f, centre.Y + radius * 1.5f, p);
        c.DrawLine(centre.X, centre.Y, centre.X + radius * 0.55f, centre.Y + radius * 1.5f, p);
        p.Style = SKPaintStyle.Fill;
        for (var i = 0; i < 24; i++)
        {
            var a = i * MathF.PI / 12;
            var bulb = new SKPoint(centre.X + MathF.Cos(a) * radius, centre.Y + MathF.Sin(a) * radius);
            p.Color = i % 2 == 0 ? new SKColor(0xff, 0xd8, 0x6a) : new SKColor(0xff, 0x6a, 0xb0);
            c.DrawCircle(bulb, 5, p);
        }
    }

    private static void Tent(SKCanvas c, SKPaint p, float x, float baseY, float width, SKColor color)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(x - width / 2, baseY);
        path.LineTo(x, baseY - width * 0.75f);
        path.LineTo(x + width / 2, baseY);
        path.Close();
        using var shape = path.Detach();
        p.Color = color.WithAlpha(150);
        c.DrawPath(shape, p);
        p.Color = new SKColor(0x0c, 0x06, 0x1a, 120);
        c.DrawRect(x - width / 2, baseY, width, 200, p);
        p.Color = new SKColor(0xff, 0xe0, 0x90, 160);
        c.DrawCircle(x, baseY - width * 0.75f - 8, 6, p);
    }

    private static void Star(SKCanvas c, SKPaint p, float x, float y, float r, SKColor color)
    {
        using var path = new SKPathBuilder();
        for (var i = 0; i < 10; i++)
        {
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            var rr = i % 2 == 0 ? r : r * 0.45f;
            var pt = new SKPoint(x + MathF.Cos(a) * rr, y + MathF.Sin(a) * rr);
            if (i == 0) path.MoveTo(pt);
            else path.LineTo(pt);
        }
        path.Close();
        using var shape = path.Detach();
        p.Color = color;
        c.DrawPath(shape, p);
    }

    /// <summary>
    /// A strip of water for one row: a wavy crest with foam at its top edge and deepening blue beneath. It repeats
    /// after <see cref="WavePeriod"/>, and is one period wider than <paramref name="width"/>.
    /// </summary>
    public static Sprite Waves(float width, float height, int row) => PictureSprite.Record(new SKSize(width + WavePeriod, height), c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        var w = width + WavePeriod;
        // The far row is a paler teal, the near one the deepest blue.
        SKColor[][] tones =
        [
            [new(0x8a, 0xe8, 0xe0), new(0x2a, 0xa8, 0xb8), new(0x14, 0x5a, 0x8a)],
            [new(0x5a, 0xc8, 0xf0), new(0x1a, 0x78, 0xd0), new(0x0c, 0x3a, 0x8a)],
            [new(0x4a, 0x9c, 0xf4), new(0x1a, 0x4c, 0xc0), new(0x0a, 0x1c, 0x6a)],
        ];
        var tone = tones[Math.Clamp(row, 0, tones.Length - 1)];
        using var crest = new SKPathBuilder();
        crest.MoveTo(0, height);
        crest.LineTo(0, 20);
        for (var x = 0f; x < w; x += WavePeriod)
        {
            crest.QuadTo(x + WavePeriod * 0.25f, -4, x + WavePeriod * 0.5f, 20);
            crest.QuadTo(x + WavePeriod * 0.75f, 44, x + WavePeriod, 20);
        }
        crest.LineTo(w, height);
        crest.Close();
        using var shape = crest.Detach();
        p.Color = SKColors.Black;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, height),
            tone, [0, 0.45f, 1], SKShaderTileMode.Clamp);
        c.DrawPath(shape, p);
        p.Shader = null;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeCap = SKStrokeCap.Round;
        p.StrokeWidth = 9;
        p.Color = new SKColor(0x06, 0x1a, 0x4a, 180);
        c.DrawPath(shape, p);
        // Foam along the crest, and a second, darker wave line further down.
        p.StrokeWidth = 5;
        p.Color = new SKColor(0xf0, 0xfc, 0xff, 230);
        for (var x = 0f; x < w; x += WavePeriod)
        {
            using var foam = new SKPathBuilder();
            foam.MoveTo(x + WavePeriod * 0.08f, 16);
            foam.QuadTo(x + WavePeriod * 0.25f, 0, x + WavePeriod * 0.42f, 14);
            using var line = foam.Detach();
            c.DrawPath(line, p);
        }
        p.Color = new SKColor(0x08, 0x28, 0x6a, 150);
        p.StrokeWidth = 6;
        for (var x = 0f; x < w; x += WavePeriod)
        {
            using var under = new SKPathBuilder();
            under.MoveTo(x + WavePeriod * 0.55f, height * 0.5f);
            under.QuadTo(x + WavePeriod * 0.75f, height * 0.5f - 16, x + WavePeriod * 0.95f, height * 0.5f);
            using var line = under.Detach();
            c.DrawPath(line, p);
        }
        p.Style = SKPaintStyle.Fill;
    });

    /// <summary>A post of the booth, wrapped in red and cream like a candy stick, with a lamp on top.</summary>
    public static Sprite Post(float height) => PictureSprite.Record(new SKSize(PostOuter - PostInner, height), c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        var w = PostOuter - PostInner;
        c.Save();
        using (var clip = new SKPathBuilder())
        {
            clip.AddRoundRect(new SKRoundRect(new SKRect(8, 0, w - 8, height), 18));
            using var shape = clip.Detach();
            c.ClipPath(shape, antialias: true);
        }
        p.Color = StripeCream;
        c.DrawRect(0, 0, w, height, p);
        p.Color = StripeRed;
        for (var y = -w; y < height; y += 80)
        {
            using var band = new SKPathBuilder();
            band.MoveTo(0, y);
            band.LineTo(w, y + w * 0.6f);
            band.LineTo(w, y + w * 0.6f + 36);
            band.LineTo(0, y + 36);
            band.Close();
            using var shape = band.Detach();
            c.DrawPath(shape, p);
        }
        // Round: light on the left, shade on the right.
        p.Color = SKColors.Black;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(8, 0), new SKPoint(w - 8, 0),
            [new SKColor(255, 255, 255, 90), SKColors.Transparent, new SKColor(0, 0, 0, 120)], [0, 0.35f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, height, p);
        p.Shader = null;
        c.Restore();
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 4;
        p.Color = new SKColor(0x5a, 0x08, 0x10);
        c.DrawRoundRect(new SKRect(8, 2, w - 8, height - 2), 18, 18, p);
        p.Style = SKPaintStyle.Fill;
    });

    /// <summary>The wooden rail a row of ducks glides along, in front of its waves.</summary>
    public static Sprite Rail(float width) => PictureSprite.Record(new SKSize(width, 44), c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        p.Color = new SKColor(0, 0, 0, 90);
        c.DrawRect(0, 30, width, 14, p);
        p.Color = SKColors.Black;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 34), [WoodLight, Wood, WoodDark], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, width, 34, p);
        p.Shader = null;
        p.Color = new SKColor(0xff, 0xe8, 0xc0, 140);
        c.DrawRect(0, 2, width, 4, p);
        p.Color = new SKColor(0x3a, 0x1c, 0x08, 170);
        for (var x = 150f; x < width; x += 300)
        {
            c.DrawCircle(x, 17, 5, p);
            c.DrawRect(x + 140, 4, 3, 28, p);
        }
    });

    /// <summary>The counter across the booth's front: a wooden rail with brass trim over a panelled front.</summary>
    public static Sprite Counter(float width, float height) => PictureSprite.Record(new SKSize(width, height), c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        p.Color = SKColors.Black;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 46),
            [WoodLight, Wood], SKShaderTileMode.Clamp);
        c.DrawRoundRect(new SKRect(0, 0, width, 46), 12, 12, p);
        p.Color = SKColors.Black;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 46), new SKPoint(0, height),
            [new SKColor(0x8a, 0x18, 0x22), new SKColor(0x4a, 0x08, 0x10)], SKShaderTileMode.Clamp);
        c.DrawRect(0, 46, width, height - 46, p);
        p.Shader = null;
        // Panels with gold trim.
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 5;
        p.Color = new SKColor(0xe8, 0xb8, 0x4a, 170);
        for (var x = 30f; x + 260 < width; x += 300) c.DrawRoundRect(new SKRect(x, 80, x + 260, height - 24), 14, 14, p);
        p.Style = SKPaintStyle.Fill;
        p.Color = new SKColor(0xff, 0xe8, 0xb8, 120);
        c.DrawRect(6, 4, width - 12, 5, p);
        p.Color = WoodDark;
        c.DrawRect(0, 40, width, 8, p);
        p.Color = SKColors.Black;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 48), new SKPoint(0, 90),
            [new SKColor(0, 0, 0, 130), SKColors.Transparent], SKShaderTileMode.Clamp);
        c.DrawRect(0, 48, width, 42, p);
        p.Shader = null;
    });

    /// <summary>A row of six shells, brass or (for the empty slots) dark; a bar shows as many as it is wide.</summary>
    public static Sprite Shells(bool full) => PictureSprite.Record(new SKSize(ShellWidth * 6, ShellHeight), c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 6; i++)
        {
            var x = i * ShellWidth + 6;
            var w = ShellWidth - 12;
            p.Color = SKColors.Black;
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(x, 0), new SKPoint(x + w, 0),
                full ? [new SKColor(0xff, 0x6a, 0x5a), new SKColor(0xc8, 0x14, 0x20), new SKColor(0x6a, 0x06, 0x0e)]
                     : [new SKColor(0x4a, 0x3a, 0x44), new SKColor(0x2a, 0x1e, 0x26), new SKColor(0x18, 0x10, 0x16)],
                [0, 0.45f, 1], SKShaderTileMode.Clamp);
            c.DrawRoundRect(new SKRect(x, 6, x + w, ShellHeight - 22), 10, 10, p);
            p.Color = SKColors.Black;
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(x, 0), new SKPoint(x + w, 0),
                full ? [new SKColor(0xff, 0xe8, 0x8a), new SKColor(0xd8, 0x9a, 0x20), new SKColor(0x7a, 0x4a, 0x06)]
                     : [new SKColor(0x5a, 0x50, 0x48), new SKColor(0x36, 0x2e, 0x28), new SKColor(0x1e, 0x18, 0x14)],
                [0, 0.45f, 1], SKShaderTileMode.Clamp);
            p.Color = SKColors.Black;
            c.DrawRoundRect(new SKRect(x - 3, ShellHeight - 26, x + w + 3, ShellHeight - 4), 4, 4, p);
            p.Shader = null;
            p.Style = SKPaintStyle.Stroke;
            p.StrokeWidth = 2.5f;
            p.Color = new SKColor(0x2a, 0x04, 0x08, full ? (byte)220 : (byte)140);
            c.DrawRoundRect(new SKRect(x, 6, x + w, ShellHeight - 22), 10, 10, p);
            p.Style = SKPaintStyle.Fill;
            if (!full) continue;
            p.Color = new SKColor(255, 255, 255, 110);
            c.DrawRoundRect(new SKRect(x + 5, 12, x + 10, ShellHeight - 30), 3, 3, p);
        }
    });

    /// <summary>The flash and splinters of a shot where it lands.</summary>
    public static Sprite Flash { get; } = PictureSprite.Record(new SKSize(120, 120), c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        p.Color = SKColors.Black;
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(60, 60), 60,
            [new SKColor(0xff, 0xff, 0xe8, 240), new SKColor(0xff, 0xc8, 0x40, 160), SKColors.Transparent], [0, 0.35f, 1], SKShaderTileMode.Clamp);
        c.DrawCircle(60, 60, 60, p);
        p.Shader = null;
        Star(c, p, 60, 60, 44, new SKColor(0xff, 0xf6, 0xd0, 230));
        p.Color = new SKColor(0x2a, 0x14, 0x06);
        c.DrawCircle(60, 60, 7, p);
    });
}
