/*
 * Builds the four suit marks once, in a unit box, and paints any of them stretched to a given
 * rectangle. Draw fetches the shared outline through Of and leaves the sizing, placing and turning
 * to the canvas matrix, so the paths themselves stay unchanged.
 */
using SkiaSharp;

namespace Tallyburst.Game.Kit.Cards;

/// <summary>The suit marks as paths in a unit box (0..1 both ways, point down for hearts and diamonds).</summary>
internal static class SuitShapes
{
    /// <summary>
    /// The order must match CardSuit, because the suit's number is the index.
    /// </summary>
    private static readonly SKPath[] Paths = [Spade(), Heart(), Diamond(), Club()];

    /// <summary>
    /// Returns the shared path, not a copy: a caller must neither change nor dispose it.
    /// </summary>
    public static SKPath Of(CardSuit suit) => Paths[(int)suit];

    /// <summary>Draws the suit mark filling <paramref name="box"/>, upside down when asked, lit from the upper left.</summary>
    public static void Draw(SKCanvas c, CardSuit suit, SKRect box, SKColor ink, bool flipped = false)
    {
        // The matrix applies to a point in reverse order of these calls: scale, centre on the
        // origin, turn, move into place. In a box from (6, 6) to (30, 32), the unit point (0.5, 1)
        // lands on (18, 32), or on (18, 6) when flipped.
        var save = c.Save();
        c.Translate(box.MidX, box.MidY);
        if (flipped) c.RotateDegrees(180);
        c.Translate(-box.Width / 2, -box.Height / 2);
        c.Scale(box.Width, box.Height);
        using var paint = new SKPaint { IsAntialias = true };
        // The gradient is given in unit coordinates, so it stretches and turns with the mark.
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0.1f, 0), new SKPoint(0.7f, 1),
            [Tones.Lighter(ink, 0.28f), ink, Tones.Darker(ink, 0.25f)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        c.DrawPath(Of(suit), paint);
        c.RestoreToCount(save);
    }


    private static SKPath Heart()
    {
        using var b = new SKPathBuilder();
        b.MoveTo(0.5f, 1f);
        b.CubicTo(0.2f, 0.74f, 0f, 0.54f, 0f, 0.3f);
        b.CubicTo(0f, 0.12f, 0.13f, 0f, 0.28f, 0f);
        b.CubicTo(0.39f, 0f, 0.46f, 0.07f, 0.5f, 0.18f);
        b.CubicTo(0.54f, 0.07f, 0.61f, 0f, 0.72f, 0f);
        b.CubicTo(0.87f, 0f, 1f, 0.12f, 1f, 0.3f);
        b.CubicTo(1f, 0.54f, 0.8f, 0.74f, 0.5f, 1f);
        b.Close();
        return b.Detach();
    }

    /// <summary>
    /// The control points lie inside the straight edges, so the sides curve slightly inward; the
    /// width runs only from 0.08 to 0.92.
    /// </summary>
    private static SKPath Diamond()
    {
        using var b = new SKPathBuilder();
        b.MoveTo(0.5f, 0f);
        b.QuadTo(0.66f, 0.27f, 0.92f, 0.5f);
        b.QuadTo(0.66f, 0.73f, 0.5f, 1f);
        b.QuadTo(0.34f, 0.73f, 0.08f, 0.5f);
        b.QuadTo(0.34f, 0.27f, 0.5f, 0f);
        b.Close();
        return b.Detach();
    }

    private static SKPath Spade()
    {
        using var b = new SKPathBuilder();
        b.MoveTo(0.5f, 0f);
        b.CubicTo(0.78f, 0.28f, 1f, 0.44f, 1f, 0.62f);
        b.CubicTo(1f, 0.78f, 0.88f, 0.87f, 0.74f, 0.87f);
        b.CubicTo(0.64f, 0.87f, 0.57f, 0.82f, 0.53f, 0.75f);
        b.CubicTo(0.55f, 0.87f, 0.6f, 0.95f, 0.7f, 1f);
        b.LineTo(0.3f, 1f);
        b.CubicTo(0.4f, 0.95f, 0.45f, 0.87f, 0.47f, 0.75f);
        b.CubicTo(0.43f, 0.82f, 0.36f, 0.87f, 0.26f, 0.87f);
        b.CubicTo(0.12f, 0.87f, 0f, 0.78f, 0f, 0.62f);
        b.CubicTo(0f, 0.44f, 0.22f, 0.28f, 0.5f, 0f);
        b.Close();
        return b.Detach();
    }

    /// <summary>
    /// The three leaves share the radius 0.235, which keeps them just inside the box: the top one
    /// reaches 0.25 - 0.235 = 0.015.
    /// </summary>
    private static SKPath Club()
    {
        using var b = new SKPathBuilder();
        b.AddCircle(0.5f, 0.25f, 0.235f);
        b.AddCircle(0.245f, 0.6f, 0.235f);
        b.AddCircle(0.755f, 0.6f, 0.235f);
        b.AddCircle(0.5f, 0.52f, 0.14f);
        b.MoveTo(0.47f, 0.6f);
        b.CubicTo(0.46f, 0.8f, 0.4f, 0.93f, 0.3f, 1f);
        b.LineTo(0.7f, 1f);
        b.CubicTo(0.6f, 0.93f, 0.54f, 0.8f, 0.53f, 0.6f);
        b.Close();
        return b.Detach();
    }
}
