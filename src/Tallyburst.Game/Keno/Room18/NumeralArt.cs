using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Keno.Rules.Rooms13to18;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room18;

/// <summary>
/// The ten signs of the card's numerals, drawn as brush strokes so that no font is needed. Each sign is a few
/// strokes in a box from -1 to 1 with y down; a number's signs stand side by side.
/// </summary>
public static class NumeralArt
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
        (PictureSprite)KitArt.Get(("numeral", number, box, ink, edge), () => PictureSprite.Record(box, c =>
        {
            c.Translate(box.Width / 2, box.Height / 2);
            Draw(c, number, box, ink, edge);
        }, Bleed(box)));

    public static float Bleed(SKSize box) => box.Height * 0.15f + 2;

    /// <summary>Draws the numeral of a number centred at the origin, fitted to the given box.</summary>
    public static void Draw(SKCanvas canvas, int number, SKSize box, SKColor ink, SKColor edge)
    {
        var signs = EdgeNumerals.Signs(number);
        // Two or three signs share the width, each kept about square.
        var side = Math.Min(box.Height, box.Width / signs.Count);
        var half = side * 0.42f;
        using var outline = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = side * 0.2f, Color = edge };
        using var brush = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = side * 0.12f, Color = ink };
        for (var i = 0; i < signs.Count; i++)
        {
            var x = (i - (signs.Count - 1) / 2f) * side;
            foreach (var paint in new[] { outline, brush })
            {
                foreach (var stroke in Signs[signs[i]]) DrawStroke(canvas, stroke, x, half, paint);
            }
        }
    }

    private static void DrawStroke(SKCanvas canvas, Vector2[] stroke, float x, float half, SKPaint paint)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(x + stroke[0].X * half, stroke[0].Y * half);
        for (var k = 1; k < stroke.Length; k++) b.LineTo(x + stroke[k].X * half, stroke[k].Y * half);
        using var path = b.Detach();
        canvas.DrawPath(path, paint);
    }
}
