using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Keno.Balls;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room13;

/// <summary>
/// The jungle around the card: the monkey on his branch beside it, a board of vines where the balls appear,
/// leaves that sway, and a coconut that drops now and then.
/// </summary>
internal sealed class JungleProps : Node
{
    public const float RackLeft = 640, RackPitchX = 76, RackTop = 36, RackPitchY = 62;

    /// <summary>Four columns of five places on the vine board, filled row by row.</summary>
    public static readonly IReadOnlyList<Vector2> BallPlaces =
        [.. Enumerable.Range(0, 20).Select(s => new Vector2(RackLeft + s % 4 * RackPitchX, RackTop - s / 4 * RackPitchY))];

    private readonly ImageNode _monkey;
    private readonly ImageNode[] _leaves = new ImageNode[3];
    private readonly ImageNode _coconut;
    private float _coconutTime = -4;

    public JungleProps(ArtLibrary art) : base("Jungle Props")
    {
        Size = new Vector2(1920, 1080);
        Add(PictureNode.Of(Size, PaintBoard, "Vine Board"));
        _monkey = Add(new ImageNode(art["keno/room13/hero"], "Hero Monkey") { Size = new Vector2(270, 330), Position = new Vector2(760, 262), PreserveAspect = true });
        Vector2[] leafPlaces = [new(-560, 330), new(560, -330), new(-910, -120)];
        for (var i = 0; i < _leaves.Length; i++)
        {
            _leaves[i] = Add(new ImageNode(art["keno/room13/props-leaf"], "Leaf") { Size = new Vector2(150, 150), Position = leafPlaces[i], PreserveAspect = true, Rotation = 40 * i - 30 });
        }
        _coconut = Add(new ImageNode(art["keno/room13/props-coconut"], "Coconut") { Size = new Vector2(64, 64), Position = new Vector2(880, 420), PreserveAspect = true });
    }

    private const int SwaySteps = FrameTime.AmbientRate;

    protected override void Update(float dt)
    {
        // The monkey rocks on his branch; the leaves sway in a breeze each of their own. Both are slow, so they
        // move on with the other ambient motion.
        var t = (float)Stage.Time.Stepped(SwaySteps);
        _monkey.Rotation = MathF.Sin(t * 1.6f) * 4;
        _monkey.Y = 262 + MathF.Abs(MathF.Sin(t * 1.6f)) * 6;
        for (var i = 0; i < _leaves.Length; i++) _leaves[i].Rotation = 40 * i - 30 + MathF.Sin(t * (0.9f + 0.3f * i) + i) * 8;
        // Every eight seconds a coconut drops from the canopy behind the monkey and bounces out of sight.
        _coconutTime += dt;
        if (_coconutTime > 8) _coconutTime = 0;
        var fall = Math.Max(0, _coconutTime - 6);
        _coconut.Y = 420 - 900 * fall * fall;
        _coconut.Rotation = -fall * 360;
        _coconut.Active = _coconut.Y > -560;
    }

    private static void PaintBoard(SKCanvas c)
    {
        // A plank hung on two vines, with a carved hollow for each ball (drawing frame: y down).
        var rect = new SKRect(RackLeft - 56, -(RackTop + 48), RackLeft + 3 * RackPitchX + 56, -(RackTop - 4 * RackPitchY - 44));
        var board = new SKRoundRect(rect, 26);
        Shading.Blur(c, board, new SKColor(0, 0, 0, 130), 10, 8);
        Shading.Fill(c, board, Shading.Vertical(rect, [new SKColor(0x8a, 0x5a, 0x2a), new SKColor(0x5a, 0x34, 0x14)]));
        using var grain = new SKPaint { IsAntialias = true, Color = new SKColor(0x3a, 0x20, 0x08, 90), Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
        for (var y = rect.Top + 22; y < rect.Bottom; y += 26) c.DrawLine(rect.Left + 14, y, rect.Right - 14, y + 4, grain);
        Shading.Stroke(c, board, new SKColor(0x2e, 0x5a, 0x12), 6);
        using var vine = new SKPaint { IsAntialias = true, Color = new SKColor(0x3c, 0x7a, 0x1c), Style = SKPaintStyle.Stroke, StrokeWidth = 9, StrokeCap = SKStrokeCap.Round };
        foreach (var x in new[] { rect.Left + 30, rect.Right - 30 })
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(x, rect.Top);
            builder.CubicTo(x - 20, rect.Top - 60, x + 20, rect.Top - 110, x, rect.Top - 160);
            using var path = builder.Detach();
            c.DrawPath(path, vine);
        }
        using var hollow = new SKPaint { IsAntialias = true, Color = new SKColor(0x2a, 0x16, 0x04, 150) };
        foreach (var p in BallPlaces) c.DrawCircle(p.X, -p.Y, PopInBalls.Diameter / 2 + 3, hollow);
    }
}
