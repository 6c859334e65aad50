/*
 * Draws the scenery of the odd-picture game with vector calls that PictureSprite.Record turns into
 * sprites. Gallery and Frame are built on each call for the size given; the cursor, the clock bar
 * and the stopwatch have fixed sizes and are kept in static properties. Gallery paints from back
 * to front and hands its canvas and one shared paint to Wainscot, PictureLight, Lamp and Floor.
 * Each helper sets the colour and shader it needs and leaves the paint in fill style with no
 * shader, because a shader left behind would override the next plain colour.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.MiniGames.OddOneOut;

/// <summary>The gallery around the odd-one-out: its wall and floor, the gilded frame, the clock and the cursor.</summary>
internal static class GalleryArt
{
    /// <summary>
    /// Static initialisers run in text order, so these colours stand above the sprite properties
    /// that paint with them. Moved below, they could still be transparent black while a sprite is
    /// being recorded.
    /// </summary>
    private static readonly SKColor Gold = new(0xe8, 0xb8, 0x48), GoldDark = new(0x8a, 0x5a, 0x18), GoldLight = new(0xff, 0xe8, 0x9a);

    /// <summary>
    /// A museum room: damask-red walls under a gilded cornice, panelled wainscot, small framed pictures each under
    /// its own brass lamp, and a polished plank floor that catches the light.
    /// </summary>
    public static Sprite Gallery(SKSize size) => PictureSprite.Record(size, c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        var w = size.Width; var h = size.Height;
        // The floor line and the top of the wainscot are shares of the height: a room 1000 units
        // high has its wainscot from 750 to 840 and its floor below that.
        var floor = h * 0.84f; var dado = floor - h * 0.09f;
        // Under a shader the paint's colour counts through its alpha alone, so opaque white lets
        // the gradient show at full strength.
        p.Color = SKColors.White;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, floor),
            [new SKColor(0x4a, 0x0e, 0x1e), new SKColor(0x7a, 0x1a, 0x2c)], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, floor, p);
        p.Shader = null;
        // The damask: a trellis of small lozenges with a dot at each crossing.
        for (var x = 0f; x < w + 60; x += 60)
            for (var y = 60f; y < dado; y += 60)
            {
                // Rows alternate: a y of 60 gives 1 and shifts the lozenges right by 30, a y of
                // 120 gives 0 and leaves them on their column. y moves in whole steps of 60, so
                // the remainder is exactly 0 or 1.
                var cx = x + (y / 60 % 2 == 0 ? 0 : 30);
                using var lozenge = new SKPathBuilder();
                lozenge.MoveTo(cx, y - 16); lozenge.LineTo(cx + 9, y); lozenge.LineTo(cx, y + 16); lozenge.LineTo(cx - 9, y); lozenge.Close();
                using var path = lozenge.Detach();
                p.Color = new SKColor(0x3a, 0x08, 0x16, 110);
                c.DrawPath(path, p);
                p.Color = new SKColor(0xe8, 0xb8, 0x48, 26);
                // Half a step right of and below the lozenge, the dot falls midway between two
                // lozenges of this row and straight above one of the next.
                c.DrawCircle(cx + 30, y + 30, 3, p);
            }
        // The cornice along the ceiling.
        p.Shader = Kit.Shading.Vertical(new SKRect(0, 0, w, 44), [new SKColor(0x2a, 0x06, 0x10), GoldDark, Gold, GoldDark]);
        c.DrawRect(0, 0, w, 44, p);
        p.Shader = null;
        // A faint black strip reads as the shadow the cornice casts on the wall.
        p.Color = new SKColor(0, 0, 0, 90);
        c.DrawRect(0, 44, w, 8, p);
        Wainscot(c, p, w, dado, floor);
        // Position and size are shares of the room, so the pictures keep their places at any size:
        // in a room of 1000 × 1000 the first stands at 50, 220 and measures 100 × 200.
        foreach (var (x, y, fw, fh, subject) in new[] { (0.05f, 0.22f, 0.10f, 0.20f, Paintings.Subject.Sea), (0.86f, 0.26f, 0.09f, 0.14f, Paintings.Subject.Hills), (0.04f, 0.52f, 0.08f, 0.11f, Paintings.Subject.Vase), (0.87f, 0.52f, 0.08f, 0.16f, Paintings.Subject.Mountain) })
        {
            var art = SKRect.Create(w * x, h * y, w * fw, h * fh);
            // The order matters: the light is laid on the wall, the picture hung over it, and the
            // lamp drawn last so that its hood hides the upper edge of the cone.
            PictureLight(c, p, art);
            Paintings.Hang(c, art, subject);
            Lamp(c, p, art);
        }
        // Spotlights from the ceiling.
        foreach (var x in new[] { w * 0.1f, w * 0.5f, w * 0.9f })
        {
            p.Color = SKColors.White;
            // Each glow is centred on the ceiling line and has faded to nothing at 0.7 of the
            // height, so filling the whole wall leaves no hard edge.
            p.Shader = SKShader.CreateRadialGradient(new SKPoint(x, 0), h * 0.7f, [new SKColor(0xff, 0xe8, 0xc0, 60), SKColors.Transparent], SKShaderTileMode.Clamp);
            c.DrawRect(0, 0, w, floor, p);
        }
        p.Shader = null;
        Floor(c, p, w, h, floor);
    });

    private static void Wainscot(SKCanvas c, SKPaint p, float w, float top, float bottom)
    {
        p.Color = SKColors.White;
        p.Shader = Kit.Shading.Vertical(new SKRect(0, top, w, bottom), [new SKColor(0x3a, 0x0a, 0x16), new SKColor(0x24, 0x06, 0x0e)]);
        c.DrawRect(0, top, w, bottom - top, p);
        p.Shader = null;
        // Raised panels, lit along their upper and left edges.
        for (var x = 20f; x < w; x += 180)
        {
            // A panel starts every 180 units and is 150 wide, which leaves 30 between neighbours.
            var panel = new SKRect(x, top + 18, x + 150, bottom - 20);
            p.Color = new SKColor(0x48, 0x10, 0x1e);
            c.DrawRoundRect(panel, 4, 4, p);
            p.Color = new SKColor(0xff, 0xc8, 0xa0, 40);
            c.DrawRect(panel.Left, panel.Top, panel.Width, 2, p);
            c.DrawRect(panel.Left, panel.Top, 2, panel.Height, p);
            p.Color = new SKColor(0, 0, 0, 90);
            c.DrawRect(panel.Left, panel.Bottom - 2, panel.Width, 2, p);
            c.DrawRect(panel.Right - 2, panel.Top, 2, panel.Height, p);
        }
        // The shadow edges above left the paint at alpha 90; without full alpha here the rail and
        // the skirting would come out faint.
        p.Color = SKColors.White;
        // The gold rail straddles the joint, 8 units above the wainscot's top and 6 below, and so
        // covers the seam with the damask.
        p.Shader = Kit.Shading.Vertical(new SKRect(0, top - 8, w, top + 6), [GoldLight, Gold, GoldDark]);
        c.DrawRect(0, top - 8, w, 14, p);
        p.Shader = Kit.Shading.Vertical(new SKRect(0, bottom - 14, w, bottom), [new SKColor(0x4a, 0x2a, 0x12), new SKColor(0x1a, 0x0a, 0x04)]);
        c.DrawRect(0, bottom - 14, w, 14, p);
        p.Shader = null;
    }

    /// <summary>The warm cone a picture lamp throws down over its picture.</summary>
    private static void PictureLight(SKCanvas c, SKPaint p, SKRect art)
    {
        // The cone starts 26 units above the picture at 0.6 of its width and ends half a picture
        // height below it at 1.5 times its width. For a picture of 200 × 100 that is 120 wide at
        // the top and 300 at the foot.
        using var cone = new SKPathBuilder();
        cone.MoveTo(art.MidX - art.Width * 0.3f, art.Top - 26);
        cone.LineTo(art.MidX + art.Width * 0.3f, art.Top - 26);
        cone.LineTo(art.Right + art.Width * 0.25f, art.Bottom + art.Height * 0.5f);
        cone.LineTo(art.Left - art.Width * 0.25f, art.Bottom + art.Height * 0.5f);
        cone.Close();
        using var path = cone.Detach();
        p.Color = SKColors.White;
        // The same colour runs from alpha 80 to 0 over the cone's full height, so its lower edge
        // melts into the wall.
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, art.Top - 26), new SKPoint(0, art.Bottom + art.Height * 0.5f),
            [new SKColor(0xff, 0xe4, 0xb0, 80), new SKColor(0xff, 0xe4, 0xb0, 0)], SKShaderTileMode.Clamp);
        c.DrawPath(path, p);
        p.Shader = null;
    }

    /// <summary>The brass lamp on its arm above a picture, its lit lip facing down.</summary>
    private static void Lamp(SKCanvas c, SKPaint p, SKRect art)
    {
        p.Color = GoldDark;
        // The arm is drawn before the hood, which covers its upper part and leaves 10 units
        // showing below.
        c.DrawRect(art.MidX - 3, art.Top - 34, 6, 22, p);
        var hood = new SKRect(art.MidX - art.Width * 0.32f, art.Top - 40, art.MidX + art.Width * 0.32f, art.Top - 22);
        Kit.Shading.Blur(c, new SKRoundRect(hood, 9), new SKColor(0, 0, 0, 110), 4, 4);
        Kit.Shading.Fill(c, new SKRoundRect(hood, 9), Kit.Shading.Vertical(hood, [GoldLight, Gold, GoldDark]));
        p.Color = new SKColor(0xff, 0xf6, 0xd8);
        // The lit lip lies inside the hood, 6 units in from either side and 1 above its lower
        // edge.
        c.DrawRoundRect(hood.Left + 6, hood.Bottom - 5, hood.Width - 12, 4, 2, 2, p);
    }

    private static void Floor(SKCanvas c, SKPaint p, float w, float h, float floor)
    {
        p.Color = SKColors.White;
        // The gradient is anchored between the floor line and the bottom edge, not at 0, so its
        // whole range falls on the planks.
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, floor), new SKPoint(0, h), [new SKColor(0x6a, 0x3a, 0x1a), new SKColor(0x2a, 0x14, 0x08)], SKShaderTileMode.Clamp);
        c.DrawRect(0, floor, w, h - floor, p);
        p.Shader = null;
        // Plank seams that run away from the viewer, and the sheen of the ceiling lights on the polish.
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 2;
        p.Color = new SKColor(0x1a, 0x08, 0x02, 120);
        // Seams spread from the middle, at 0.8 of their distance by the wall and 1.3 at the front,
        // so gaps of 110 become 88 and 143. With w at 1000, the seam for x = 0 starts at 100 and
        // ends at -150; starting x at 0 would leave the far left corner without seams, hence the
        // wide range.
        for (var x = -w; x < w * 2; x += 110) c.DrawLine(w / 2 + (x - w / 2) * 0.8f, floor, w / 2 + (x - w / 2) * 1.3f, h, p);
        // Back to fill, or the sheen and the wall's shadow below would be drawn as outlines.
        p.Style = SKPaintStyle.Fill;
        foreach (var x in new[] { w * 0.1f, w * 0.5f, w * 0.9f })
        {
            p.Color = SKColors.White;
            // The sheens share their x positions with the wall's spotlights, so they read as
            // reflections. Each rectangle is as wide as its glow, which is already transparent at
            // the sides.
            p.Shader = SKShader.CreateRadialGradient(new SKPoint(x, floor + (h - floor) * 0.4f), w * 0.12f, [new SKColor(0xff, 0xd8, 0xa0, 60), SKColors.Transparent], SKShaderTileMode.Clamp);
            c.DrawRect(new SKRect(x - w * 0.12f, floor, x + w * 0.12f, h), p);
        }
        p.Shader = null;
        p.Color = new SKColor(0, 0, 0, 110);
        c.DrawRect(0, floor, w, 6, p);
    }

    /// <summary>A gilded frame with a dark velvet mount inside, the size given.</summary>
    public static Sprite Frame(SKSize size) => PictureSprite.Record(size, c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        var w = size.Width; var h = size.Height;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, h), [GoldLight, Gold, GoldDark, Gold], [0, 0.35f, 0.7f, 1], SKShaderTileMode.Clamp);
        c.DrawRoundRect(0, 0, w, h, 10, 10, p);
        p.Shader = null;
        p.Color = GoldDark;
        c.DrawRect(22, 22, w - 44, h - 44, p);
        p.Color = new SKColor(0x1a, 0x08, 0x22);
        // The layers leave 22 units of gilding, then 8 of dark bevel, then the mount from 30
        // inwards; whoever sizes the frame must allow at least 30 on each side.
        c.DrawRect(30, 30, w - 60, h - 60, p);
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 3;
        p.Color = GoldLight.WithAlpha(180);
        // The bright line runs along the middle of the gilding and gives it a raised look.
        c.DrawRect(12, 12, w - 24, h - 24, p);
    });

    public static Sprite Cursor { get; } = PictureSprite.Record(new SKSize(100, 100), c =>
    {
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, Color = new SKColor(0x7c, 0xf8, 0xff) };
        // The stroke of 8 is centred 4 units in, so its outer edge just touches the sprite's
        // border and is not cut.
        c.DrawRoundRect(4, 4, 92, 92, 14, 14, p);
    });

    public static Sprite BarTrack { get; } = PictureSprite.Record(new SKSize(520, 44), c =>
    {
        using var p = new SKPaint { IsAntialias = true, Color = new SKColor(0x12, 0x06, 0x1a, 220) };
        c.DrawRoundRect(0, 0, 520, 44, 22, 22, p);
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 3;
        p.Color = Gold;
        // Inset by half the stroke's width, so the 3-unit rim stays whole inside the sprite.
        c.DrawRoundRect(1.5f, 1.5f, 517, 41, 20, 20, p);
    });

    /// <summary>
    /// The fill is 12 smaller than the track both ways, which leaves an even margin of 6 when both
    /// are centred. The game sets its FillAmount from the time left.
    /// </summary>
    public static Sprite BarFill { get; } = PictureSprite.Record(new SKSize(508, 32), c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(508, 0), [new SKColor(0xff, 0x4a, 0x4a), new SKColor(0xff, 0xd2, 0x3c), new SKColor(0x5a, 0xe8, 0x6a)], [0, 0.35f, 1], SKShaderTileMode.Clamp);
        c.DrawRoundRect(0, 0, 508, 32, 16, 16, p);
    });

    /// <summary>A gold stopwatch, lit from the upper left, with a wide white face for up to three digits.</summary>
    public static Sprite Stopwatch { get; } = PictureSprite.Record(new SKSize(120, 120), c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        p.Color = SKColors.Black.WithAlpha(110);
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4);
        c.DrawCircle(62, 70, 48, p);
        // The blur belongs to the shadow; left on, it would soften the whole watch.
        p.MaskFilter = null;
        p.Shader = Kit.Shading.Vertical(new SKRect(0, 2, 1, 22), [GoldLight, GoldDark]);
        // Crown and side button come before the case so that their lower ends disappear behind it.
        c.DrawRoundRect(50, 2, 20, 18, 4, 4, p);
        c.DrawRoundRect(84, 14, 16, 14, 4, 4, p);
        p.Shader = Kit.Shading.Sphere(new SKPoint(60, 68), 50, GoldLight, Gold, GoldDark);
        c.DrawCircle(60, 68, 50, p);
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 26), new SKPoint(0, 110), [SKColors.White, new SKColor(0xf0, 0xe8, 0xd8)], SKShaderTileMode.Clamp);
        // The dial is centred at y 68, 8 units below the sprite's middle; the game places its
        // digits by that offset, so moving the dial means moving them too.
        c.DrawCircle(60, 68, 41, p);
        p.Shader = null;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 2.5f;
        p.Color = GoldDark;
        c.DrawCircle(60, 68, 41, p);
        c.DrawCircle(60, 68, 50, p);
    });
}
