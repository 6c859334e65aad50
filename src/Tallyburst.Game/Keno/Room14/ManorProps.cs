using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room14;

/// <summary>
/// The haunted manor around the card: a shelf of cobwebbed glass over the card where the balls appear, the
/// manor's ghost beside it, candles that flicker, a pumpkin that glows and a bat that crosses the moon.
/// </summary>
internal sealed class ManorProps : Node
{
    public const float ShelfY = 368, ShelfPitch = 52;

    /// <summary>Twenty places in a row on the shelf, the four square slots among them.</summary>
    public static readonly IReadOnlyList<Vector2> BallPlaces =
        [.. Enumerable.Range(0, 20).Select(s => new Vector2(-494 + s * ShelfPitch, ShelfY))];

    private readonly ImageNode _hero;
    private readonly ImageNode[] _candles = new ImageNode[2];
    private readonly ImageNode _pumpkin;
    private readonly ImageNode _bat;

    public ManorProps(ArtLibrary art) : base("Manor Props")
    {
        Size = new Vector2(1920, 1080);
        Add(PictureNode.Of(Size, PaintShelf, "Ball Shelf"));
        _hero = Add(new ImageNode(art["keno/room14/hero"], "Hero Manor") { Size = new Vector2(230, 280), Position = new Vector2(770, 320), PreserveAspect = true });
        _candles[0] = Add(new ImageNode(art["keno/room14/props-candle"], "Candle") { Size = new Vector2(60, 120), Position = new Vector2(-585, 330), PreserveAspect = true });
        _candles[1] = Add(new ImageNode(art["keno/room14/props-candle"], "Candle") { Size = new Vector2(60, 120), Position = new Vector2(585, 330), PreserveAspect = true });
        _pumpkin = Add(new ImageNode(art["keno/room14/props-pumpkin"], "Pumpkin") { Size = new Vector2(90, 80), Position = new Vector2(905, -190), PreserveAspect = true });
        _bat = Add(new ImageNode(art["keno/room14/props-bat"], "Bat") { Size = new Vector2(90, 50), PreserveAspect = true });
    }

    protected override void Update(float dt)
    {
        // The sways and flickers move on with the other ambient motion, and the bat with them.
        var t = (float)Stage.Time.Stepped();
        _hero.Y = 320 + MathF.Sin(t * 1.3f) * 10;
        for (var i = 0; i < _candles.Length; i++) _candles[i].Alpha = 0.85f + 0.15f * MathF.Sin(t * (13 + 4 * i) + i);
        _pumpkin.UniformScale = 1 + 0.04f * MathF.Sin(t * 2.2f);
        // The bat crosses the sky every nine seconds, fluttering as it goes.
        var run = t % 9 / 9;
        _bat.Position = new Vector2(-1100 + run * 2200, 430 + MathF.Sin(run * 20) * 25);
        _bat.Scale = new Vector2(1, 0.7f + 0.3f * MathF.Abs(MathF.Sin(t * 14)));
    }

    private static void PaintShelf(SKCanvas c)
    {
        // A dark wooden shelf under a row of glass hollows (drawing frame: y down).
        var rect = new SKRect(-530, -(ShelfY + 36), 530, -(ShelfY - 40));
        var shelf = new SKRoundRect(rect, 20);
        Shading.Blur(c, shelf, new SKColor(0, 0, 0, 150), 10, 8);
        Shading.Fill(c, shelf, Shading.Vertical(rect, [new SKColor(0x3a, 0x24, 0x44, 230), new SKColor(0x18, 0x0c, 0x22, 240)]));
        Shading.Stroke(c, shelf, new SKColor(0x9a, 0x7a, 0xc8), 3);
        using var hollow = new SKPaint { IsAntialias = true, Color = new SKColor(0x0a, 0x04, 0x14, 170) };
        using var ring = new SKPaint { IsAntialias = true, Color = new SKColor(0xff, 0xd0, 0x60, 200), Style = SKPaintStyle.Stroke, StrokeWidth = 3 };
        for (var s = 0; s < BallPlaces.Count; s++)
        {
            var p = BallPlaces[s];
            c.DrawCircle(p.X, -p.Y, PopInBalls.Diameter / 2 - 1, hollow);
            // The square slots wear a gold ring, so the row shows which balls the squares watch.
            if (s is 0 or 9 or 10 or 19) c.DrawCircle(p.X, -p.Y, PopInBalls.Diameter / 2 + 1, ring);
        }
        // Cobwebs in the shelf's corners.
        using var web = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(70), Style = SKPaintStyle.Stroke, StrokeWidth = 1.5f };
        foreach (var (x, dir) in new[] { (rect.Left, 1f), (rect.Right, -1f) })
        {
            for (var k = 1; k <= 3; k++) c.DrawArc(new SKRect(x - 18 * k, rect.Top - 18 * k, x + 18 * k, rect.Top + 18 * k), dir > 0 ? 0 : 90, 90, false, web);
            for (var a = 0; a <= 90; a += 30)
            {
                var rad = a * MathF.PI / 180;
                c.DrawLine(x, rect.Top, x + dir * 54 * MathF.Cos(rad), rect.Top + 54 * MathF.Sin(rad), web);
            }
        }
    }
}
