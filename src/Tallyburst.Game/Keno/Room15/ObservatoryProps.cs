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

    private static void PaintChart(SKCanvas c)
    {
        // A round-cornered star chart with a faint grid of right ascension and declination (drawing frame: y down).
        var rect = new SKRect(ChartLeft - 52, -(ChartTop + 46), ChartLeft + 3 * PitchX + 52, -(ChartTop - 4 * PitchY - 46));
        var chart = new SKRoundRect(rect, 22);
        Shading.Blur(c, chart, new SKColor(0, 0, 0, 150), 10, 8);
        Shading.Fill(c, chart, Shading.Vertical(rect, [new SKColor(0x14, 0x1c, 0x50, 235), new SKColor(0x08, 0x0a, 0x26, 240)]));
        using var grid = new SKPaint { IsAntialias = true, Color = new SKColor(0x8a, 0xa0, 0xff, 50), Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f };
        for (var x = rect.Left + 38; x < rect.Right; x += 38) c.DrawLine(x, rect.Top + 8, x, rect.Bottom - 8, grid);
        for (var y = rect.Top + 31; y < rect.Bottom; y += 31) c.DrawLine(rect.Left + 8, y, rect.Right - 8, y, grid);
        Shading.Stroke(c, chart, new SKColor(0xb0, 0xc8, 0xff), 4);
        using var hollow = new SKPaint { IsAntialias = true, Color = new SKColor(0x02, 0x04, 0x14, 170) };
        foreach (var p in BallPlaces) c.DrawCircle(p.X, -p.Y, PopInBalls.Diameter / 2 + 3, hollow);
    }
}
