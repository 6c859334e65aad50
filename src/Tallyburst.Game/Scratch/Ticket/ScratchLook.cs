using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Scratch.Ticket;

/// <summary>
/// How one room looks: its place, its ticket's printed art, its foil, the backings under the cells, the pictures
/// its face shows and the colours of its text. Pictures are painted in their own box (origin top left, y down).
/// </summary>
internal sealed record ScratchLook
{
    public required BackdropStyle Backdrop { get; init; }

    /// <summary>The ticket's name, printed on it as lettering, and the fill of that lettering.</summary>
    public required string Title { get; init; }
    public SKColor[]? TitleFill { get; init; }
    public SKColor TitleOutline { get; init; } = Palette.TitleOutline;

    /// <summary>Paints the printed ticket over its whole box; the foil's window is given in the same units.</summary>
    public required Action<SKCanvas, SKRect, SKRect> Ticket { get; init; }

    /// <summary>Paints the foil at its own size in foil pixels; it must cover every pixel.</summary>
    public required Action<SKCanvas, SKSize> Foil { get; init; }

    /// <summary>Paints the printed backing of one cell under the foil.</summary>
    public required Action<SKCanvas, SKRect> CellBack { get; init; }

    /// <summary>The face's pictures, symbol 0 first, for the kinds that show symbols.</summary>
    public IReadOnlyList<Func<float, Sprite>> Symbols { get; init; } = [];

    /// <summary>The glow that lights a winning cell.</summary>
    public SKColor Glow { get; init; } = Palette.Gold;

    /// <summary>The colour of the ticket number printed at the ticket's foot.</summary>
    public SKColor NumberColor { get; init; } = SKColors.Black;

    /// <summary>The strip the ticket number is printed on.</summary>
    public SKColor NumberPlate { get; init; } = new(0xff, 0xf8, 0xe8);

    /// <summary>The colour of the amounts before the first reset.</summary>
    public SKColor AmountColor { get; init; } = AmountColors.Olive;

    /// <summary>The words that tell how the ticket is won, for the room's panel.</summary>
    public required string HowToWin { get; init; }
}

/// <summary>
/// The six inks the amounts are printed in, one picked at each reset: dark reds, olives, purples, greys, teals and
/// blues, each deep enough to read on the cream backing.
/// </summary>
internal static class AmountColors
{
    public static readonly SKColor Maroon = Ink(0.5f, 0, 0);
    public static readonly SKColor Olive = Ink(0.5f, 0.5f, 0);
    public static readonly SKColor Purple = Ink(0.5f, 0, 0.5f);
    public static readonly SKColor Grey = Ink(0.5f, 0.5f, 0.5f);
    public static readonly SKColor Teal = Ink(0, 0.5f, 0.5f);
    public static readonly SKColor Navy = Ink(0, 0, 0.5f);

    public static readonly IReadOnlyList<SKColor> All = [Maroon, Olive, Purple, Grey, Teal, Navy];

    // The half-tones a little deeper, so that even the grey keeps 4.5 to 1 against the backing.
    private static SKColor Ink(float r, float g, float b) => new((byte)(r * 0.85f * 255), (byte)(g * 0.85f * 255), (byte)(b * 0.85f * 255));
}
