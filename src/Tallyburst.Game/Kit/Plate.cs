using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Kit;

/// <summary>
/// A panel with volume: drop shadow, gradient face of its material, trim and a light inner edge. Content goes in as
/// children; a card's frame is drawn over them, so pictures inside sit behind the gold.
/// </summary>
internal sealed class Plate : Node
{
    private readonly SKPaint _paint = new() { IsAntialias = true };

    public Plate(Vector2 size, PlateMaterial material = PlateMaterial.Glass, PlateShape shape = PlateShape.Panel, string name = "") : base(name)
    {
        Size = size;
        Material = material;
        Shape = shape;
    }

    public PlateMaterial Material { get; set; }
    public PlateShape Shape { get; set; }

    /// <summary>The width of the trim, so content can keep inside it.</summary>
    public float Rim => PlateArt.RimOf(Shape);

    private SKSize PictureSize => new(MathF.Round(Size.X), MathF.Round(Size.Y));
    private SKRect Dest => SKRect.Inflate(Bounds, PlateArt.Bleed, PlateArt.Bleed);

    protected override int? DrawState => HashCode.Combine(Material, Shape);

    protected override void Draw(DrawContext ctx)
    {
        var paint = ctx.ImagePaint(_paint);
        PlateArt.Body(Material, Shape, PictureSize).Draw(ctx.Canvas, Dest, paint);
        if (Shape != PlateShape.Card) DrawTrim(ctx.Canvas, paint);
    }

    protected override void DrawOver(DrawContext ctx)
    {
        if (Shape == PlateShape.Card) DrawTrim(ctx.Canvas, ctx.ImagePaint(_paint));
    }

    /// <summary>
    /// The trim is a ring, so its picture goes down as four bands along the edges (the top and bottom ones holding
    /// the corners) and never over the face, which it leaves clear. A plate too small for that takes it whole.
    /// </summary>
    private void DrawTrim(SKCanvas canvas, SKPaint? paint)
    {
        var trim = PlateArt.Trim(Material, Shape, PictureSize);
        var dest = Dest;
        var depth = PlateArt.Bleed + PlateArt.TrimDepth(Material, Shape, PictureSize);
        if (2 * depth >= dest.Height || 2 * depth >= dest.Width)
        {
            trim.Draw(canvas, dest, paint);
            return;
        }
        var y = depth / dest.Height;
        var x = depth / dest.Width;
        trim.DrawPart(canvas, new SKRect(0, 0, 1, y), new SKRect(dest.Left, dest.Top, dest.Right, dest.Top + depth), paint);
        trim.DrawPart(canvas, new SKRect(0, 1 - y, 1, 1), new SKRect(dest.Left, dest.Bottom - depth, dest.Right, dest.Bottom), paint);
        trim.DrawPart(canvas, new SKRect(0, y, x, 1 - y), new SKRect(dest.Left, dest.Top + depth, dest.Left + depth, dest.Bottom - depth), paint);
        trim.DrawPart(canvas, new SKRect(1 - x, y, 1, 1 - y), new SKRect(dest.Right - depth, dest.Top + depth, dest.Right, dest.Bottom - depth), paint);
    }

    protected override void OnDestroyed() => _paint.Dispose();
}
