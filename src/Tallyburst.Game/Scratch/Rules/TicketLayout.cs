using System.Numerics;
using SkiaSharp;
using Tallyburst.Game.Scratch.Foil;

namespace Tallyburst.Game.Scratch.Rules;

/// <summary>
/// Where a ticket's parts lie on a screen of W x H units, in screen positions (origin top left, y down): the
/// ticket, its number, its foil, the hint to scratch and the result board. The scale follows the screen's shape.
/// </summary>
internal sealed class TicketLayout
{
    public TicketLayout(TicketKind kind, float w = Canvas.Width, float h = Canvas.Height)
    {
        var scale = w / h <= 1.5f ? w / kind.ScaleWidth * kind.NarrowFactor : h / kind.ScaleHeight;
        Scale = scale;
        Ratio = kind.RatioFactor * scale;
        var r = Ratio;
        var tw = kind.TicketWidth * r;
        var th = kind.TicketHeight * r;
        var v = kind.ShiftFactor * scale;
        Ticket = SKRect.Create(w / 2 - tw / 2, h / 2 - th / 2 + v, tw, th);
        Number = SKRect.Create(w / 2 - tw / 2 + 20, h / 2 - th / 2 + v, tw, th - 8 * r);
        var sw = kind.FoilWidth;
        var sh = kind.FoilHeight;
        Foil = new FoilArea(w / 2 - r * sw / 2 + r * kind.AreaX, h / 2 - r * sh / 2 + r * kind.AreaY + v, r * sw, r * sh, r);
        Hint = SKRect.Create(w / 2 - r * sw / 4 + r * kind.AreaX, h / 2 - r * sh / 10 + r * kind.AreaY + v, r * sw / 2, r * sh / 5);
        // The result board rises over the foot of the foil it reports on, clear of the ticket's number.
        Board = SKRect.Create(Foil.X + Foil.Width / 2 - 210 * r, h - 140 * r, 420 * r, 110 * r);
    }

    public float Scale { get; }
    public float Ratio { get; }
    public SKRect Ticket { get; }
    public SKRect Number { get; }
    public FoilArea Foil { get; }
    public SKRect Hint { get; }
    public SKRect Board { get; }

    public SKRect FoilRect => SKRect.Create(Foil.X, Foil.Y, Foil.Width, Foil.Height);
}

/// <summary>The canvas in screen positions: origin at the top left, y down, against the engine's centred, y-up canvas.</summary>
internal static class Canvas
{
    public const float Width = 1920;
    public const float Height = 1080;

    /// <summary>A canvas point (centre origin, y up) as a screen position.</summary>
    public static Vector2 ToScreen(Vector2 canvas) => new(canvas.X + Width / 2, Height / 2 - canvas.Y);

    /// <summary>A screen position as a canvas point.</summary>
    public static Vector2 FromScreen(Vector2 screen) => new(screen.X - Width / 2, Height / 2 - screen.Y);

    /// <summary>The centre of a screen rectangle as a canvas point.</summary>
    public static Vector2 CentreOf(SKRect screen) => FromScreen(new Vector2(screen.MidX, screen.MidY));
}
