using System.Numerics;

namespace Tallyburst.Game.MiniGames.FaceGame;

/// <summary>One of the three deals: how many shapes, where their outlines and start places lie (world units), and their sizes.</summary>
internal sealed record FaceGameLayout(Vector2[] Outlines, Vector2[] Starts, float OutlineScale, float ShapeScale)
{
    public int Count => Outlines.Length;

    // A scale of 188 is a span of 1.5 world units; the others in proportion.
    public const float ScalePerWorldUnit = 125;

    public static readonly FaceGameLayout[] All =
    [
        new([new(-4.5f, 1.5f), new(0, 1.5f), new(4.5f, 1.5f)], [new(-4, -2.3f), new(0, -2.3f), new(4, -2.3f)], 108 + 80, 108 + 50),
        new([new(-5.5f, 1.5f), new(-2.75f, 1.5f), new(0, 1.5f), new(2.75f, 1.5f), new(5.5f, 1.5f)],
            [new(-5.5f, -2.3f), new(-2.75f, -2.3f), new(0, -2.3f), new(2.75f, -2.3f), new(5.5f, -2.3f)], 108 + 55, 108 + 40),
        new([new(-4.5f, 2.5f), new(-2, 2.5f), new(2, 2.5f), new(4.5f, 2.5f), new(-3, 0.5f), new(0, 0.5f), new(3, 0.5f)],
            [new(-3.5f, -1.7f), new(0, -1.7f), new(3.5f, -1.7f), new(-4.5f, -3.3f), new(-2, -3.3f), new(2, -3.3f), new(4.5f, -3.3f)], 108 + 15, 108 + 5),
    ];
}
