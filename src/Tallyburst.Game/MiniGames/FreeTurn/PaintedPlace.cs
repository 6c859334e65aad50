using SkiaSharp;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.MiniGames.FreeTurn;

/// <summary>
/// A game's painted place as its scene's backdrop: painted for the part of the canvas the window shows, and
/// again only when that part changes.
/// </summary>
internal sealed class PaintedPlace(Func<SKRect, Sprite> paint)
{
    private Sprite? _sprite;
    private SKRect _area;

    public void Draw(DrawContext ctx)
    {
        var area = ctx.VisibleCanvas;
        if (_sprite == null || area != _area)
        {
            _area = area;
            _sprite = paint(area);
        }
        _sprite.Draw(ctx.Canvas, area, null);
    }
}
