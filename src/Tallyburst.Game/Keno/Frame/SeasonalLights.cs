using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>
/// The winter season's string of lights along the top of the card and a small tree at its corner. The bulbs blink
/// in two turns, so the string is recorded once for each turn and shown as a picture.
/// </summary>
internal sealed class SeasonalLights : Node
{
    /// <summary>How far the string and its tree reach above and below the top of the card.</summary>
    private const float Above = 100, Below = 40;

    private readonly SKPaint _paint = new() { IsAntialias = true };

    public SeasonalLights(Vector2 cardSize) : base("Top Xmas")
    {
        Size = cardSize;
    }

    protected override int? DrawState => Turn;

    private int Turn => (int)(Stage.Time.Time * 3) % 2;

    protected override void Draw(DrawContext ctx)
    {
        var turn = Turn;
        var top = -Size.Y / 2;
        var lights = KitArt.Get(("keno-lights", Size.X, turn), static k => PictureSprite.Record(new SKSize(k.X, Above + Below), c =>
        {
            c.Translate(k.X / 2, Above);
            Paint(c, k.X, k.turn);
        }));
        lights.Draw(ctx.Canvas, new SKRect(-Size.X / 2, top - Above, Size.X / 2, top + Below), ctx.ImagePaint(_paint));
    }

    /// <summary>The string in its own frame: x from the card's centre, y from the top of the card.</summary>
    private static void Paint(SKCanvas c, float width, int turn)
    {
        const float top = -6;
        using var wire = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = new SKColor(0x1e, 0x5a, 0x2a) };
        using var bulb = new SKPaint { IsAntialias = true };
        SKColor[] colours = [new(0xff, 0x4a, 0x4a), new(0xff, 0xd2, 0x3f), new(0x4a, 0xd8, 0x6a), new(0x5a, 0xa8, 0xff)];
        var count = 22;
        for (var i = 0; i < count; i++)
        {
            var x = -width / 2 + 20 + i * (width - 40) / (count - 1);
            var sag = 10 * MathF.Sin(i * 0.9f);
            var on = (turn + i) % 2 == 0;
            bulb.Color = colours[i % colours.Length].WithAlpha(on ? (byte)255 : (byte)110);
            c.DrawLine(x, top + sag, x, top + sag + 8, wire);
            c.DrawCircle(x, top + sag + 14, 7, bulb);
        }
        using var tree = new SKPaint { IsAntialias = true, Color = new SKColor(0x1f, 0x8a, 0x3a) };
        var tx = width / 2 - 40;
        var ty = top - 10;
        using var path = new SKPathBuilder();
        path.MoveTo(tx, ty - 70);
        path.LineTo(tx + 34, ty);
        path.LineTo(tx - 34, ty);
        path.Close();
        using var shape = path.Detach();
        c.DrawPath(shape, tree);
        bulb.Color = new SKColor(0xff, 0xe2, 0x5a);
        c.DrawCircle(tx, ty - 72, 8, bulb);
    }

    protected override void OnDestroyed() => _paint.Dispose();
}
