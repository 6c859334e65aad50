using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Keno.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room16;

/// <summary>
/// The wall of question-mark bricks over the ball places, with the castle on top. Each slot's brick breaks
/// when its ball is revealed and leaves its broken halves at the sides; the next game builds the wall again.
/// </summary>
internal sealed class BrickWall : Node
{
    public const float BrickWidth = 72, BrickHeight = 58;

    // Past the brick's box on each side, for the half of its outline that lies outside.
    private const float Bleed = 3;

    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly bool[] _broken = new bool[KenoBoard.Drawn];
    private readonly float[] _brokenAt = new float[KenoBoard.Drawn];

    public BrickWall(IReadOnlyList<Vector2> places) : base("Brick Wall")
    {
        Size = new Vector2(1920, 1080);
        // Each brick is a node of its own at its place, so that a breaking brick redraws its own pieces alone.
        for (var slot = 0; slot < places.Count; slot++)
        {
            var index = slot;
            Add(new DrawnNode((ctx, _) => DrawBrick(ctx, index), $"Brick {slot}") { State = () => BrickState(index), Position = places[slot] });
        }
    }

    public bool IsBroken(int slot) => _broken[slot];

    public void Rebuild() => Array.Clear(_broken);

    public void Break(int slot)
    {
        _broken[slot] = true;
        _brokenAt[slot] = (float)Stage.Time.Time;
    }

    // A brick changes when it breaks and, while its pieces still fall, with the time.
    private int BrickState(int slot)
    {
        if (!_broken[slot]) return 0;
        var t = (float)Stage.Time.Time;
        return t - _brokenAt[slot] < BreakSeconds ? HashCode.Combine(1, t) : 1;
    }

    private const float BreakSeconds = 0.45f;

    private void DrawBrick(DrawContext ctx, int slot)
    {
        var t = (float)Stage.Time.Time;
        if (_broken[slot]) PaintBroken(ctx, SKPoint.Empty, Math.Min(1, (t - _brokenAt[slot]) / BreakSeconds));
        else Brick.DrawCrisp(ctx.Canvas, new SKRect(-BrickWidth / 2 - Bleed, -BrickHeight / 2 - Bleed, BrickWidth / 2 + Bleed, BrickHeight / 2 + Bleed), ctx.ImagePaint(_paint));
    }

    // Every whole brick looks the same: one picture, recorded once and drawn as an image at every place that holds
    // one, rather than its paths and text each frame.
    private static PictureSprite Brick => (PictureSprite)KitArt.Get("room16-brick", static _ => PictureSprite.Record(new SKSize(BrickWidth, BrickHeight),
        c => PaintBrick(c, new SKPoint(BrickWidth / 2, BrickHeight / 2)), Bleed));

    private static void PaintBrick(SKCanvas c, SKPoint p)
    {
        var rect = new SKRect(p.X - BrickWidth / 2, p.Y - BrickHeight / 2, p.X + BrickWidth / 2, p.Y + BrickHeight / 2);
        var brick = new SKRoundRect(rect, 6);
        Shading.Fill(c, brick, Shading.Vertical(rect, [new SKColor(0xff, 0xc0, 0x40), new SKColor(0xc8, 0x70, 0x10)]));
        Shading.Stroke(c, brick, new SKColor(0x5a, 0x28, 0x08), 3);
        using var rivet = new SKPaint { IsAntialias = true, Color = new SKColor(0x7a, 0x3a, 0x08) };
        foreach (var (dx, dy) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) }) c.DrawCircle(p.X + dx * (BrickWidth / 2 - 8), p.Y + dy * (BrickHeight / 2 - 8), 3, rivet);
        using var font = new SKFont(SKTypeface.Default, 40) { Embolden = true };
        using var shadow = new SKPaint { IsAntialias = true, Color = new SKColor(0x5a, 0x28, 0x08) };
        using var mark = new SKPaint { IsAntialias = true, Color = SKColors.White };
        c.DrawText("?", p.X + 2, p.Y + 16, SKTextAlign.Center, font, shadow);
        c.DrawText("?", p.X, p.Y + 14, SKTextAlign.Center, font, mark);
    }

    private static void PaintBroken(DrawContext ctx, SKPoint p, float done)
    {
        // The brick bursts into four pieces that tumble down and fade, leaving the ball in its place.
        if (done >= 1) return;
        var c = ctx.Canvas;
        var alpha = (byte)(230 * (1 - done));
        using var fill = new SKPaint { IsAntialias = true, Color = ctx.Apply(new SKColor(0xd8, 0x80, 0x20, alpha)) };
        using var edge = new SKPaint { IsAntialias = true, Color = ctx.Apply(new SKColor(0x5a, 0x28, 0x08, alpha)), Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
        for (var i = 0; i < 4; i++)
        {
            var side = i % 2 == 0 ? -1f : 1f;
            var upper = i < 2 ? -1f : 1f;
            c.Save();
            c.Translate(p.X + side * (BrickWidth / 4 + 14 * done), p.Y + upper * BrickHeight / 4 + 60 * done * done);
            c.RotateDegrees(side * 80 * done);
            var piece = new SKRect(-BrickWidth / 4 + 2, -BrickHeight / 4 + 2, BrickWidth / 4 - 2, BrickHeight / 4 - 2);
            c.DrawRect(piece, fill);
            c.DrawRect(piece, edge);
            c.Restore();
        }
    }

    protected override void OnDestroyed() => _paint.Dispose();
}
