using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Engine.Controls;

public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>
/// A picture filling the node's box. It can be swapped or partly shown (<see cref="FillAmount"/>).
/// </summary>
public class ImageNode : Node
{
    private readonly SKPaint _paint = new() { IsAntialias = true };

    public ImageNode(Sprite? sprite = null, string name = "") : base(name)
    {
        Sprite = sprite;
        if (sprite != null) Size = new System.Numerics.Vector2(sprite.Size.Width, sprite.Size.Height);
    }

    public Sprite? Sprite { get; set; }

    /// <summary>0..1; how much of the picture shows, from the left, the bottom, or clockwise from the top.</summary>
    public float FillAmount { get; set; } = 1;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    public bool PreserveAspect { get; set; }

    protected internal override int? DrawState => Sprite is { } sprite
        ? HashCode.Combine(System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(sprite), sprite.Version, FillAmount, FillMethod, PreserveAspect)
        : 0;

    protected override void Draw(DrawContext ctx)
    {
        if (Sprite is not { } sprite || FillAmount <= 0) return;
        var dest = Bounds;
        if (PreserveAspect && sprite.Size.Width > 0 && sprite.Size.Height > 0)
        {
            var s = Math.Min(dest.Width / sprite.Size.Width, dest.Height / sprite.Size.Height);
            var w = sprite.Size.Width * s;
            var h = sprite.Size.Height * s;
            dest = new SKRect(-w / 2, -h / 2, w / 2, h / 2);
        }
        var paint = ctx.ImagePaint(_paint);
        var canvas = ctx.Canvas;
        var fill = Math.Clamp(FillAmount, 0, 1);
        if (fill >= 1)
        {
            sprite.Draw(canvas, dest, paint);
            return;
        }
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                sprite.DrawPart(canvas, new SKRect(0, 0, fill, 1), new SKRect(dest.Left, dest.Top, dest.Left + dest.Width * fill, dest.Bottom), paint);
                break;
            case FillMethod.Vertical:
                sprite.DrawPart(canvas, new SKRect(0, 1 - fill, 1, 1), new SKRect(dest.Left, dest.Bottom - dest.Height * fill, dest.Right, dest.Bottom), paint);
                break;
            default:
                var save = canvas.Save();
                using (var builder = new SKPathBuilder())
                {
                    var r = MathF.Max(dest.Width, dest.Height);
                    builder.MoveTo(dest.MidX, dest.MidY);
                    builder.ArcTo(new SKRect(dest.MidX - r, dest.MidY - r, dest.MidX + r, dest.MidY + r), -90, 360 * fill, false);
                    builder.Close();
                    using var path = builder.Detach();
                    canvas.ClipPath(path, antialias: true);
                }
                sprite.Draw(canvas, dest, paint);
                canvas.RestoreToCount(save);
                break;
        }
    }

    protected override void OnDestroyed() => _paint.Dispose();
}
