using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.MiniGames.FreeTurn;

/// <summary>
/// A background that scrolls without end: it moves left at <see cref="ScrollSpeed"/> canvas units a second (right
/// when negative) and jumps back each time it has moved one tile, so its art must repeat after that distance and
/// be wider than the screen it fills by one tile. It follows the game's scaled time since the start, not since the
/// scene loaded, so a pause holds it and a background shown late starts anywhere in its cycle.
/// </summary>
internal sealed class ScrollingBackground : ImageNode
{
    private Vector2? _start;

    /// <param name="art">The repeating picture; its width less <paramref name="screenWidth"/> is the tile.</param>
    public ScrollingBackground(Sprite art, float screenWidth, float scrollSpeed, string name = "Scrolling Background") : base(art, name)
    {
        Size = new Vector2(art.Size.Width, art.Size.Height);
        ScreenWidth = screenWidth;
        ScrollSpeed = scrollSpeed;
    }

    public float ScreenWidth { get; }

    public float ScrollSpeed { get; }

    /// <summary>The distance after which the scroll starts over.</summary>
    public float TileSize => Size.X - ScreenWidth;

    protected override void Update(float dt)
    {
        var start = _start ??= Position;
        if (TileSize <= 0) return;
        var d = (float)(Stage.Time.Time * ScrollSpeed % TileSize);
        if (d < 0) d += TileSize;
        // The art's left edge stays at the start's left edge less d, so the screen is always covered.
        Position = new Vector2(start.X - d, start.Y);
    }
}
