using System.Numerics;

namespace Tallyburst.Game.Kit;

/// <summary>Layouts are easiest to read in the page's terms: x to the right and y down from the top left corner.</summary>
internal static class CanvasPoint
{
    public static Vector2 FromTopLeft(float x, float y) => new(x - 960, 540 - y);
}
