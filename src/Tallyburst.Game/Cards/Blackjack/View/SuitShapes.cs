using SkiaSharp;
using Tallyburst.Game.Cards.Blackjack.Rules;

namespace Tallyburst.Game.Cards.Blackjack.View;

/// <summary>The four suit signs as paths in a box of the given size centred on a point, for the felt and the cards.</summary>
internal static class SuitShapes
{
    public static bool IsRed(CardData.Suit suit) => suit is CardData.Suit.Hearts or CardData.Suit.Diamonds;

    public static SKPath Path(CardData.Suit suit, SKPoint centre, float size)
    {
        var s = size / 2;
        var (x, y) = (centre.X, centre.Y);
        using var b = new SKPathBuilder();
        switch (suit)
        {
            case CardData.Suit.Hearts:
                b.MoveTo(x, y + s);
                b.CubicTo(x - s * 1.3f, y - s * 0.1f, x - s * 0.9f, y - s * 1.15f, x, y - s * 0.45f);
                b.CubicTo(x + s * 0.9f, y - s * 1.15f, x + s * 1.3f, y - s * 0.1f, x, y + s);
                break;
            case CardData.Suit.Diamonds:
                b.MoveTo(x, y - s);
                b.QuadTo(x + s * 0.35f, y - s * 0.35f, x + s * 0.78f, y);
                b.QuadTo(x + s * 0.35f, y + s * 0.35f, x, y + s);
                b.QuadTo(x - s * 0.35f, y + s * 0.35f, x - s * 0.78f, y);
                b.QuadTo(x - s * 0.35f, y - s * 0.35f, x, y - s);
                break;
            case CardData.Suit.Spades:
                b.MoveTo(x, y - s);
                b.CubicTo(x + s * 1.3f, y - s * 0.05f, x + s * 0.9f, y + s * 0.85f, x + s * 0.12f, y + s * 0.42f);
                b.LineTo(x + s * 0.4f, y + s);
                b.LineTo(x - s * 0.4f, y + s);
                b.LineTo(x - s * 0.12f, y + s * 0.42f);
                b.CubicTo(x - s * 0.9f, y + s * 0.85f, x - s * 1.3f, y - s * 0.05f, x, y - s);
                break;
            default:
                var r = s * 0.45f;
                b.AddCircle(x, y - s * 0.5f, r);
                b.AddCircle(x - s * 0.52f, y + s * 0.12f, r);
                b.AddCircle(x + s * 0.52f, y + s * 0.12f, r);
                b.MoveTo(x - s * 0.12f, y);
                b.LineTo(x + s * 0.12f, y);
                b.LineTo(x + s * 0.4f, y + s);
                b.LineTo(x - s * 0.4f, y + s);
                b.Close();
                break;
        }
        b.Close();
        return b.Detach();
    }
}
