/*
 * Paints the picture groups that the game deals out as tiles, one group to a level. All walks the
 * Groups table and has Picture paint each colour of a group's shape on a card. Picture takes the
 * shape's path from Outline, the place of the stud from SpotOf, and its shades from Light and
 * Dark. Shapes are laid out in the coordinates of a 96 × 96 card, so changing the card's size
 * means changing the outlines and stud positions with it.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.MiniGames.OddOneOut;

/// <summary>
/// The gallery's pictures. Each group is one shape in colours that sit side by side, so that neighbours differ
/// however a tile is turned and can be told apart even at the smallest tile.
/// </summary>
internal static class OddArt
{
    /// <summary>
    /// Cross has no case of its own in Outline, where it takes the default branch; a new shape
    /// without a case would come out as a cross too.
    /// </summary>
    private enum Shape { Circle, Star, Heart, Diamond, Drop, Moon, Flower, Bolt, Ring, Cross }

    /// <summary>
    /// Colours are alpha, red, green, blue. The odd tile is the picture next to the common one, so
    /// neighbours in a row must differ, while the first and third star may match: a common picture
    /// of 0, 1 or 2 is paired with 1, 0 or 1. Each such pair includes index 1, the studded picture;
    /// a fourth colour would allow the pair 3 and 2, with no stud between them.
    /// </summary>
    private static readonly (Shape Shape, uint[] Colours)[] Groups =
    [
        (Shape.Circle, [0xffe84a4a, 0xff4a7ae8]),
        (Shape.Star, [0xffffd23c, 0xffff8a2c, 0xffffd23c]),
        (Shape.Heart, [0xffff4a8a, 0xffb84aff]),
        (Shape.Diamond, [0xff3cd8a8, 0xff3ca8ff]),
        (Shape.Drop, [0xff4ab8ff, 0xff4a5aff]),
        (Shape.Moon, [0xfff8e878, 0xffb8e878]),
        (Shape.Flower, [0xffff7ab8, 0xffffa84a]),
        (Shape.Bolt, [0xffffe03c, 0xffc8ff3c]),
        (Shape.Ring, [0xffff6a3c, 0xffff3c6a]),
        (Shape.Cross, [0xff6ae86a, 0xff3cc8c8]),
        (Shape.Circle, [0xffffa83c, 0xffffd23c]),
        (Shape.Star, [0xff8a8aff, 0xffb88aff]),
        (Shape.Heart, [0xffe83c3c, 0xffff6a3c]),
        (Shape.Diamond, [0xffff5ad8, 0xffff5a8a]),
        (Shape.Drop, [0xff3ce8d8, 0xff3ce88a]),
        (Shape.Moon, [0xffffc84a, 0xffff9a4a]),
        (Shape.Flower, [0xffb87aff, 0xff7a9aff]),
        (Shape.Bolt, [0xff4ad8ff, 0xff4a9aff]),
        (Shape.Ring, [0xff9ae83c, 0xffd8e83c]),
        (Shape.Cross, [0xffff8ab8, 0xffff8a8a]),
    ];

    /// <summary>
    /// The number of groups is also the number of levels in a full game, since each level uses up
    /// one.
    /// </summary>
    public static int GroupCount => Groups.Length;

    /// <summary>The pictures of every group, drawn once at the largest tile size.</summary>
    public static Sprite[][] All() => [.. Groups.Select(g => g.Colours.Select((c, i) => Picture(g.Shape, new SKColor(c), i == 1)).ToArray())];

    /// <summary>
    /// A little painting on a cream card in a thin gilt rim. A group's second picture differs from its others in
    /// more than colour: it wears a white stud, so that the odd one can be found without telling hues apart.
    /// </summary>
    private static Sprite Picture(Shape shape, SKColor colour, bool spotted) => PictureSprite.Record(new SKSize(96, 96), c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        var card = new SKRoundRect(new SKRect(4, 4, 92, 92), 14, 14);
        Kit.Shading.Fill(c, card, Kit.Shading.Vertical(card.Rect, [new SKColor(0xff, 0xfc, 0xf4), new SKColor(0xee, 0xe0, 0xc8)]));
        Kit.Shading.Stroke(c, card, new SKColor(0xc8, 0x96, 0x3a), 3);
        using var raw = Outline(shape);
        // Flower and Cross are built from overlapping parts; merging them keeps the rim stroke
        // from drawing lines across the inside. If merging yields null, a copy is used, so that
        // the two using declarations dispose of separate paths.
        using var path = raw.Simplify() ?? new SKPath(raw);
        p.Color = SKColors.Black.WithAlpha(50);
        c.Save();
        // The shadow is the same path, moved right and down within a save and restore so that the
        // shape itself stays in place.
        c.Translate(2, 3);
        c.DrawPath(path, p);
        c.Restore();
        // Resets the alpha of 50 left by the shadow, which would make the gradient faint.
        p.Color = SKColors.White;
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(20, 14), new SKPoint(70, 82), [Light(colour), colour, Dark(colour)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        c.DrawPath(path, p);
        p.Shader = null;
        c.Save();
        // The clip keeps the stud and the highlight inside the shape, even where the stud is wider
        // than the part it sits on.
        c.ClipPath(path, antialias: true);
        if (spotted)
        {
            // A white stud with a dark rim, set where the shape is thickest.
            var at = SpotOf(shape);
            p.Color = Dark(colour);
            // The dark disc is 2.5 units larger than the white one, which leaves the rim; it keeps
            // the stud visible on pale colours.
            c.DrawCircle(at, 9.5f, p);
            p.Color = SKColors.White;
            c.DrawCircle(at, 7, p);
        }
        // One highlight, upper left.
        p.Color = SKColors.White;
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(34, 30), 22, [SKColors.White.WithAlpha(170), SKColors.White.WithAlpha(0)], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, 96, 96, p);
        p.Shader = null;
        // The clip ends before the rim is stroked: the stroke is centred on the outline, and its
        // outer half would otherwise be cut away.
        c.Restore();
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 3;
        p.StrokeJoin = SKStrokeJoin.Round;
        p.Color = Dark(colour);
        c.DrawPath(path, p);
    });

    /// <summary>
    /// The default is close to the card's centre. Ring needs its own point because its centre is a
    /// hole: y 22 lies 26 from the centre, within the band from 16 to 34. Moon's body lies to the
    /// left, and Drop is widest low down.
    /// </summary>
    private static SKPoint SpotOf(Shape shape) => shape switch
    {
        Shape.Ring => new SKPoint(48, 22),
        Shape.Moon => new SKPoint(30, 48),
        Shape.Drop => new SKPoint(48, 60),
        Shape.Bolt => new SKPoint(46, 46),
        _ => new SKPoint(48, 49),
    };

    /// <summary>
    /// Halfway to white per channel: 74 becomes 164. The sum is worked out as an int, so it cannot
    /// overflow a byte.
    /// </summary>
    private static SKColor Light(SKColor c) => new((byte)((c.Red + 255) / 2), (byte)((c.Green + 255) / 2), (byte)((c.Blue + 255) / 2));

    /// <summary>
    /// Keeps 0.55 of each channel and drops the fraction: 74 becomes 40. The result is opaque
    /// whatever the alpha of the input.
    /// </summary>
    private static SKColor Dark(SKColor c) => new((byte)(c.Red * 0.55), (byte)(c.Green * 0.55), (byte)(c.Blue * 0.55));

    /// <summary>
    /// Hands a new path to the caller, who must dispose of it, as Picture does.
    /// </summary>
    private static SKPath Outline(Shape shape)
    {
        using var b = new SKPathBuilder();
        switch (shape)
        {
            case Shape.Circle:
                b.AddCircle(48, 48, 32);
                break;
            case Shape.Ring:
                b.AddCircle(48, 48, 34);
                // Running the inner circle the other way makes the winding cancel out there, which
                // opens the hole.
                b.AddCircle(48, 48, 16, SKPathDirection.CounterClockwise);
                break;
            case Shape.Star:
                for (var i = 0; i < 10; i++)
                {
                    var r = i % 2 == 0 ? 36f : 15f;
                    // Ten points in steps of 36 degrees, starting straight up because y grows
                    // downwards; even ones lie 36 out and odd ones 15, so the first is at 48, 14.
                    var a = -MathF.PI / 2 + i * MathF.PI / 5;
                    if (i == 0) b.MoveTo(48 + r * MathF.Cos(a), 50 + r * MathF.Sin(a));
                    else b.LineTo(48 + r * MathF.Cos(a), 50 + r * MathF.Sin(a));
                }
                b.Close();
                break;
            case Shape.Heart:
                b.MoveTo(48, 80);
                // The two curves mirror each other about x = 48; a control point moved on one side
                // needs its twin moved too.
                b.CubicTo(10, 56, 14, 18, 48, 34);
                b.CubicTo(82, 18, 86, 56, 48, 80);
                b.Close();
                break;
            case Shape.Diamond:
                b.MoveTo(48, 12);
                b.LineTo(80, 48);
                b.LineTo(48, 84);
                b.LineTo(16, 48);
                b.Close();
                break;
            case Shape.Drop:
                b.MoveTo(48, 12);
                b.CubicTo(66, 40, 78, 52, 72, 66);
                b.CubicTo(64, 86, 32, 86, 24, 66);
                b.CubicTo(18, 52, 30, 40, 48, 12);
                b.Close();
                break;
            case Shape.Moon:
                b.MoveTo(58, 14);
                b.CubicTo(20, 14, 14, 70, 44, 82);
                b.CubicTo(62, 88, 78, 76, 82, 64);
                b.CubicTo(56, 72, 38, 46, 58, 14);
                b.Close();
                break;
            case Shape.Flower:
                for (var i = 0; i < 5; i++)
                {
                    var a = -MathF.PI / 2 + i * 2 * MathF.PI / 5;
                    // Petals of radius 15 sit 20 from the centre, 72 degrees apart, and the middle
                    // circle fills the gap they leave.
                    b.AddCircle(48 + 20 * MathF.Cos(a), 48 + 20 * MathF.Sin(a), 15);
                }
                b.AddCircle(48, 48, 14);
                break;
            case Shape.Bolt:
                b.MoveTo(56, 10);
                b.LineTo(24, 54);
                b.LineTo(44, 54);
                b.LineTo(36, 86);
                b.LineTo(72, 38);
                b.LineTo(52, 38);
                b.Close();
                break;
            default:
                // Two bars of 68 × 20 cross at 48, 48.
                b.AddRect(SKRect.Create(38, 14, 20, 68));
                b.AddRect(SKRect.Create(14, 38, 68, 20));
                break;
        }
        return b.Detach();
    }
}
