using SkiaSharp;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room01;

/// <summary>
/// The hall behind the showroom's plates, painted once: a panelled back wall striped with neon tubes, an arch
/// of bulbs, and a tiled floor that mirrors the lights.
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
        Floor(c, area, first, firstIndex);
    }

    /// <summary>
    /// The showroom floor: polished tiles in two tones running back to the wall, the neon strips mirrored in them,
    /// and a row of footlights along the foot of the wall.
    /// </summary>
    private static void Floor(SKCanvas c, SKRect area, float first, int firstIndex)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var floor = new SKRect(area.Left, 330, area.Right, area.Bottom);
        paint.Shader = Shading.Vertical(floor, [new SKColor(0x34, 0x0c, 0x62), new SKColor(0x0c, 0x02, 0x1c)]);
        c.DrawRect(floor, paint);
        paint.Shader = null;
        // Tiles in perspective: rows that close up towards the wall, seams that run to a point far behind it.
        c.Save();
        c.ClipRect(floor);
        paint.Color = new SKColor(0x12, 0x02, 0x2c, 150);
        for (var row = 0; row < 12; row++)
        {
            var top = 330 + row * row * 9f + row * 22;
            var bottom = 330 + (row + 1) * (row + 1) * 9f + (row + 1) * 22;
            if (top > area.Bottom) break;
            for (var col = -14; col < 14; col++)
            {
                if ((row + col) % 2 == 0) continue;
                using var tile = new SKPathBuilder();
                var spread = (float y) => 1 + (y - 330) / 120;
                tile.MoveTo(col * 90 * spread(top), top);
                tile.LineTo((col + 1) * 90 * spread(top), top);
                tile.LineTo((col + 1) * 90 * spread(bottom), bottom);
                tile.LineTo(col * 90 * spread(bottom), bottom);
                tile.Close();
                using var path = tile.Detach();
                c.DrawPath(path, paint);
            }
        }
        c.Restore();
        var i = firstIndex;
        for (var x = first; x < area.Right + 200; x += 220, i++)
        {
            var colour = i % 2 == 0 ? ShowroomArt.Pink : ShowroomArt.Cyan;
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 330), new SKPoint(0, 560), [colour.WithAlpha(120), colour.WithAlpha(0)], SKShaderTileMode.Clamp);
            c.DrawRect(new SKRect(x - 7, 330, x + 7, 560), paint);
        }
        paint.Shader = null;
        // The wall meets the floor in a lit skirting: a gold rail and a bulb every panel's width.
        var rail = new SKRect(area.Left, 322, area.Right, 336);
        paint.Shader = Shading.Gold(rail);
        c.DrawRect(rail, paint);
        paint.Shader = null;
        for (var x = first + 110; x < area.Right + 200; x += 110)
        {
            paint.Color = Palette.WindowLight.WithAlpha(110);
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8);
            c.DrawCircle(x, 329, 12, paint);
            paint.MaskFilter = null;
            paint.Color = Palette.GoldLight;
            c.DrawCircle(x, 329, 5, paint);
        }
    }
}
