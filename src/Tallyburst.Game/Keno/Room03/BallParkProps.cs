using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Room03;

/// <summary>
/// The ball park around the card: light towers over the stands, pennants on the rail, the home-run slugger
/// beside the card, the dugout rail the drawn balls rest on, the extra-ball board and the top row of neon.
/// </summary>
internal sealed class BallParkProps : Node
{
    public const int TopLights = 22;

    public BallParkProps(ArtLibrary art) : base("Ball Park Props")
    {
        Size = new Vector2(1920, 1080);
        Add(new ImageNode(art["keno/room03/props-stadium-light"], "Stadium Light Left") { Size = new Vector2(200, 200), Position = new Vector2(-770, 415), PreserveAspect = true });
        Add(new ImageNode(art["keno/room03/props-stadium-light"], "Stadium Light Right") { Size = new Vector2(200, 200), Position = new Vector2(770, 415), PreserveAspect = true, Scale = new Vector2(-1, 1) });
        Add(new ImageNode(art["keno/room03/hero"], "Slugger") { Size = new Vector2(250, 310), Position = new Vector2(800, -40), PreserveAspect = true });
        Add(new ImageNode(art["keno/room03/props-pennant"], "Pennant Left") { Size = new Vector2(90, 90), Position = new Vector2(-600, 300), PreserveAspect = true, Rotation = 8 });
        Add(new ImageNode(art["keno/room03/props-pennant"], "Pennant Right") { Size = new Vector2(90, 90), Position = new Vector2(600, 300), PreserveAspect = true, Rotation = -8 });
        Board = Add(new Plate(new Vector2(360, 150), PlateMaterial.Wood, PlateShape.Panel, "Extra Ball Board") { Position = new Vector2(744, 196) });
        Board.Add(new Label("EXTRA BALLS", 24, "Extra Ball Title") { Size = new Vector2(320, 30), Y = 46, Color = BallParkArt.Chalk });
        TopNeon = Add(new NeonLights(TopLights, new Vector2(50, 0), "Neon Top") { Y = 424 });
    }

    public Plate Board { get; }
    public NeonLights TopNeon { get; }

    /// <summary>The rail and the board's holes never change: recorded once, drawn as a picture.</summary>
    protected override int? DrawState => 0;

    protected override void Draw(DrawContext ctx) =>
        KitArt.Get("room03-rail", static _ => PictureSprite.Record(new SKSize(1920, 1080), c =>
        {
            c.Translate(960, 540);
            PaintRail(c);
        })).Draw(ctx.Canvas, new SKRect(-960, -540, 960, 540), null);

    private static void PaintRail(SKCanvas c)
    {
        // The dugout rail: a padded bar the drawn balls come to rest on, one cup per slot.
        var y = -(StrikeBallShow.RowY - StrikeBallShow.BallSize / 2 - 4);
        var rail = new SKRoundRect(new SKRect(StrikeBallShow.RowLeft - 34, y - 6, -StrikeBallShow.RowLeft + 34, y + 14), 10);
        Shading.Blur(c, rail, new SKColor(0, 0, 0, 130), 8, 5);
        Shading.Fill(c, rail, Shading.Vertical(rail.Rect, [new SKColor(0x2c, 0x5a, 0xc8), new SKColor(0x10, 0x24, 0x6a)]));
        Shading.Stroke(c, rail, BallParkArt.Chalk.WithAlpha(200), 2);
        using var cup = new SKPaint { IsAntialias = true, Color = new SKColor(0x06, 0x12, 0x40, 160) };
        for (var slot = 0; slot < 20; slot++)
        {
            var p = StrikeBallShow.RestOf(slot);
            c.DrawOval(new SKRect(p.X - 18, y - 4, p.X + 18, y + 6), cup);
        }
        // Holes of the extra-ball board.
        using var hole = new SKPaint { IsAntialias = true, Color = new SKColor(0x20, 0x10, 0x04, 200) };
        for (var i = 0; i < 4; i++)
        {
            var p = StrikeBallShow.ExtraTarget(i);
            c.DrawCircle(p.X, -p.Y, 34, hole);
        }
    }
}
