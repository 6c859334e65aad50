using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room11;

/// <summary>
/// The bar around the card: the chef beside it, lanterns that sway over the counter, plates of sushi on the
/// counter and the belt's lacquered track under the two rows of balls.
/// </summary>
internal sealed class SushiBarProps : Node
{
    private readonly List<ImageNode> _lanterns = [];

    public SushiBarProps(ArtLibrary art) : base("Sushi Bar Props")
    {
        Add(new ImageNode(art["keno/room11/hero"], "Chef") { Size = new Vector2(300, 372), Position = new Vector2(770, -60), PreserveAspect = true });
        foreach (var x in new[] { -870f, 870f })
        {
            _lanterns.Add(Add(new ImageNode(art["keno/room11/props-lantern"], "Lantern") { Size = new Vector2(96, 132), Position = new Vector2(x, 470), PreserveAspect = true }));
        }
        Add(new ImageNode(art["keno/room11/props-sushi-plate"], "Sushi Plate") { Size = new Vector2(150, 100), Position = new Vector2(640, -470), PreserveAspect = true });
        Add(new ImageNode(art["keno/room11/props-nigiri"], "Nigiri") { Size = new Vector2(90, 70), Position = new Vector2(900, -470), PreserveAspect = true });
        Add(new ImageNode(art["keno/room11/props-maki"], "Maki") { Size = new Vector2(80, 80), Position = new Vector2(-560, -470), PreserveAspect = true });
        Add(PictureNode.Of(TrackSize, PaintTrack, "Belt Track", bleed: 16)).Position = new Vector2(0, (SushiConveyor.TopRowY + SushiConveyor.BottomRowY) / 2);
    }

    private static readonly Vector2 TrackSize = new(SushiConveyor.BeltWidth + 24, 132);

    /// <summary>
    /// The belt the plates ride round the bar on: a stainless rail on either side, a guide along the middle, and
    /// between them the chain of crescent slats that carries the balls (drawing frame: y down, centred).
    /// </summary>
    private static void PaintTrack(SKCanvas c)
    {
        var rect = new SKRect(-TrackSize.X / 2, -TrackSize.Y / 2, TrackSize.X / 2, TrackSize.Y / 2);
        var rail = new SKRoundRect(rect, rect.Height / 2);
        Shading.Blur(c, rail, new SKColor(0, 0, 0, 150), 9, 7);
        using (var steel = Shading.Vertical(rect, [new SKColor(0xf4, 0xf6, 0xfa), new SKColor(0x9a, 0xa2, 0xb0), new SKColor(0x5a, 0x62, 0x70), new SKColor(0xc8, 0xce, 0xd8)], [0, 0.3f, 0.7f, 1]))
            Shading.Fill(c, rail, steel);
        Shading.Stroke(c, rail, new SKColor(0x2a, 0x30, 0x3a), 2);

        var beltRect = SKRect.Inflate(rect, -12, -11);
        var belt = new SKRoundRect(beltRect, beltRect.Height / 2);
        Shading.Fill(c, belt, Shading.Vertical(beltRect, [new SKColor(0x24, 0x2a, 0x38), new SKColor(0x3a, 0x42, 0x54), new SKColor(0x1a, 0x1e, 0x28)]));
        var save = c.Save();
        c.ClipRoundRect(belt, antialias: true);
        // The slats: each a shallow crescent, lit on its leading edge, shaded where the next one overlaps it.
        using var lit = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = new SKColor(0xb8, 0xc4, 0xd8, 120) };
        using var shade = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4, Color = new SKColor(0x08, 0x0a, 0x10, 150) };
        for (var x = beltRect.Left - 20; x < beltRect.Right + 20; x += 28)
        {
            using var arc = new SKPathBuilder();
            arc.MoveTo(x, beltRect.Top);
            arc.QuadTo(x + 14, beltRect.MidY, x, beltRect.Bottom);
            using var path = arc.Detach();
            c.Save();
            c.Translate(3, 0);
            c.DrawPath(path, shade);
            c.Restore();
            c.DrawPath(path, lit);
        }
        Shading.InnerShade(c, belt, 10);
        c.RestoreToCount(save);

        // The guide between the two rows of plates.
        var guide = new SKRect(beltRect.Left + 40, -3, beltRect.Right - 40, 3);
        Shading.Fill(c, new SKRoundRect(guide, 3), Shading.Vertical(guide, [new SKColor(0xe8, 0xec, 0xf4), new SKColor(0x70, 0x78, 0x88)]));
        Shading.Stroke(c, belt, new SKColor(0x10, 0x12, 0x18), 2);
    }

    // The lanterns sway a little in the draught from the door, out of step with each other.
    protected override void Update(float dt)
    {
        // A slow sway: it moves on with the other ambient motion, not every frame.
        var t = (float)Stage.Time.Stepped();
        for (var i = 0; i < _lanterns.Count; i++) _lanterns[i].Rotation = 4 * MathF.Sin(t * 1.9f + i * 1.3f);
    }
}
