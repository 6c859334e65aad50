using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Keno.Frame;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room10;

/// <summary>The laboratory's look: steel-blue benches, humming coils, cells of dark glass and a four-table paytable.</summary>
internal static class LabArt
{
    public static readonly SKColor Spark = new(0xb8, 0xf4, 0xff);
    public static readonly SKColor Red = new(0xff, 0x4a, 0x4a);
    public static readonly SKColor Green = new(0x75, 0xff, 0x3a);
    public static readonly SKColor Blue = new(0x2a, 0xc8, 0xff);

    public static readonly string[] TableNames = ["MIX", "RED", "GREEN", "BLUE"];
    public static readonly SKColor[] TableTint = [new(0xff, 0xe0, 0x6a), Red, Green, Blue];

    public static readonly SKColor PipEdge = new(0x10, 0x0c, 0x20);

    /// <summary>
    /// The shape of a colour, so that a colour hit is told by more than its hue: a triangle for red, a square
    /// for green, a circle for blue, in the corner of the cell and under each table's column.
    /// </summary>
    public static void DrawPip(SKCanvas c, BallColour colour, SKPoint at, float r, SKColor fill, SKColor edge)
    {
        // The pips are drawn live every frame the table or a mark is drawn: their paints are kept a thread, and
        // the triangle's outline is made once for each size and moved to where it stands.
        var paint = t_pipFill ??= new SKPaint { IsAntialias = true };
        var stroke = t_pipEdge ??= new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f };
        paint.Color = fill;
        stroke.Color = edge;
        switch (colour)
        {
            case BallColour.Red:
                var path = Triangle(r);
                c.Save();
                c.Translate(at.X, at.Y);
                c.DrawPath(path, stroke);
                c.DrawPath(path, paint);
                c.Restore();
                break;
            case BallColour.Green:
                var square = new SKRect(at.X - r * 0.85f, at.Y - r * 0.85f, at.X + r * 0.85f, at.Y + r * 0.85f);
                c.DrawRect(square, stroke);
                c.DrawRect(square, paint);
                break;
            case BallColour.Blue:
                c.DrawCircle(at, r * 0.9f, stroke);
                c.DrawCircle(at, r * 0.9f, paint);
                break;
        }
    }

    [ThreadStatic] private static SKPaint? t_pipFill, t_pipEdge;

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<float, SKPath> s_triangles = new();

    /// <summary>The red pip's outline about its centre: a point up, its foot across the bottom.</summary>
    private static SKPath Triangle(float r) => s_triangles.GetOrAdd(r, static r =>
    {
        using var b = new SKPathBuilder();
        b.MoveTo(0, -r * 1.1f);
        b.LineTo(r, r * 0.75f);
        b.LineTo(-r, r * 0.75f);
        b.Close();
        return b.Detach();
    });

    public static SKColor ColourOf(BallColour colour) => colour switch
    {
        BallColour.Red => Red,
        BallColour.Green => Green,
        _ => Blue,
    };

    public static readonly CellLook Cells = new()
    {
        Normal = [new SKColor(0x4a, 0x5c, 0x78), new SKColor(0x1c, 0x26, 0x3a)],
        Marked = [new SKColor(0xc8, 0x8a, 0xff), new SKColor(0x6a, 0x2a, 0xc8)],
        Hit = [new SKColor(0xf6, 0xff, 0xff), new SKColor(0x8a, 0xd8, 0xf0)],
        Drawn = new SKColor(0x12, 0x18, 0x28),
        DrawnRing = Spark,
        Text = SKColors.White,
        HitText = new SKColor(0x10, 0x2a, 0x4a),
        Outline = new SKColor(0x0a, 0x10, 0x20),
    };


    public static KenoLook Look(ArtLibrary art)
    {
        var backdrop = art["keno/room10/backdrop"];
        return new KenoLook
        {
            Backdrop = new BackdropStyle
            {
                SkyTop = new SKColor(0x06, 0x0c, 0x1c),
                SkyMiddle = new SKColor(0x10, 0x22, 0x3c),
                SkyBottom = new SKColor(0x1c, 0x2a, 0x44),
                Stars = 0,
                Spotlights = false,
                Scenery = BackdropStyle.Place(backdrop),
            },
            Title = "VOLT LABORATORY",
            TitleFill = [SKColors.White, Spark, new SKColor(0x3a, 0xb0, 0xff), new SKColor(0x1a, 0x4a, 0xc8)],
            Cells = Cells,
            Plates = PlateMaterial.Glass,
            WinPicture = art["keno/room10/win"],
            Legend = "The tables add up; a hit last ball pays x2 to x4",
            LegendPicture = art["keno/room10/props-lightning-bolt"],
        };
    }
}
