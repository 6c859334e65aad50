using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room15;

/// <summary>
/// The observatory around the card: the astronomer beside it, a star chart where the balls appear, a planet
/// that turns slowly, a telescope that sweeps the sky and a shooting star now and then.
/// </summary>
internal sealed class ObservatoryProps : Node
{
    public const float ChartLeft = 646, PitchX = 76, ChartTop = 36, PitchY = 62;

    /// <summary>Four columns of five places on the star chart, filled row by row.</summary>
    public static readonly IReadOnlyList<Vector2> BallPlaces =
        [.. Enumerable.Range(0, 20).Select(s => new Vector2(ChartLeft + s % 4 * PitchX, ChartTop - s / 4 * PitchY))];

    private readonly ImageNode _hero;
    private readonly ImageNode _planet;
    private readonly ImageNode _telescope;
    private readonly ImageNode _shootingStar;

    public ObservatoryProps(ArtLibrary art) : base("Observatory Props")
    {
        Size = new Vector2(1920, 1080);
        Add(PictureNode.Of(Size, PaintSky, "Milky Way"));
        Add(PictureNode.Of(Size, PaintChart, "Star Chart"));
        _hero = Add(new ImageNode(art["keno/room15/hero"], "Hero Observatory") { Size = new Vector2(240, 290), Position = new Vector2(770, 300), PreserveAspect = true });
        _planet = Add(new ImageNode(art["keno/room15/props-planet"], "Planet") { Size = new Vector2(150, 110), Position = new Vector2(-905, -470), PreserveAspect = true });
        _telescope = Add(new ImageNode(art["keno/room15/props-telescope"], "Telescope") { Size = new Vector2(120, 120), Position = new Vector2(905, -180), PreserveAspect = true });
        _shootingStar = Add(new ImageNode(art["keno/room15/props-shooting-star"], "Shooting Star") { Size = new Vector2(120, 96), PreserveAspect = true, Active = false });
    }

    protected override void Update(float dt)
    {
        // The sways move on with the other ambient motion; the shooting star, which travels, 30 times a second.
        var t = (float)Stage.Time.Stepped();
        _hero.Y = 300 + MathF.Sin(t * 1.2f) * 6;
        _planet.Rotation = MathF.Sin(t * 0.4f) * 8;
        _planet.UniformScale = 1 + 0.03f * MathF.Sin(t * 0.9f);
        _telescope.Rotation = MathF.Sin(t * 0.5f) * 12;
        // Every seven seconds a star shoots across the top of the sky.
        t = (float)Stage.Time.Stepped(30);
        var run = t % 7 / 1.2f;
        _shootingStar.Active = run < 1;
        if (run < 1)
        {
            _shootingStar.Position = new Vector2(-1000 + run * 1900, 470 - run * 160);
            _shootingStar.Alpha = MathF.Sin(run * MathF.PI);
        }
    }

