using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Panels.Store;

/// <summary>
/// A pack on the store's shelf: a gold-framed card with the pack's picture, its credits (the sale amount under a
/// SALE ribbon while the sale is on) and a green price button that buys it.
/// </summary>
internal sealed class PackCard : Node
{
    public static readonly Vector2 CardSize = new(480, 330);

    public PackCard(CashPack pack, Sprite picture) : base("Pack " + pack.Number)
    {
        Size = CardSize;
        var card = Add(new Plate(CardSize, PlateMaterial.Glass, PlateShape.Card, "Card"));
        card.Add(new ImageNode(picture, "Picture") { Size = new Vector2(190, 190), Position = new Vector2(-120, 40), PreserveAspect = true });
        NotSale = card.Add(new Node("NotSale") { Position = new Vector2(95, 60) });
        NotSale.Add(Amount(pack.Normal));
        Sale = card.Add(new Node("Sale") { Position = new Vector2(95, 60) });
        Sale.Add(Amount(pack.Sale));
        Sale.Add(new KitButton("SALE", ButtonColor.Pink, new Vector2(150, 54), ButtonShape.Round, "Sale Ribbon")
        {
            Position = new Vector2(60, 95),
            Rotation = -8,
            Interactive = false,
        });
        Price = card.Add(new KitButton("", ButtonColor.Green, new Vector2(300, 88), name: pack.ButtonName) { Y = -104, FontSize = 32 });
    }

    public Node NotSale { get; }
    public Node Sale { get; }

    /// <summary>The pack's button; its caption is the price text.</summary>
    public KitButton Price { get; }

    private static Label Amount(long cents) => new(MoneyText.Short(cents), 46, "Amount")
    {
        Size = new Vector2(250, 70),
        Color = Palette.TextGold,
        OutlineColor = Palette.TitleOutline,
        OutlineWidth = 4,
    };
}
