using SkiaSharp;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.Keno.Room13;

/// <summary>How a room paints its drawn place behind the plates.</summary>
public static class PlaceArt
{
    /// <summary>A 2400 by 1080 place whose middle 1920 is the canvas; a wider screen sees more of its sides.</summary>
    public static Action<SKCanvas, SKRect> Backdrop(Sprite place) =>
        (canvas, _) => place.Draw(canvas, new SKRect(-1200, -540, 1200, 540), null);
}
