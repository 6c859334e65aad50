/*
 * Shows a number on a small drawn disc and switches itself on or off with it. Setting Count writes
 * the child label and sets Active, while Draw paints the disc beneath without regard to the
 * number.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Lobby;

/// <summary>A red disc with a white rim and a count, pinned to a button's corner; hidden at zero.</summary>
internal sealed class CountBadge : Node
{
    private readonly Label _count;
    private readonly SKPaint _paint = new() { IsAntialias = true };
    /// <summary>
    /// Made at the first draw and kept, since the gradient's points and colours are fixed;
    /// OnDestroyed releases it if it was made.
    /// </summary>
    private SKShader? _face;

    public CountBadge(string name) : base(name)
    {
        Size = new Vector2(46, 46);
        _count = Add(new Label("0", 30, "Count") { Size = new Vector2(42, 36), OutlineColor = Palette.RedLip, OutlineWidth = 2 });
    }

    public int Count
    {
        set
        {
            // The text is written even when the badge hides, so Text reads "0" after a count of
            // zero. A negative count hides it too.
            _count.Text = value.ToString(CultureInfo.InvariantCulture);
            Active = value > 0;
        }
    }

    public string Text => _count.Text;

    // The disc never changes; the count is a child.
    protected override int? DrawState => 0;

    protected override void Draw(DrawContext ctx)
    {
        var c = ctx.Canvas;
        // Painted from back to front: shadow, white disc, red face. The radii 23 and 19.5 leave a
        // rim 3.5 wide, and the paint stays white for the face because a shader takes the paint's
        // alpha.
        _paint.Shader = null;
        _paint.Color = ctx.Apply(SKColors.Black.WithAlpha(120));
        c.DrawCircle(0, 3, 23, _paint);
        _paint.Color = ctx.Apply(SKColors.White);
        c.DrawCircle(0, 0, 23, _paint);
        _paint.Shader = _face ??= SKShader.CreateLinearGradient(new SKPoint(0, -20), new SKPoint(0, 20), [Palette.RedTop, Palette.RedBottom], SKShaderTileMode.Clamp);
        c.DrawCircle(0, 0, 19.5f, _paint);
        _paint.Shader = null;
    }

    protected override void OnDestroyed()
    {
        _paint.Dispose();
        _face?.Dispose();
    }
}
