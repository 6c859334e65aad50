using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room18;

/// <summary>
/// The ten signs of the card's numerals, drawn as brush strokes so that no font is needed. Each sign is a few
/// strokes in a box from -1 to 1 with y down; a number's signs stand side by side.
/// </summary>
internal static class NumeralArt
{
    private static readonly Vector2[][][] Signs =
    [
        [],
        [[new(-0.85f, 0), new(0.85f, -0.05f)]],
        [[new(-0.55f, -0.4f), new(0.55f, -0.42f)], [new(-0.85f, 0.45f), new(0.85f, 0.42f)]],
        [[new(-0.6f, -0.65f), new(0.6f, -0.67f)], [new(-0.45f, 0), new(0.45f, -0.02f)], [new(-0.85f, 0.65f), new(0.85f, 0.62f)]],
        [
            [new(-0.8f, -0.7f), new(-0.8f, 0.75f)], [new(-0.8f, -0.7f), new(0.8f, -0.7f), new(0.8f, 0.75f)], [new(-0.8f, 0.72f), new(0.8f, 0.72f)],
            [new(-0.25f, -0.7f), new(-0.3f, -0.1f), new(-0.5f, 0.3f)], [new(0.2f, -0.7f), new(0.2f, 0.15f), new(0.5f, 0.25f)],
        ],
        [
            [new(-0.7f, -0.75f), new(0.7f, -0.77f)], [new(-0.1f, -0.75f), new(-0.3f, 0.72f)],
            [new(-0.55f, -0.05f), new(0.5f, -0.05f), new(0.45f, 0.72f)], [new(-0.85f, 0.75f), new(0.85f, 0.72f)],
        ],
        [
            [new(-0.05f, -0.92f), new(0.1f, -0.62f)], [new(-0.85f, -0.35f), new(0.85f, -0.37f)],
            [new(-0.3f, 0.05f), new(-0.5f, 0.45f), new(-0.75f, 0.75f)], [new(0.3f, 0.05f), new(0.55f, 0.4f), new(0.8f, 0.7f)],
        ],
        [[new(-0.85f, 0), new(0.85f, -0.3f)], [new(-0.2f, -0.85f), new(-0.2f, 0.5f), new(0f, 0.68f), new(0.8f, 0.68f), new(0.85f, 0.4f)]],
        [[new(-0.15f, -0.7f), new(-0.3f, 0.05f), new(-0.85f, 0.75f)], [new(0.15f, -0.75f), new(0.3f, 0f), new(0.9f, 0.7f)]],
        [
            [new(-0.15f, -0.9f), new(-0.2f, 0), new(-0.8f, 0.8f)],
            [new(-0.75f, -0.25f), new(0.3f, -0.25f), new(0.3f, 0.55f), new(0.5f, 0.7f), new(0.85f, 0.7f), new(0.9f, 0.4f)],
        ],
        [[new(-0.85f, -0.1f), new(0.85f, -0.12f)], [new(0, -0.88f), new(0, 0.88f)]],
    ];

    /// <summary>
    /// The numeral of a number fitted to the given box, as a picture kept for each ink, so that a card of eighty
    /// numerals draws images rather than hundreds of strokes a frame. It reaches past the box by
    /// <see cref="Bleed"/> on each side, where the outlines' round ends lie.
    /// </summary>
    public static PictureSprite Picture(int number, SKSize box, SKColor ink, SKColor edge) =>
        (PictureSprite)KitArt.Get(("numeral", number, box, ink, edge), static k => PictureSprite.Record(k.box, c =>
        {
            c.Translate(k.box.Width / 2, k.box.Height / 2);
            using var strokes = Strokes(k.number, k.box, out var brush);
            using var paint = new SKPaint();
            Stroke(c, strokes, brush, paint, k.ink, k.edge);
        }, Bleed(k.box)));

    public static float Bleed(SKSize box) => box.Height * 0.15f + 2;

    /// <summary>
    /// How tall a sign's body stands in a box of this height, as a letter's capitals are measured: the strokes of
    /// most signs reach three quarters of the way from the middle to the box's edge (the ink's width not counted).
    /// </summary>
    public static float SignHeight(SKSize box) => box.Height * 0.75f;

    /// <summary>
    /// The strokes of a number's numeral as one path centred at the origin, fitted to the given box, and the width
    /// of the brush. Every sign takes the box's whole height, so that a numeral of three signs is as tall as one of
    /// one; where three would not fit side by side as squares they stand narrower.
    /// </summary>
    public static SKPath Strokes(int number, SKSize box, out float brush)
    {
        var signs = EdgeNumerals.Signs(number);
        var wide = Math.Min(box.Height, box.Width / signs.Count);
        var halfX = wide * 0.41f;
        var halfY = box.Height * 0.5f;
        brush = Math.Min(wide, box.Height);
        using var b = new SKPathBuilder();
        for (var i = 0; i < signs.Count; i++)
        {
            var x = (i - (signs.Count - 1) / 2f) * wide;
            foreach (var stroke in Signs[signs[i]])
            {
                b.MoveTo(x + stroke[0].X * halfX, stroke[0].Y * halfY);
                for (var k = 1; k < stroke.Length; k++) b.LineTo(x + stroke[k].X * halfX, stroke[k].Y * halfY);
            }
        }
        return b.Detach();
    }

    /// <summary>The brush's outline, then its ink, both round at the ends and joins.</summary>
    public static void Stroke(SKCanvas canvas, SKPath strokes, float brush, SKPaint paint, SKColor ink, SKColor edge)
    {
        paint.IsAntialias = true;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeWidth = brush * 0.27f;
        paint.Color = edge;
        canvas.DrawPath(strokes, paint);
        paint.StrokeWidth = brush * 0.15f;
        paint.Color = ink;
        canvas.DrawPath(strokes, paint);
    }
}
