/*
 * Draws ticket symbols onto a canvas from a centre and a radius, keeping no state between calls.
 * Coordinates are fractions of the radius, so a picture scales as a whole, while some outlines
 * have a least width to stay visible when small. A motif paints from back to front, switching
 * shader, style and colour on its paint as it goes, so the order of statements is the order of
 * layers. Symbol turns such a method into a function from diameter to sprite, passing 0.44 of the
 * diameter as radius: at 100 that is 44, leaving 6 on each side for strokes and glow.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Kit.Tickets;

/// <summary>
/// The pictures printed on the tickets and shown on their faces, each drawn round a centre at a radius: rounded
/// shapes, a dark outline of the fill's own hue, two or three tones and one highlight, lit from the upper left.
/// </summary>
internal static class Motifs
{
    /// <summary>A symbol picture of a given diameter.</summary>
    public static Func<float, Sprite> Symbol(Action<SKCanvas, SKPoint, float> draw) =>
        d => PictureSprite.Record(new SKSize(d, d), c => draw(c, new SKPoint(d / 2, d / 2), d * 0.44f), d * 0.05f);

    /// <summary>
    /// The body colour gives every tone of the stone but the white facet, so one method serves gems
    /// of any hue. The translucent facets go over the gradient, and the outline comes last to cover
    /// their edges.
    /// </summary>
    public static void Gem(SKCanvas c, SKPoint p, float r, SKColor body)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        var top = p.Y - r * 0.55f;
        // The widest level of the stone, where the crown ends and the sides turn in towards the
        // point.
        var girdle = p.Y - r * 0.15f;
        using var outline = Path(b =>
        {
            b.MoveTo(p.X - r * 0.55f, top);
            b.LineTo(p.X + r * 0.55f, top);
            b.LineTo(p.X + r, girdle);
            b.LineTo(p.X, p.Y + r * 0.85f);
            b.LineTo(p.X - r, girdle);
            b.Close();
        });
        // The height of 1.4r is the distance from the top at -0.55r to the point at +0.85r, so the
        // three tones spread over exactly the whole stone.
        paint.Shader = Shading.Vertical(SKRect.Create(p.X - r, top, 2 * r, 1.4f * r), [Tones.Lighter(body, 0.45f), body, Tones.Darker(body, 0.3f)]);
        c.DrawPath(outline, paint);
        // While a shader is set, the paint's colour counts only for its alpha. It has to be
        // cleared before a flat colour can show, here and in the other motifs.
        paint.Shader = null;
        paint.Color = Tones.Darker(body, 0.3f).WithAlpha(120);
        using var pavilion = Path(b =>
        {
            b.MoveTo(p.X - r * 0.3f, girdle);
            b.LineTo(p.X + r * 0.3f, girdle);
            b.LineTo(p.X, p.Y + r * 0.85f);
            b.Close();
        });
        c.DrawPath(pavilion, paint);
        paint.Color = SKColors.White.WithAlpha(150);
        using var facet = Path(b =>
        {
            b.MoveTo(p.X - r * 0.5f, top + r * 0.05f);
            b.LineTo(p.X - r * 0.1f, top + r * 0.05f);
            b.LineTo(p.X - r * 0.3f, girdle);
            b.LineTo(p.X - r * 0.85f, girdle);
            b.Close();
        });
        c.DrawPath(facet, paint);
        paint.Style = SKPaintStyle.Stroke;
        // The floor takes over below a radius of about 21, where 0.07r would be thinner than 1.5.
        paint.StrokeWidth = Math.Max(1.5f, r * 0.07f);
        paint.Color = Tones.Darker(body, 0.55f);
        c.DrawPath(outline, paint);
        c.DrawLine(p.X - r, girdle, p.X + r, girdle, paint);
    }

    /// <summary>
    /// The stem is drawn first so that the leaves cover its upper end, then four hearts are set
    /// round the centre with their tips inwards.
    /// </summary>
    public static void Clover(SKCanvas c, SKPoint p, float r)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var leaf = new SKColor(0x3c, 0xb8, 0x3a);
        var dark = new SKColor(0x14, 0x5c, 0x1a);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = r * 0.14f;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.Color = dark;
        using var stem = Path(b =>
        {
            b.MoveTo(p.X, p.Y);
            b.QuadTo(p.X + r * 0.15f, p.Y + r * 0.6f, p.X + r * 0.45f, p.Y + r * 0.95f);
        });
        c.DrawPath(stem, paint);
        for (var i = 0; i < 4; i++)
        {
            // Gives 45, 135, 225 and 315 degrees, so the leaves lie on the diagonals.
            var a = MathF.PI / 4 + i * MathF.PI / 2;
            var centre = new SKPoint(p.X + MathF.Cos(a) * r * 0.42f, p.Y + MathF.Sin(a) * r * 0.42f);
            // Heart draws its tip towards +y, and a quarter turn beyond the leaf's own angle
            // points that tip back at the centre. With the leaf centre 0.42r out and the tip
            // 0.275r from it, the tips stop about 0.145r short of the middle.
            using var heart = Heart(centre, r * 0.5f, a + MathF.PI / 2);
            // Both the stem and the previous leaf leave the paint on stroke, so fill has to be set
            // again on each pass.
            paint.Style = SKPaintStyle.Fill;
            // The gradient is not turned with the heart, so all four leaves are lit from the same
            // upper left.
            paint.Shader = Shading.Sphere(centre, r * 0.5f, new SKColor(0xa8, 0xf0, 0x80), leaf, dark);
            c.DrawPath(heart, paint);
            paint.Shader = null;
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = Math.Max(1.2f, r * 0.06f);
            paint.Color = dark;
            c.DrawPath(heart, paint);
        }
        paint.Style = SKPaintStyle.Fill;
        paint.Color = SKColors.White.WithAlpha(170);
        c.DrawOval(new SKRect(p.X - r * 0.62f, p.Y - r * 0.62f, p.X - r * 0.36f, p.Y - r * 0.48f), paint);
    }

    /// <summary>
    /// The shoe is one open curve stroked twice, not a filled outline, so the band keeps an even
    /// width and the round caps form its ends.
    /// </summary>
    public static void Horseshoe(SKCanvas c, SKPoint p, float r)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        using var arc = Path(b =>
        {
            b.MoveTo(p.X - r * 0.62f, p.Y + r * 0.8f);
            // The control points beside the top lie at the same height as the top itself, which
            // lets the two halves join without a kink. Moving one half means mirroring the change
            // in the other.
            b.CubicTo(p.X - r * 0.95f, p.Y - r * 0.2f, p.X - r * 0.55f, p.Y - r * 0.85f, p.X, p.Y - r * 0.85f);
            b.CubicTo(p.X + r * 0.55f, p.Y - r * 0.85f, p.X + r * 0.95f, p.Y - r * 0.2f, p.X + r * 0.62f, p.Y + r * 0.8f);
        });
        paint.StrokeWidth = r * 0.42f;
        paint.Color = new SKColor(0x5a, 0x40, 0x10);
        c.DrawPath(arc, paint);
        // Gold 0.3r wide over ink 0.42r wide leaves a dark rim of 0.06r on either side.
        paint.StrokeWidth = r * 0.3f;
        paint.Shader = Shading.Gold(SKRect.Create(p.X - r, p.Y - r, 2 * r, 2 * r));
        c.DrawPath(arc, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Fill;
        paint.Color = new SKColor(0x5a, 0x40, 0x10);
        // Offsets are fractions of the radius, in mirrored pairs: at r = 40 the first hole lies
        // 28.8 left of the centre and 12 below it.
        foreach (var (dx, dy) in new[] { (-0.72f, 0.3f), (-0.66f, -0.3f), (-0.3f, -0.72f), (0.3f, -0.72f), (0.66f, -0.3f), (0.72f, 0.3f) })
            c.DrawCircle(p.X + dx * r, p.Y + dy * r, r * 0.055f, paint);
        paint.Color = SKColors.White.WithAlpha(170);
        c.DrawOval(new SKRect(p.X - r * 0.55f, p.Y - r * 0.78f, p.X - r * 0.2f, p.Y - r * 0.66f), paint);
    }

    /// <summary>
    /// The disc stops at 0.88r so that its rim, half of which falls outside the edge, ends at
    /// 0.92r.
    /// </summary>
    public static void Coin(SKCanvas c, SKPoint p, float r)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = Shading.Sphere(p, r * 0.9f, Palette.GoldLight, Palette.Gold, Palette.GoldInk);
        c.DrawCircle(p, r * 0.88f, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = r * 0.08f;
        paint.Color = Palette.GoldInk;
        c.DrawCircle(p, r * 0.88f, paint);
        paint.StrokeWidth = r * 0.05f;
        c.DrawCircle(p, r * 0.68f, paint);
        // The colour is still the rim's ink, and the sign is printed in it.
        paint.Style = SKPaintStyle.Fill;
        var face = Fonts.Instance[FontWeight.Bold];
        var size = r * 1.0f;
        // Half the measured width is taken off x to centre the sign, so Measure and Draw must be
        // given the same face and size.
        var w = TextLayout.Measure("$", face, size);
        TextLayout.Draw(c, "$", p.X - w / 2, p.Y + size * 0.36f, face, size, paint);
        paint.Color = SKColors.White.WithAlpha(180);
        c.DrawOval(new SKRect(p.X - r * 0.58f, p.Y - r * 0.66f, p.X - r * 0.18f, p.Y - r * 0.48f), paint);
    }

    /// <summary>
    /// The head goes first and the shell over it, which hides the head's lower part and leaves a
    /// cap showing above the shell's top at -0.55r.
    /// </summary>
    public static void Ladybug(SKCanvas c, SKPoint p, float r)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var black = new SKColor(0x1c, 0x14, 0x1e);
        paint.Color = black;
        c.DrawCircle(p.X, p.Y - r * 0.62f, r * 0.34f, paint);
        paint.Shader = Shading.Sphere(p, r * 0.78f, new SKColor(0xff, 0x9a, 0x80), new SKColor(0xe0, 0x22, 0x1c), new SKColor(0x78, 0x06, 0x0a));
        c.DrawOval(new SKRect(p.X - r * 0.78f, p.Y - r * 0.55f, p.X + r * 0.78f, p.Y + r * 0.88f), paint);
        paint.Shader = null;
        paint.Color = black;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = r * 0.07f;
        c.DrawOval(new SKRect(p.X - r * 0.78f, p.Y - r * 0.55f, p.X + r * 0.78f, p.Y + r * 0.88f), paint);
        // Parts the wing cases, stopping just inside the shell's top and bottom so that it does
        // not stick out past the outline.
        c.DrawLine(p.X, p.Y - r * 0.5f, p.X, p.Y + r * 0.86f, paint);
        paint.Style = SKPaintStyle.Fill;
        // The third number is the spot's radius, also a fraction of r. Spots come in left and
        // right pairs to keep the shell symmetrical.
        foreach (var (dx, dy, s) in new[] { (-0.38f, -0.05f, 0.16f), (0.38f, -0.05f, 0.16f), (-0.42f, 0.42f, 0.13f), (0.42f, 0.42f, 0.13f), (-0.16f, 0.62f, 0.1f), (0.16f, 0.62f, 0.1f) })
            c.DrawCircle(p.X + dx * r, p.Y + dy * r, s * r, paint);
        paint.Color = SKColors.White;
        // The eyes reach down only to -0.65r, so they stay on the part of the head that the shell
        // leaves uncovered.
        c.DrawCircle(p.X - r * 0.12f, p.Y - r * 0.72f, r * 0.07f, paint);
        c.DrawCircle(p.X + r * 0.12f, p.Y - r * 0.72f, r * 0.07f, paint);
        paint.Color = SKColors.White.WithAlpha(150);
        c.DrawOval(new SKRect(p.X - r * 0.55f, p.Y - r * 0.4f, p.X - r * 0.2f, p.Y - r * 0.22f), paint);
    }

    /// <summary>A lottery ball with its number.</summary>
    public static void Ball(SKCanvas c, SKPoint p, float r, SKColor body, string number)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = Shading.Sphere(p, r, Tones.Lighter(body, 0.6f), body, Tones.Darker(body, 0.5f));
        c.DrawCircle(p, r, paint);
        paint.Shader = null;
        // The white disc makes a plain ground for the number, so the same dark lettering reads on
        // a ball of any body colour.
        paint.Color = SKColors.White;
        c.DrawCircle(p, r * 0.56f, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = r * 0.06f;
        paint.Color = Tones.Darker(body, 0.5f);
        c.DrawCircle(p, r, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = new SKColor(0x1a, 0x1a, 0x30);
        var face = Fonts.Instance[FontWeight.Bold];
        // Longer numbers are set smaller to fit the white disc, which is 1.12r across: at r = 40 a
        // single digit is set at 30 and two digits at 24.8. More than two digits shrink no
        // further.
        var size = r * (number.Length > 1 ? 0.62f : 0.75f);
        var w = TextLayout.Measure(number, face, size);
        TextLayout.Draw(c, number, p.X - w / 2, p.Y + size * 0.36f, face, size, paint);
        paint.Color = SKColors.White.WithAlpha(190);
        c.DrawOval(new SKRect(p.X - r * 0.7f, p.Y - r * 0.78f, p.X - r * 0.25f, p.Y - r * 0.52f), paint);
    }

    /// <summary>
    /// Both the gradient and the outline take their tones from the body colour. Round joins keep
    /// the stroke from running out into long spikes at the tips.
    /// </summary>
    public static void Star(SKCanvas c, SKPoint p, float r, SKColor body)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        using var star = StarPath(p, r, r * 0.46f);
        paint.Shader = Shading.Sphere(p, r, Tones.Lighter(body, 0.55f), body, Tones.Darker(body, 0.35f));
        c.DrawPath(star, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = Math.Max(1.5f, r * 0.08f);
        paint.Color = Tones.Darker(body, 0.55f);
        c.DrawPath(star, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = SKColors.White.WithAlpha(160);
        c.DrawOval(new SKRect(p.X - r * 0.35f, p.Y - r * 0.45f, p.X - r * 0.05f, p.Y - r * 0.25f), paint);
    }

    /// <summary>The gold cup: the winning symbol, with rays behind it so that it reads as the prize at a glance.</summary>
    public static void Trophy(SKCanvas c, SKPoint p, float r)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // The glow fades to alpha 0 at 1.05r, the radius of the circle it fills, so no edge shows
        // where it ends.
        paint.Shader = SKShader.CreateRadialGradient(p, r * 1.05f, [new SKColor(255, 240, 150, 200), new SKColor(255, 200, 60, 0)], SKShaderTileMode.Clamp);
        c.DrawCircle(p, r * 1.05f, paint);
        paint.Shader = null;
        var ink = Palette.GoldInk;
        using var cup = Path(b =>
        {
            // The contour runs down the right side and back up the left with mirrored numbers:
            // bowl, narrow stem, then foot. A change on one side needs its twin on the other.
            b.MoveTo(p.X - r * 0.55f, p.Y - r * 0.75f);
            b.LineTo(p.X + r * 0.55f, p.Y - r * 0.75f);
            b.CubicTo(p.X + r * 0.55f, p.Y - r * 0.05f, p.X + r * 0.3f, p.Y + r * 0.2f, p.X + r * 0.1f, p.Y + r * 0.25f);
            b.LineTo(p.X + r * 0.12f, p.Y + r * 0.52f);
            b.LineTo(p.X + r * 0.4f, p.Y + r * 0.62f);
            b.LineTo(p.X + r * 0.4f, p.Y + r * 0.86f);
            b.LineTo(p.X - r * 0.4f, p.Y + r * 0.86f);
            b.LineTo(p.X - r * 0.4f, p.Y + r * 0.62f);
            b.LineTo(p.X - r * 0.12f, p.Y + r * 0.52f);
            b.LineTo(p.X - r * 0.1f, p.Y + r * 0.25f);
            b.CubicTo(p.X - r * 0.3f, p.Y + r * 0.2f, p.X - r * 0.55f, p.Y - r * 0.05f, p.X - r * 0.55f, p.Y - r * 0.75f);
            b.Close();
        });
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = r * 0.14f;
        paint.Color = ink;
        // The handles are whole ovals drawn before the cup, which then covers their inner parts so
        // that they seem to grow out of its sides.
        c.DrawOval(new SKRect(p.X - r * 0.85f, p.Y - r * 0.62f, p.X - r * 0.35f, p.Y - r * 0.1f), paint);
        c.DrawOval(new SKRect(p.X + r * 0.35f, p.Y - r * 0.62f, p.X + r * 0.85f, p.Y - r * 0.1f), paint);
        paint.StrokeWidth = r * 0.08f;
        // The shader overrides the ink colour, and the narrower stroke leaves 0.03r of ink showing
        // along both edges of each handle.
        paint.Shader = Shading.Gold(SKRect.Create(p.X - r, p.Y - r, 2 * r, 2 * r));
        c.DrawOval(new SKRect(p.X - r * 0.85f, p.Y - r * 0.62f, p.X - r * 0.35f, p.Y - r * 0.1f), paint);
        c.DrawOval(new SKRect(p.X + r * 0.35f, p.Y - r * 0.62f, p.X + r * 0.85f, p.Y - r * 0.1f), paint);
        paint.Style = SKPaintStyle.Fill;
        // The light runs from left to right across the bowl's width, so only the x values matter
        // and y can be 0.
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(p.X - r * 0.55f, 0), new SKPoint(p.X + r * 0.55f, 0),
            [Palette.GoldLight, Palette.Gold, Palette.GoldDeep], [0, 0.45f, 1], SKShaderTileMode.Clamp);
        c.DrawPath(cup, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = Math.Max(1.5f, r * 0.07f);
        paint.Color = ink;
        c.DrawPath(cup, paint);
        using var star = StarPath(new SKPoint(p.X, p.Y - r * 0.32f), r * 0.22f, r * 0.1f);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = new SKColor(0xd0, 0x30, 0x40);
        c.DrawPath(star, paint);
        paint.Color = SKColors.White.WithAlpha(200);
        c.DrawOval(new SKRect(p.X - r * 0.42f, p.Y - r * 0.68f, p.X - r * 0.22f, p.Y - r * 0.2f), paint);
        // Placed last and on its own paint, so it lies over the cup and glow whatever state this
        // paint is in.
        ScratchSparkle(c, new SKPoint(p.X + r * 0.72f, p.Y - r * 0.82f), r * 0.2f);
    }

    /// <summary>
    /// The ribbon lies under the disc, and the digit is printed in the colour left over from the
    /// disc's rings.
    /// </summary>
    public static void Medal(SKCanvas c, SKPoint p, float r)
    {
        using var paint = new SKPaint { IsAntialias = true };
        paint.Color = new SKColor(0x2a, 0x5c, 0xd8);
        using var ribbon = Path(b =>
        {
            b.MoveTo(p.X - r * 0.5f, p.Y - r * 0.95f);
            b.LineTo(p.X - r * 0.1f, p.Y - r * 0.95f);
            b.LineTo(p.X + r * 0.15f, p.Y - r * 0.1f);
            b.LineTo(p.X - r * 0.2f, p.Y - r * 0.1f);
            b.Close();
            b.MoveTo(p.X + r * 0.5f, p.Y - r * 0.95f);
            b.LineTo(p.X + r * 0.1f, p.Y - r * 0.95f);
            b.LineTo(p.X - r * 0.15f, p.Y - r * 0.1f);
            b.LineTo(p.X + r * 0.2f, p.Y - r * 0.1f);
            b.Close();
        });
        c.DrawPath(ribbon, paint);
        // Set low to leave room for the ribbon. The disc's top at -0.26r still covers the ribbon's
        // lower ends at -0.1r, so they never show.
        var disc = new SKPoint(p.X, p.Y + r * 0.32f);
        var silver = new SKColor(0xc8, 0xcc, 0xd8);
        paint.Shader = Shading.Sphere(disc, r * 0.58f, SKColors.White, silver, new SKColor(0x60, 0x64, 0x78));
        c.DrawCircle(disc, r * 0.58f, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = r * 0.07f;
        paint.Color = new SKColor(0x40, 0x44, 0x58);
        c.DrawCircle(disc, r * 0.58f, paint);
        c.DrawCircle(disc, r * 0.4f, paint);
        paint.Style = SKPaintStyle.Fill;
        var face = Fonts.Instance[FontWeight.Bold];
        var size = r * 0.5f;
        var w = TextLayout.Measure("2", face, size);
        TextLayout.Draw(c, "2", disc.X - w / 2, disc.Y + size * 0.36f, face, size, paint);
    }

    public static void Bell(SKCanvas c, SKPoint p, float r)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var body = new SKColor(0xe8, 0x8a, 0x28);
        using var bell = Path(b =>
        {
            b.MoveTo(p.X, p.Y - r * 0.8f);
            // Both sides leave the top through control points at the same height, which rounds the
            // crown instead of giving it a peak.
            b.CubicTo(p.X + r * 0.55f, p.Y - r * 0.8f, p.X + r * 0.5f, p.Y + r * 0.1f, p.X + r * 0.85f, p.Y + r * 0.55f);
            b.LineTo(p.X - r * 0.85f, p.Y + r * 0.55f);
            b.CubicTo(p.X - r * 0.5f, p.Y + r * 0.1f, p.X - r * 0.55f, p.Y - r * 0.8f, p.X, p.Y - r * 0.8f);
            b.Close();
        });
        paint.Color = Tones.Darker(body, 0.4f);
        // The clapper is drawn before the bell. It spans 0.48r to 0.88r, so the bell, ending at
        // 0.55r, hides its top and it seems to hang from inside.
        c.DrawCircle(p.X, p.Y + r * 0.68f, r * 0.2f, paint);
        paint.Shader = Shading.Sphere(p, r, Tones.Lighter(body, 0.6f), body, Tones.Darker(body, 0.4f));
        c.DrawPath(bell, paint);
        paint.Shader = null;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = Math.Max(1.5f, r * 0.07f);
        paint.Color = Tones.Darker(body, 0.55f);
        c.DrawPath(bell, paint);
        c.DrawLine(p.X - r * 0.85f, p.Y + r * 0.55f, p.X + r * 0.85f, p.Y + r * 0.55f, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = SKColors.White.WithAlpha(170);
        c.DrawOval(new SKRect(p.X - r * 0.32f, p.Y - r * 0.55f, p.X - r * 0.12f, p.Y - r * 0.05f), paint);
    }

    /// <summary>A four-pointed glint, in the paint given.</summary>
    public static void Sparkle(SKCanvas c, SKPaint paint, SKPoint at, float size)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(at.X, at.Y - size);
        // The control points lie close to the centre and draw the sides inwards. At half the size
        // instead of 0.15 the sides would be straight and the glint a plain diamond. Size is
        // measured from centre to tip, so the figure is twice that across.
        b.QuadTo(at.X + size * 0.15f, at.Y - size * 0.15f, at.X + size, at.Y);
        b.QuadTo(at.X + size * 0.15f, at.Y + size * 0.15f, at.X, at.Y + size);
        b.QuadTo(at.X - size * 0.15f, at.Y + size * 0.15f, at.X - size, at.Y);
        b.QuadTo(at.X - size * 0.15f, at.Y - size * 0.15f, at.X, at.Y - size);
        b.Close();
        using var path = b.Detach();
        c.DrawPath(path, paint);
    }

    /// <summary>
    /// Brings its own opaque white fill, so a caller in the middle of a drawing need not reset its
    /// paint first.
    /// </summary>
    public static void ScratchSparkle(SKCanvas c, SKPoint p, float size)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        Sparkle(c, paint, p, size);
    }

    /// <summary>
    /// Places ten points 36 degrees apart, starting straight up, with tips at the outer radius and
    /// notches at the inner one. The caller owns the path and disposes of it.
    /// </summary>
    public static SKPath StarPath(SKPoint p, float outer, float inner) => Path(b =>
    {
        for (var i = 0; i < 10; i++)
        {
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            var rr = i % 2 == 0 ? outer : inner;
            var q = new SKPoint(p.X + rr * MathF.Cos(a), p.Y + rr * MathF.Sin(a));
            if (i == 0) b.MoveTo(q); else b.LineTo(q);
        }
        b.Close();
    });

    /// <summary>
    /// Builds the heart round the origin, where turning it is simple, and only then moves it into
    /// place. The caller disposes of the result.
    /// </summary>
    private static SKPath Heart(SKPoint p, float r, float angle)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(0, r * 0.55f);
        b.CubicTo(-r * 1.1f, -r * 0.1f, -r * 0.5f, -r * 0.95f, 0, -r * 0.4f);
        b.CubicTo(r * 0.5f, -r * 0.95f, r * 1.1f, -r * 0.1f, 0, r * 0.55f);
        b.Close();
        var path = b.Detach();
        // The turn has to come before the move. The other way round, the heart would swing about
        // the canvas origin and land away from p.
        path.Transform(SKMatrix.CreateRotation(angle).PostConcat(SKMatrix.CreateTranslation(p.X, p.Y)));
        return path;
    }

    /// <summary>
    /// Runs the given steps on a builder that lives only for this call, so they must not keep hold
    /// of it. The detached path outlives the builder and belongs to the caller.
    /// </summary>
    private static SKPath Path(Action<SKPathBuilder> build)
    {
        using var b = new SKPathBuilder();
        build(b);
        return b.Detach();
    }
}
