using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Input;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Engine.Controls;

/// <summary>Dims the whole window and swallows every press beneath whatever lies over it.</summary>
public sealed class ModalCover : Node
{
    private readonly SKPaint _paint = new();

    public ModalCover(SKColor color, string name = "Modal Cover") : base(name)
    {
        Color = color;
        Interactive = true;
        Size = new System.Numerics.Vector2(100000, 100000);
    }

    public SKColor Color { get; set; }
    public event Action? Pressed;

    protected internal override int? DrawState => Color.GetHashCode();

    protected override void Draw(DrawContext ctx)
    {
        if (Color.Alpha == 0) return;
        _paint.Color = ctx.Apply(Color);
        ctx.Canvas.DrawRect(ctx.VisibleCanvas, _paint);
    }

    protected internal override void OnPointerUp(PointerEvent e) => Pressed?.Invoke();

    protected override void OnDestroyed() => _paint.Dispose();
}
