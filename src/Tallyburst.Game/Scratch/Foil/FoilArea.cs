using System.Numerics;

namespace Tallyburst.Game.Scratch.Foil;

/// <summary>
/// Where a foil lies on the screen, in screen positions (origin top left, y down), and how many screen units one
/// foil pixel covers. It turns screen points into foil positions (origin lower left, y up).
/// </summary>
internal readonly record struct FoilArea(float X, float Y, float Width, float Height, float Ratio)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;

    /// <summary>Whether a point lies on the foil, its left and top edges included and its right and bottom ones not.</summary>
    public bool Contains(Vector2 p) => p.X >= X && p.X < Right && p.Y >= Y && p.Y < Bottom;

    /// <summary>Whether a point lies on the foil or on any of its edges.</summary>
    public bool Touches(Vector2 p) => p.X >= X && p.X <= Right && p.Y >= Y && p.Y <= Bottom;

    /// <summary>The foil position under a screen point, each coordinate to the nearest whole pixel (halves to even).</summary>
    public Vector2 ToFoil(Vector2 p) => FoilOf(p.X - X, p.Y - Y);

    /// <summary>As <see cref="ToFoil"/>, with the point first held to the foil's edges.</summary>
    public Vector2 ToFoilClamped(Vector2 p) => FoilOf(Math.Clamp(p.X - X, 0, Width), Math.Clamp(p.Y - Y, 0, Height));

    /// <summary>The screen point at fractions of the foil's width and height from its top-left corner.</summary>
    public Vector2 At(float fx, float fy) => new(X + Width * fx, Y + Height * fy);

    private Vector2 FoilOf(float dx, float dy) => new(MathF.Round(dx / Ratio), MathF.Round((Height - dy) / Ratio));
}
