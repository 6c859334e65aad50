/*
 * Shows the pig's crack and three fallen shards as an overlay, painted by code into one picture
 * that every instance draws. The coordinates in Paint run from the top left of a 480 by 400 area,
 * the size the bank panel also gives the pig's image, so the crack lands on the body only while
 * both keep the same size and place.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Panels.Bank;

/// <summary>The broken bank: a jagged crack down the pig's body, with shards knocked out beside it.</summary>
internal sealed class PigCrack : Node
{
    /// <summary>
    /// Static and shared, so OnDestroyed releases just the node's paint and leaves this alone.
    /// </summary>
    private static readonly Sprite Picture = PictureSprite.Record(new SKSize(480, 400), Paint);

    private readonly SKPaint _paint = new();

    public PigCrack() : base("Pig Crack") => Size = new Vector2(480, 400);

    protected override void Draw(DrawContext ctx) => Picture.Draw(ctx.Canvas, Bounds, ctx.ImagePaint(_paint));

    protected override void OnDestroyed() => _paint.Dispose();

    private static void Paint(SKCanvas c)
    {
        using var crack = new SKPathBuilder();
        // The points swing left and right while going down, from y 92 to 318, which makes the
        // jagged line.
        SKPoint[] zigzag = [new(262, 92), new(236, 140), new(270, 178), new(228, 226), new(262, 268), new(232, 318)];
        crack.MoveTo(zigzag[0]);
        foreach (var p in zigzag[1..]) crack.LineTo(p);
        using var path = crack.Detach();
        using var dark = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 12, StrokeJoin = SKStrokeJoin.Miter, Color = new SKColor(0x5a, 0x10, 0x30) };
        c.DrawPath(path, dark);
        using var light = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = new SKColor(0xff, 0xd0, 0xe0, 200) };
        // The light line is the same path moved 5 right and 2 up, giving the crack an edge;
        // Restore keeps that shift off the shards.
        c.Save();
        c.Translate(5, -2);
        c.DrawPath(path, light);
        c.Restore();
        // Shards fallen from the crack, pink with a light upper edge.
        using var shard = new SKPaint { IsAntialias = true, Color = new SKColor(0xf4, 0x8a, 0xb8) };
        using var edge = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2.5f, Color = new SKColor(0x8a, 0x20, 0x50) };
        // Each entry is a centre and a radius for an uneven triangle: (300, 330, 16) has its tip
        // at (300, 314) and its lower corners at (316, 336.4) and (288.8, 342.8).
        foreach (var (x, y, r) in new[] { (300f, 330f, 16f), (196f, 344f, 12f), (326f, 356f, 10f) })
        {
            using var b = new SKPathBuilder();
            b.MoveTo(x, y - r);
            b.LineTo(x + r, y + r * 0.4f);
            b.LineTo(x - r * 0.7f, y + r * 0.8f);
            b.Close();
            using var piece = b.Detach();
            c.DrawPath(piece, shard);
            c.DrawPath(piece, edge);
        }
    }
}
