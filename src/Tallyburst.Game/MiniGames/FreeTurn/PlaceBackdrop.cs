using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.MiniGames.FreeTurn;

/// <summary>
/// A game's painted place behind everything else, filling the whole window whatever its shape: the picture is made
/// anew for the part of the canvas the window shows. A scene that lies over another needs it, since only the bottom
/// scene's backdrop fills the window.
/// </summary>
internal sealed class PlaceBackdrop : Node
{
    private readonly Func<SKSize, Sprite> _paint;
    private Sprite? _sprite;
    private SKRect _area;

    public PlaceBackdrop(Func<SKSize, Sprite> paint, string name = "Backdrop") : base(name)
    {
        _paint = paint;
        // As large as any window, so that it is never culled.
        Size = new Vector2(100_000);
    }

    // Its picture changes only with the window's shape, and a new shape redraws the whole window anyway.
    protected override int? DrawState => 0;

    protected override void Draw(DrawContext ctx)
    {
        var area = ctx.VisibleCanvas;
        if (_sprite == null || area != _area)
        {
            _area = area;
            _sprite = _paint(area.Size);
        }
        _sprite.Draw(ctx.Canvas, area, null);
    }
}
