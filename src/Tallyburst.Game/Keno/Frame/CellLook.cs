using SkiaSharp;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Keno.Frame;

/// <summary>The colours of a room's card: each state's face from top to bottom, its number and the drawn ring.</summary>
internal sealed record CellLook
{
    public SKColor[] Normal { get; init; } = [Palette.CellTop, Palette.CellBottom];
    public SKColor[] Marked { get; init; } = [Palette.CellMarkedTop, Palette.CellMarkedBottom];
    public SKColor[] Hit { get; init; } = [Palette.CellHitTop, Palette.CellHitBottom];
    public SKColor[] BonusHit { get; init; } = [new(0xb4, 0xff, 0x9a), new(0x2c, 0xb8, 0x4a)];
    public SKColor Drawn { get; init; } = Palette.CellDim;
    public SKColor DrawnRing { get; init; } = Palette.CellDrawnRing;
    public SKColor Text { get; init; } = Palette.Text;
    public SKColor HitText { get; init; } = new(0x8a, 0x2a, 0x00);
    public SKColor Outline { get; init; } = Palette.BlueLip;

    /// <summary>How far below the middle of the cell its number stands, as a part of the cell's height: the drawn ring rings it there.</summary>
    public float NumberDrop { get; init; }

    /// <summary>How strongly the light shines on a raised cell's upper half, where some rooms write more than the number.</summary>
    public float Gloss { get; init; } = 0.8f;

    public static readonly CellLook House = new();
}
