using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Kit;

/// <summary>
/// A panel with volume: drop shadow, gradient face of its material, trim and a light inner edge. Content goes in as
/// children; a card's frame is drawn over them, so pictures inside sit behind the gold.
/// </summary>
public sealed class Plate : Node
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
        if (Shape != PlateShape.Card) PlateArt.Trim(Material, Shape, PictureSize).Draw(ctx.Canvas, Dest, paint);
    }

    protected override void DrawOver(DrawContext ctx)
    {
        if (Shape == PlateShape.Card) PlateArt.Trim(Material, Shape, PictureSize).Draw(ctx.Canvas, Dest, ctx.ImagePaint(_paint));
    }

    protected override void OnDestroyed() => _paint.Dispose();
}
