using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Panels.Zoo;

/// <summary>
/// One animal of the zoo: a tile with the animal's picture, the owned count, and the price badge that only the
/// chosen animal wears. The chosen card also lifts and gets a gold ring, so the choice does not rest on colour.
/// </summary>
internal sealed class AnimalCard : Button
{
    public static readonly Vector2 CardSize = new(124, 130);

    /// <summary>The badge's height; the grid leaves this much and a little more between its rows.</summary>
    public const float BadgeHeight = 50;

    public AnimalCard(int index, Sprite picture) : base($"Button Animal{index + 1}")
    {
        Index = index;
        Size = CardSize;
        ImgBack = Add(new BandBack(CardSize - new Vector2(8, 8), "ImgBack"));
        Ring = Add(new ImageNode(RingArt, "Ring") { Size = CardSize + new Vector2(2 * RingBleed, 2 * RingBleed), Active = false });
        ImgAnimal = Add(new ImageNode(picture, "ImgAnimal") { Size = new Vector2(104, 104), PreserveAspect = true });
        ImgAnimal_A = Add(new ImageNode(picture, "ImgAnimal_A") { Size = new Vector2(104, 104), PreserveAspect = true });
        TxAnimalCnt = Add(new Label("", 26, "TxAnimalCnt") { Size = new Vector2(56, 34), Position = new Vector2(36, 45), Color = Palette.TextGold, OutlineColor = Palette.TitleOutline, OutlineWidth = 3 });
        // The badge reads at full size, wider than a card, so it hangs under the card's foot in the gap between the
        // rows (below the neighbours' feet too, as the chosen card is lifted), where it covers no other animal.
        ImgAnimalPrice = Add(new KitButton("", ButtonColor.Orange, new Vector2(196, BadgeHeight), ButtonShape.Round, "ImgAnimalPrice") { Y = -(CardSize.Y + BadgeHeight) / 2 - Lift - 2, Interactive = false, FontSize = 30 });
        TxAnimalPrice = ImgAnimalPrice.CaptionLabel;
    }

    public int Index { get; }
    public BandBack ImgBack { get; }
    public ImageNode Ring { get; }
    public ImageNode ImgAnimal { get; }
    public ImageNode ImgAnimal_A { get; }
    public Label TxAnimalCnt { get; }
    public KitButton ImgAnimalPrice { get; }
    public Label TxAnimalPrice { get; }

    public static readonly SKColor TileNormal = new(91, 84, 92, 255);
    public static readonly SKColor TileSelected = new(125, 125, 125, 255);
    public static readonly SKColor PictureGreyed = new(32, 32, 32, 64);
    public static readonly SKColor PictureSelected = new(255, 255, 255, 255);

    public void Show(bool selected)
    {
        ImgBack.Color = selected ? TileSelected : TileNormal;
        ImgAnimal.Tint = selected ? PictureSelected : PictureGreyed;
        ImgAnimalPrice.Active = selected;
        Ring.Active = selected;
        Y = selected ? HomeY + Lift : HomeY;
    }

    private const float RingBleed = 24;

    private const float Lift = 6;

    /// <summary>The glowing gold ring of the chosen card, recorded once.</summary>
    private static Sprite RingArt => KitArt.Get("zoo-ring", static _ => PictureSprite.Record(new SKSize(CardSize.X, CardSize.Y), c =>
    {
        var bounds = new SKRect(0, 0, CardSize.X, CardSize.Y);
        var shape = new SKRoundRect(bounds, 30);
        Shading.Blur(c, shape, Palette.Gold.WithAlpha(160), 8, 0, 6);
        using var gold = Shading.Gold(bounds);
        Shading.Stroke(c, shape, gold, 7);
    }, RingBleed));

    /// <summary>The card's place in the grid when it is not lifted.</summary>
    public float HomeY { get; set; }
}
