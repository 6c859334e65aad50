using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Keno.Room18;

/// <summary>
/// The stretch of wall that the card stands under: crenellated sandstone with the rack for the balls along
/// its walk. It fades in after the room opens, from 1.5 s on, over a second.
/// </summary>
internal sealed class WallBattlement : Node
{
    public const double FadeFrom = 1.5, FadeStep = 0.02;
    public const float AlphaStep = 0.01f;

    private IHandle? _fade;

    public WallBattlement(float width) : base("Great Wall")
    {
        // Drawn once as a picture; the fade comes from the node's alpha.
        var stones = PictureSprite.Record(new SKSize(width, 120), c =>
        {
            c.Translate(width / 2, 60);
            DrawWall(c, width);
        });
        Add(new ImageNode(stones, "Wall Stones"));
        Alpha = 0;
    }

    public void StartFade()
    {
        Alpha = 0;
        _fade = Every(FadeStep, Step, firstDelay: FadeFrom);
    }

    private void Step()
    {
        Alpha = Math.Min(1, Alpha + AlphaStep);
        if (Alpha < 1) return;
        _fade?.Cancel();
        _fade = null;
    }

    private static void DrawWall(SKCanvas c, float width)
    {
        var half = width / 2;
        using var stone = new SKPaint { IsAntialias = true };
        stone.Shader = SKShader.CreateLinearGradient(new SKPoint(0, -60), new SKPoint(0, 60),
            [new SKColor(0xe8, 0xd0, 0xa4), GreatWallArt.Sandstone, new SKColor(0x8a, 0x6a, 0x42)], SKShaderTileMode.Clamp);
        using var mortar = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2, Color = new SKColor(0x6a, 0x4a, 0x2a, 160) };
        // The crenels along the top, then the wall face with its courses of stone.
        const float merlon = 56, gap = 34;
        for (var x = -half; x < half; x += merlon + gap)
        {
            var r = new SKRect(x, -60, Math.Min(x + merlon, half), -20);
            c.DrawRect(r, stone);
            c.DrawRect(r, mortar);
        }
        var face = new SKRect(-half, -22, half, 60);
        c.DrawRect(face, stone);
        for (var row = 0; row < 3; row++)
        {
            var y = -22 + row * 27;
            c.DrawLine(-half, y, half, y, mortar);
            for (var x = -half + (row % 2) * 40; x < half; x += 80) c.DrawLine(x, y, x, y + 27, mortar);
        }
        // The rack: a lacquered rail the balls rest on.
        using var rail = new SKPaint { IsAntialias = true, Color = GreatWallArt.Lacquer };
        c.DrawRoundRect(new SKRect(-half + 20, 26, half - 20, 38), 6, 6, rail);
        using var rim = new SKPaint { IsAntialias = true, Color = GreatWallArt.Gold };
        c.DrawRect(new SKRect(-half + 24, 26, half - 24, 29), rim);
    }
}
