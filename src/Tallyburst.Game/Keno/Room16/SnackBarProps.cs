using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room16;

/// <summary>
/// The snack bar around the card: the cook beside it, the brick wall's frame with its little castle on top,
/// and foods on the counter that bob and steam.
/// </summary>
internal sealed class SnackBarProps : Node
{
    public const float WallLeft = 646, PitchX = 76, WallTop = 30, PitchY = 62;

    /// <summary>Four columns of five bricks, filled row by row.</summary>
    public static readonly IReadOnlyList<Vector2> BallPlaces =
        [.. Enumerable.Range(0, 20).Select(s => new Vector2(WallLeft + s % 4 * PitchX, WallTop - s / 4 * PitchY))];

    /// <summary>Where the castle's middle tower shows the hits.</summary>
    public static readonly Vector2 Scoreboard = new(WallLeft + 1.5f * PitchX, WallTop + 125);

    private readonly ImageNode _hero;
    private readonly ImageNode[] _counter = new ImageNode[3];

    public SnackBarProps(ArtLibrary art) : base("Snack Bar Props")
    {
        Size = new Vector2(1920, 1080);
        _hero = Add(new ImageNode(art["keno/room16/hero"], "Hero Snack Bar") { Size = new Vector2(220, 270), Position = new Vector2(770, 330), PreserveAspect = true });
        // The frame and the castle never change their drawing: both are pictures, the castle shaken as a node.
        Add(PictureNode.Of(Size, PaintFrame, "Wall Frame"));
        Castle = Add(PictureNode.Of(new Vector2(250, 120), PaintCastle, "Castle", bleed: 30));
        Castle.Position = new Vector2(WallLeft + 1.5f * PitchX, WallTop + 100);
        _counter[0] = Add(new ImageNode(art["keno/room16/props-burger"], "Burger") { Size = new Vector2(110, 86), Position = new Vector2(-905, -470), PreserveAspect = true });
        _counter[1] = Add(new ImageNode(art["keno/room16/props-drink"], "Drink") { Size = new Vector2(60, 96), Position = new Vector2(-600, -470), PreserveAspect = true });
        _counter[2] = Add(new ImageNode(art["keno/room16/props-fries"], "Fries") { Size = new Vector2(70, 88), Position = new Vector2(905, -190), PreserveAspect = true });
    }

    /// <summary>The castle on top of the wall; it shakes while the draw is shuffled.</summary>
    public Node Castle { get; }

    /// <summary>The castle rattles for the pause between the draw and the first brick.</summary>
    public void ShakeCastle() =>
        Castle.Animate().RotateTo(-4, 0.08f).Then().RotateTo(4, 0.16f).Then().RotateTo(-3, 0.14f).Then().RotateTo(0, 0.1f);

    protected override void Update(float dt)
    {
        // Slow bobs: they move on with the other ambient motion, not every frame.
        var t = (float)Stage.Time.Stepped();
        _hero.Y = 330 + MathF.Abs(MathF.Sin(t * 2.1f)) * 8;
        _hero.Rotation = MathF.Sin(t * 2.1f) * 2;
        for (var i = 0; i < _counter.Length; i++) _counter[i].UniformScale = 1 + 0.05f * MathF.Sin(t * (2 + 0.6f * i) + i);
    }

    private static void PaintCastle(SKCanvas c)
    {
        // Three towers of the same bricks, the middle one tallest, each with a pennant.
        using var stone = new SKPaint { IsAntialias = true };
        using var line = new SKPaint { IsAntialias = true, Color = new SKColor(0x5a, 0x28, 0x08), Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
        foreach (var (x, w, h) in new[] { (-90f, 60f, 70f), (90f, 60f, 70f), (0f, 80f, 100f) })
        {
            var rect = new SKRect(x - w / 2, 60 - h, x + w / 2, 60);
            stone.Shader = SKShader.CreateLinearGradient(new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom),
                [new SKColor(0xff, 0xc0, 0x40), new SKColor(0xc0, 0x68, 0x10)], SKShaderTileMode.Clamp);
            c.DrawRect(rect, stone);
            stone.Shader = null;
            stone.Color = new SKColor(0xe8, 0x98, 0x28);
            for (var k = 0; k < 3; k++) c.DrawRect(rect.Left + k * w / 3 + 2, rect.Top - 12, w / 3 - 6, 12, stone);
            for (var y = rect.Top + 18; y < rect.Bottom; y += 18) c.DrawLine(rect.Left, y, rect.Right, y, line);
            c.DrawRect(rect, line);
            stone.Color = new SKColor(0x3a, 0x18, 0x08);
            c.DrawRoundRect(new SKRect(x - 8, rect.Bottom - 26, x + 8, rect.Bottom), 8, 8, stone);
            using var pole = new SKPaint { IsAntialias = true, Color = new SKColor(0x50, 0x40, 0x30), StrokeWidth = 3 };
            c.DrawLine(x, rect.Top - 12, x, rect.Top - 40, pole);
            stone.Color = new SKColor(0xe0, 0x30, 0x28);
            using var flag = new SKPathBuilder();
            flag.MoveTo(x, rect.Top - 40);
            flag.LineTo(x + 24, rect.Top - 33);
            flag.LineTo(x, rect.Top - 26);
            flag.Close();
            using var flagPath = flag.Detach();
            c.DrawPath(flagPath, stone);
        }
    }

    private static void PaintFrame(SKCanvas c)
    {
        // A mortar backing behind the bricks, framed in the bar's red and white tiles (drawing frame: y down).
        var rect = new SKRect(WallLeft - 52, -(WallTop + 44), WallLeft + 3 * PitchX + 52, -(WallTop - 4 * PitchY - 44));
        var wall = new SKRoundRect(rect, 14);
        Shading.Blur(c, wall, new SKColor(0, 0, 0, 150), 10, 8);
        Shading.Fill(c, wall, Shading.Vertical(rect, [new SKColor(0x6a, 0x50, 0x44), new SKColor(0x3a, 0x28, 0x20)]));
        using var tile = new SKPaint { IsAntialias = true };
        for (var i = 0; i < 14; i++)
        {
            tile.Color = i % 2 == 0 ? new SKColor(0xe0, 0x30, 0x28) : new SKColor(0xf8, 0xf0, 0xe0);
            var w = rect.Width / 14;
            c.DrawRect(rect.Left + i * w, rect.Bottom - 14, w, 14, tile);
        }
        Shading.Stroke(c, wall, new SKColor(0xe0, 0x30, 0x28), 5);
    }
}
