/*
 * Turns a food number into a picture: 0 to 3 come from sprites, 4 and 5 from drawings recorded the
 * first time they are asked for. Room16Mgr makes one instance and hands it to both FoodCells and
 * FoodPairBoard, so the recordings and the paint are shared. Paint therefore sets the paint's
 * alpha anew on each call, before it draws.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room16;

/// <summary>
/// The snack bar's six foods, two to a pair: burger and fries, hot dog and drink, doughnut and pizza. The
/// last two are painted here; the others come from the bar's art.
/// </summary>
internal sealed class FoodPictures
{
    private readonly Sprite[] _drawn;
    /// <summary>
    /// Indexed by food - 4; an entry stays null until that food is first painted.
    /// </summary>
    private readonly Sprite[] _painted = new Sprite[2];
    private readonly SKPaint _paint = new() { IsAntialias = true };

    public FoodPictures(ArtLibrary art)
    {
        // The order here is the food numbering, and neighbours form a pair: 0 and 1, then 2 and 3.
        _drawn = [art["keno/room16/props-burger"], art["keno/room16/props-fries"], art["keno/room16/props-hot-dog"], art["keno/room16/props-drink"]];
    }

    /// <summary>Paints food 0 to 5 (pair = food / 2) into a box.</summary>
    public void Paint(SKCanvas c, int food, SKRect box, byte alpha = 255)
    {
        // Food 6 or more would run past the end of the painted array and a negative one would fail
        // here, so FoodCells returns before calling when a number has no food (-1).
        if (food < _drawn.Length)
        {
            _paint.Color = SKColors.White.WithAlpha(alpha);
            var sprite = _drawn[food];
            sprite.Draw(c, Fit(box, sprite.Size.Width / sprite.Size.Height), _paint);
            return;
        }
        // The painted two are recorded once in a square and drawn as pictures, as the others are.
        _paint.Color = SKColors.White.WithAlpha(alpha);
        // Recorded fully opaque, because the caller's alpha is applied by the paint at drawing
        // time; one recording then serves every fade.
        _painted[food - 4] ??= PictureSprite.Record(new SKSize(PaintedSide, PaintedSide), food == 4
            ? static c => PaintDoughnut(c, new SKRect(0, 0, PaintedSide, PaintedSide), 255)
            : static c => PaintPizza(c, new SKRect(0, 0, PaintedSide, PaintedSide), 255), PaintedBleed);
        // The recording includes its bleed, so the box grows by the same share: a box 64 wide
        // gains 8 on each side, one 32 wide gains 4.
        var inflate = PaintedBleed * box.Width / PaintedSide;
        _painted[food - 4].Draw(c, SKRect.Inflate(box, inflate, PaintedBleed * box.Height / PaintedSide), _paint);
    }

    private const float PaintedSide = 64, PaintedBleed = 8;

    /// <summary>
    /// The largest centred rectangle of the given width-to-height ratio: in a 64 by 64 box a ratio
    /// of 2 gives 64 by 32, and 0.5 gives 32 by 64.
    /// </summary>
    private static SKRect Fit(SKRect box, float aspect)
    {
        var w = Math.Min(box.Width, box.Height * aspect);
        var h = w / aspect;
        return SKRect.Create(box.MidX - w / 2, box.MidY - h / 2, w, h);
    }

    private static void PaintDoughnut(SKCanvas c, SKRect box, byte alpha)
    {
        var r = Math.Min(box.Width, box.Height) * 0.46f;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(new SKPoint(box.MidX - r * 0.2f, box.MidY - r * 0.2f), r * 1.2f,
            [new SKColor(0xf0, 0xb0, 0x60, alpha), new SKColor(0xa0, 0x5a, 0x20, alpha)], SKShaderTileMode.Clamp);
        c.DrawCircle(box.MidX, box.MidY, r, paint);
        // A shader takes the place of the paint's colour, so it must go before the flat icing is
        // drawn.
        paint.Shader = null;
        paint.Color = new SKColor(0xff, 0x7a, 0xc0, alpha);
        c.DrawCircle(box.MidX, box.MidY - r * 0.05f, r * 0.82f, paint);
        // Sprinkles in four colours, then the hole.
        SKColor[] sprinkles = [new(0xff, 0xff, 0xff, alpha), new(0x60, 0xd0, 0xff, alpha), new(0xff, 0xe0, 0x40, alpha), new(0x70, 0xe0, 0x70, alpha)];
        paint.StrokeWidth = r * 0.09f;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.Style = SKPaintStyle.Stroke;
        // Twelve sprinkles 30 degrees apart, alternating between two distances that both lie on
        // the icing and outside the hole. With four colours in turn, the outer ones take the first
        // and third, the inner ones the second and fourth.
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.Tau / 12 + 0.3f;
            var d = r * (i % 2 == 0 ? 0.62f : 0.45f);
            var x = box.MidX + MathF.Cos(a) * d;
            var y = box.MidY + MathF.Sin(a) * d;
            paint.Color = sprinkles[i % sprinkles.Length];
            c.DrawLine(x, y, x + MathF.Cos(a + 1.2f) * r * 0.12f, y + MathF.Sin(a + 1.2f) * r * 0.12f, paint);
        }
        // Back to fill after the sprinkles' strokes, or the hole would be drawn as a thin ring.
        paint.Style = SKPaintStyle.Fill;
        paint.Color = new SKColor(0x3a, 0x1a, 0x10, alpha);
        c.DrawCircle(box.MidX, box.MidY, r * 0.26f, paint);
    }

    /// <summary>
    /// The tip points up. The curve's control point lies at 0.52 s, but the curve itself only
    /// reaches 0.46 s below the middle, which keeps the thick crust within the square.
    /// </summary>
    private static void PaintPizza(SKCanvas c, SKRect box, byte alpha)
    {
        var s = Math.Min(box.Width, box.Height) * 0.95f;
        var top = new SKPoint(box.MidX, box.MidY - s / 2);
        var left = new SKPoint(box.MidX - s * 0.42f, box.MidY + s * 0.4f);
        var right = new SKPoint(box.MidX + s * 0.42f, box.MidY + s * 0.4f);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xff, 0xc8, 0x40, alpha) };
        using var builder = new SKPathBuilder();
        builder.MoveTo(top);
        builder.LineTo(left);
        builder.QuadTo(box.MidX, box.MidY + s * 0.52f, right.X, right.Y);
        builder.Close();
        using var slice = builder.Detach();
        c.DrawPath(slice, paint);
        // The crust along the wide end, and pepperoni on the cheese.
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = s * 0.1f;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.Color = new SKColor(0xc0, 0x70, 0x28, alpha);
        // An open path along the curved edge alone; stroking the closed slice would put crust on
        // its straight sides too.
        using var crust = new SKPathBuilder();
        crust.MoveTo(left);
        crust.QuadTo(box.MidX, box.MidY + s * 0.52f, right.X, right.Y);
        using var crustPath = crust.Detach();
        c.DrawPath(crustPath, paint);
        paint.Style = SKPaintStyle.Fill;
        paint.Color = new SKColor(0xd0, 0x28, 0x20, alpha);
        c.DrawCircle(box.MidX, box.MidY - s * 0.05f, s * 0.08f, paint);
        c.DrawCircle(box.MidX - s * 0.15f, box.MidY + s * 0.22f, s * 0.08f, paint);
        c.DrawCircle(box.MidX + s * 0.16f, box.MidY + s * 0.2f, s * 0.07f, paint);
    }
}
