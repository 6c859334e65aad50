using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>The winter season's string of lights along the top of the card and a small tree at its corner.</summary>
public sealed class SeasonalLights : Node
{
    public SeasonalLights(Vector2 cardSize) : base("Top Xmas")
    {
        Size = cardSize;
    }

    protected override void Draw(DrawContext ctx)
    {
        var c = ctx.Canvas;
        var top = -Size.Y / 2 - 6;
        var t = (float)Stage.Time.Time;
        using var wire = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = ctx.Apply(new SKColor(0x1e, 0x5a, 0x2a)) };
        using var bulb = new SKPaint { IsAntialias = true };
        SKColor[] colours = [new(0xff, 0x4a, 0x4a), new(0xff, 0xd2, 0x3f), new(0x4a, 0xd8, 0x6a), new(0x5a, 0xa8, 0xff)];
        var count = 22;
        for (var i = 0; i < count; i++)
        {
            var x = -Size.X / 2 + 20 + i * (Size.X - 40) / (count - 1);
            var sag = 10 * MathF.Sin(i * 0.9f);
            var on = ((int)(t * 3) + i) % 2 == 0;
            bulb.Color = ctx.Apply(colours[i % colours.Length].WithAlpha(on ? (byte)255 : (byte)110));
            c.DrawLine(x, top + sag, x, top + sag + 8, wire);
            c.DrawCircle(x, top + sag + 14, 7, bulb);
        }
        using var tree = new SKPaint { IsAntialias = true, Color = ctx.Apply(new SKColor(0x1f, 0x8a, 0x3a)) };
        var tx = Size.X / 2 - 40;
        var ty = top - 10;
        using var path = new SKPathBuilder();
        path.MoveTo(tx, ty - 70);
        path.LineTo(tx + 34, ty);
        path.LineTo(tx - 34, ty);
        path.Close();
        using var shape = path.Detach();
        c.DrawPath(shape, tree);
        bulb.Color = ctx.Apply(new SKColor(0xff, 0xe2, 0x5a));
        c.DrawCircle(tx, ty - 72, 8, bulb);
    }
}
