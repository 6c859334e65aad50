using SkiaSharp;
using Tallyburst.Engine.Drawing;

namespace Tallyburst.Game.Kit.Cards;

/// <summary>
/// The card pictures, composed in code and shared by size: 52 faces in two sets, the wild faces, the joker and two
/// backs. A card is 5 wide to 7 high; its picture reaches <see cref="Bleed"/> beyond the card on every side for the
/// shadow, so draw it into the card's rectangle grown by that much. The corner index, rank over suit, stands
/// 0.29 of the card's width high: at least 22 canvas units from a width of 76.
/// </summary>
internal static class CardArt
{
    public const float Aspect = CardLayout.Height / CardLayout.Width;

    /// <summary>The shadow's reach beyond the card, for a card of the given width.</summary>
    public static float Bleed(float width) => width * 10 / CardLayout.Width;

    public static float HeightFor(float width) => width * Aspect;

    public static Sprite Face(PlayingCard card, CardFaceSet set, float width)
    {
        var w = MathF.Round(width);
        return KitArt.Get(("card", card, set, w), static k => Record(k.w, c => CardFaces.Paint(c, k.card, k.set)));
    }

    public static Sprite Back(CardBack back, float width)
    {
        var w = MathF.Round(width);
        return KitArt.Get(("back", back, w), static k => Record(k.w, c => CardBacks.Paint(c, k.back)));
    }

    private static PictureSprite Record(float width, Action<SKCanvas> paint)
    {
        var scale = width / CardLayout.Width;
        return PictureSprite.Record(new SKSize(width, width * Aspect), c =>
        {
            c.Scale(scale);
            paint(c);
        }, Bleed(width));
    }
}
