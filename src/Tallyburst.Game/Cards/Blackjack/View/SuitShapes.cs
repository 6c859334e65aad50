using SkiaSharp;
using Tallyburst.Game.Cards.Blackjack.Rules;

namespace Tallyburst.Game.Cards.Blackjack.View;

/// <summary>The kit's suit signs, placed in a box of the given size centred on a point, for the felt.</summary>
internal static class SuitShapes
{
    public static SKPath Path(CardData.Suit suit, SKPoint centre, float size)
    {
        var unit = Kit.Cards.SuitShapes.Of(CardArt.SuitOf(suit));
        var matrix = SKMatrix.CreateScale(size, size).PostConcat(SKMatrix.CreateTranslation(centre.X - size / 2, centre.Y - size / 2));
        var placed = new SKPath(unit);
        placed.Transform(matrix);
        return placed;
    }
}