    /// <summary>
    /// The night the dome looks out on: the Milky Way's pale river across the sky over the card, two faint nebulae
    /// and a scatter of far stars, painted once (drawing frame: y down).
    /// </summary>
    private static void PaintSky(SKCanvas c)
    {
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var (x, y, r, tint) in new[]
        {
            (280f, -420f, 300f, new SKColor(0x9a, 0x5a, 0xff, 110)),
            (-260f, -380f, 260f, new SKColor(0x3a, 0xc8, 0xe8, 80)),
            (860f, -60f, 260f, new SKColor(0xff, 0x6a, 0xb8, 36)),
        })
        {
            paint.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), r, [tint, tint.WithAlpha(0)], SKShaderTileMode.Clamp);
            c.DrawCircle(x, y, r, paint);
        }
        paint.Shader = null;

        // The river of light leans across the sky, brightest along its middle.
        var save = c.Save();
        c.RotateDegrees(-6);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 34);
        paint.Color = new SKColor(0xc8, 0xc0, 0xff, 96);
        c.DrawOval(new SKRect(-1100, -470, 1100, -300), paint);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14);
        paint.Color = new SKColor(0xff, 0xf0, 0xe0, 84);
        c.DrawOval(new SKRect(-900, -415, 900, -360), paint);
        paint.MaskFilter = null;
        c.RestoreToCount(save);

        // Far stars, thickest in the river; their places come from a fixed sequence, so the sky is the same every night.
        var seed = 0x2545f491u;
        float Next()
        {
            seed = seed * 1664525u + 1013904223u;
            return (seed >> 8) / 16777216f;
        }
        for (var i = 0; i < 260; i++)
        {
            var x = -960 + Next() * 1920;
            var inRiver = i % 2 == 0;
            var y = inRiver ? -385 - x * 0.105f + (Next() - 0.5f) * 130 : -540 + Next() * 1080;
            var r = 0.8f + Next() * Next() * 2.4f;
            paint.Color = new SKColor(0xff, 0xf8, 0xf0, (byte)(90 + Next() * 150));
            c.DrawCircle(x, y, r, paint);
        }
    }

    private static void PaintChart(SKCanvas c)
    {
        // A star chart in a brass frame, with a faint grid of right ascension and declination and a constellation
        // traced between the places (drawing frame: y down).
        var rect = new SKRect(ChartLeft - 52, -(ChartTop + 46), ChartLeft + 3 * PitchX + 52, -(ChartTop - 4 * PitchY - 46));
        var chart = new SKRoundRect(rect, 22);
        Shading.Blur(c, chart, new SKColor(0, 0, 0, 150), 10, 8);
        using (var deep = SKShader.CreateRadialGradient(new SKPoint(rect.MidX, rect.Top + rect.Height * 0.35f), rect.Height * 0.8f,
            [new SKColor(0x22, 0x2c, 0x70, 240), new SKColor(0x10, 0x14, 0x40, 240), new SKColor(0x06, 0x08, 0x20, 245)], [0, 0.55f, 1], SKShaderTileMode.Clamp))
            Shading.Fill(c, chart, deep);
        using var grid = new SKPaint { IsAntialias = true, Color = new SKColor(0x8a, 0xa0, 0xff, 44), Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f };
        for (var x = rect.Left + 38; x < rect.Right; x += 38) c.DrawLine(x, rect.Top + 10, x, rect.Bottom - 10, grid);
        for (var y = rect.Top + 31; y < rect.Bottom; y += 31) c.DrawLine(rect.Left + 10, y, rect.Right - 10, y, grid);

        // A constellation of dim stars joined by fine lines, lying between the places.
        SKPoint[] figure =
        [
            new(rect.Left + 30, rect.Top + 70), new(rect.Left + 120, rect.Top + 40), new(rect.Left + 200, rect.Top + 100),
            new(rect.Right - 40, rect.Top + 60), new(rect.Right - 70, rect.Top + 190), new(rect.Left + 150, rect.Top + 250),
            new(rect.Left + 60, rect.Bottom - 60), new(rect.Right - 50, rect.Bottom - 40),
        ];
        grid.Color = new SKColor(0xc8, 0xd8, 0xff, 70);
        for (var i = 1; i < figure.Length; i++) c.DrawLine(figure[i - 1], figure[i], grid);
        using var dim = new SKPaint { IsAntialias = true, Color = new SKColor(0xe8, 0xf0, 0xff, 150) };
        foreach (var p in figure) c.DrawCircle(p, 3, dim);

        // The brass frame: a gilt band with a dark inner lip and a scale of degrees round its inside.
        using (var brass = Shading.Vertical(rect, [new SKColor(0xff, 0xe8, 0xa8), new SKColor(0xc8, 0x94, 0x3c), new SKColor(0x7a, 0x50, 0x18), new SKColor(0xe0, 0xb0, 0x58)], [0, 0.35f, 0.7f, 1]))
            Shading.Stroke(c, chart, brass, 8);
        Shading.Stroke(c, new SKRoundRect(SKRect.Inflate(rect, -5, -5), 18), new SKColor(0x2a, 0x18, 0x06, 200), 2);
        using var tick = new SKPaint { IsAntialias = true, Color = new SKColor(0xe8, 0xc8, 0x80, 150), StrokeWidth = 1.5f };
        for (var x = rect.Left + 26; x < rect.Right - 20; x += 12)
        {
            var len = (int)((x - rect.Left) / 12) % 5 == 0 ? 9 : 5;
            c.DrawLine(x, rect.Top + 7, x, rect.Top + 7 + len, tick);
            c.DrawLine(x, rect.Bottom - 7, x, rect.Bottom - 7 - len, tick);
        }

        using var hollow = new SKPaint { IsAntialias = true, Color = new SKColor(0x02, 0x04, 0x14, 170) };
        using var rim = new SKPaint { IsAntialias = true, Color = new SKColor(0x8a, 0xa8, 0xff, 70), Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f };
        foreach (var p in BallPlaces)
        {
            c.DrawCircle(p.X, -p.Y, PopInBalls.Diameter / 2 + 3, hollow);
            c.DrawCircle(p.X, -p.Y, PopInBalls.Diameter / 2 + 3, rim);
        }
    }
}
