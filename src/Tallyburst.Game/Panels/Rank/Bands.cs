using SkiaSharp;

namespace Tallyburst.Game.Panels.Rank;

/// <summary>The colour of a leader list's row by its 1-based position: each band of places has its own.</summary>
internal static class Bands
{
    public static SKColor ColorOf(int position) => position switch
    {
        <= 10 => new SKColor(64, 32, 64),
        <= 30 => new SKColor(3, 59, 114),
        <= 100 => new SKColor(114, 84, 3),
        <= 200 => new SKColor(4, 65, 65),
        _ => new SKColor(67, 114, 3),
    };
}
