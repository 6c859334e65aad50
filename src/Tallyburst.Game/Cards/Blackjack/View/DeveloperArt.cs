/*
 * Records a white heart, taken from the card suit's shape, as a 40 by 40 sprite that KitArt
 * supplies by key.
 */
using SkiaSharp;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Cards.Blackjack.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Cards.Blackjack.View;

/// <summary>The heart of the developers' test firework.</summary>
internal static class DeveloperArt
{
    public static Sprite Heart() => KitArt.Get("bj-heart", static _ => PictureSprite.Record(new SKSize(40, 40), c =>
    {
        // The point lies 1 below the picture's middle, 21 against 20.
        using var path = SuitShapes.Path(CardData.Suit.Hearts, new SKPoint(20, 21), 36);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        c.DrawPath(path, paint);
    }));
}
