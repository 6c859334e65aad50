using SkiaSharp;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room01;

/// <summary>
/// The hall behind the showroom's plates, painted once: a panelled back wall striped with neon tubes,
/// glass display cases of balls on pedestals, and a glossy floor that mirrors the lights.
/// </summary>
internal static class ShowroomHall
{
    public static void Paint(SKCanvas c, SKRect area)
    {
        using var paint = new SKPaint { IsAntialias = true };
        // Wall panels: tall dark slabs with a light upper edge.
        // The panels keep their places on the canvas and repeat out to whichever edge the window shows.
        var first = -1100f;
        while (first > area.Left - 220) first -= 220;
        for (var x = first; x < area.Right + 200; x += 220)
        {
            var panel = new SKRoundRect(new SKRect(x + 8, area.Top, x + 212, 330), 14);
            Shading.Fill(c, panel, Shading.Vertical(panel.Rect, [new SKColor(0x24, 0x0a, 0x52), new SKColor(0x16, 0x05, 0x36)]));
            Shading.Stroke(c, panel, new SKColor(0x4a, 0x1c, 0x8a, 160), 2);
        }
        // Neon strips between the panels, alternating pink and cyan, glowing.
        // Counted from the panel at -1100, so that each strip keeps its colour whatever the window's width.
        var firstIndex = -(int)MathF.Round((-1100f - first) / 220);
        var i = firstIndex;
        for (var x = first; x < area.Right + 200; x += 220, i++)
        {
            var colour = i % 2 == 0 ? ShowroomArt.Pink : ShowroomArt.Cyan;
            paint.Color = colour.WithAlpha(120);
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14);
            c.DrawRect(new SKRect(x - 7, area.Top, x + 7, 330), paint);
            paint.MaskFilter = null;
            paint.Color = SKColors.White.WithAlpha(220);
            c.DrawRect(new SKRect(x - 2, area.Top, x + 2, 330), paint);
        }
        // An arch of bulbs high on the wall.
        for (var k = 0; k < 40; k++)
        {
            var a = MathF.PI * (0.08f + 0.84f * k / 39f);
            var px = -MathF.Cos(a) * 980;
            var py = -390 - MathF.Sin(a) * 120;
            paint.Color = Palette.WindowLight.WithAlpha(90);
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
            c.DrawCircle(px, py, 9, paint);
            paint.MaskFilter = null;
            paint.Color = Palette.GoldLight;
            c.DrawCircle(px, py, 4, paint);
        }
        // Floor: a dark glossy band with the strips mirrored in it.
        var floor = new SKRect(area.Left, 330, area.Right, area.Bottom);
        paint.Shader = Shading.Vertical(floor, [new SKColor(0x30, 0x0a, 0x5a), new SKColor(0x0c, 0x02, 0x1c)]);
        c.DrawRect(floor, paint);
        paint.Shader = null;
        i = firstIndex;
        for (var x = first; x < area.Right + 200; x += 220, i++)
        {
            var colour = i % 2 == 0 ? ShowroomArt.Pink : ShowroomArt.Cyan;
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 330), new SKPoint(0, 520), [colour.WithAlpha(110), colour.WithAlpha(0)], SKShaderTileMode.Clamp);
            c.DrawRect(new SKRect(x - 6, 330, x + 6, 520), paint);
        }
        paint.Shader = null;
        Pedestal(c, -900, 330);
        Pedestal(c, 900, 330);
    }

    // A glass case of coloured balls on a gold-trimmed pedestal, at the edges of the hall.
    private static void Pedestal(SKCanvas c, float x, float floorY)
    {
        var stand = new SKRoundRect(new SKRect(x - 70, floorY - 120, x + 70, floorY + 10), 10);
        Shading.Fill(c, stand, Shading.Vertical(stand.Rect, [new SKColor(0x3a, 0x14, 0x6a), new SKColor(0x1a, 0x06, 0x36)]));
        Shading.Stroke(c, stand, Palette.GoldEdge, 3);
        var glass = new SKRoundRect(new SKRect(x - 60, floorY - 290, x + 60, floorY - 120), 50);
        Shading.Fill(c, glass, Palette.Glass.WithAlpha(40));
        BallColor[] colours = [BallColor.Pink, BallColor.Blue, BallColor.Yellow, BallColor.Green, BallColor.Purple, BallColor.Orange];
        for (var k = 0; k < 6; k++)
        {
            var bx = x - 30 + k % 3 * 30;
            var by = floorY - 150 - k / 3 * 30;
            BallArt.Ball(colours[k], 30).Draw(c, new SKRect(bx - 15 - BallArt.Bleed, by - 15 - BallArt.Bleed, bx + 15 + BallArt.Bleed, by + 15 + BallArt.Bleed), null);
        }
        Shading.Stroke(c, glass, Palette.GlassEdge.WithAlpha(200), 3);
        Shading.Gloss(c, glass.Rect, 50, 0.6f);
    }
}
