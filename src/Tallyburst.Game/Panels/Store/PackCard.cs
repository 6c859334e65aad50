/*
 * Builds one store card as a tree of nodes, all in the constructor. The normal and sale amounts
 * are both made and share one place; KenoStoreMgr.Open switches one of them on, fills the price
 * caption through SetPrices and listens to the button. PaintDisplay draws the backdrop behind the
 * picture, and Amount makes the label for either amount.
 */
using System.Numerics;
using SkiaSharp;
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
    /// <summary>
    /// KenoStoreMgr spaces the shelf by this size: three cards and two gaps of 40 take 3 * 480 + 80
    /// = 1520 of the frame's width of 1680.
    /// </summary>
    public static readonly Vector2 CardSize = new(480, 330);

    public PackCard(CashPack pack, Sprite picture) : base("Pack " + pack.Number)
    {
        Size = CardSize;
        var card = Add(new Plate(CardSize, PlateMaterial.Glass, PlateShape.Card, "Card"));
        card.Add(PictureNode.Of(new Vector2(260, 250), PaintDisplay, "Display")).Position = new Vector2(-120, 40);
        card.Add(new ImageNode(picture, "Picture") { Size = new Vector2(190, 190), Position = new Vector2(-120, 40), PreserveAspect = true });
        NotSale = card.Add(new Node("NotSale") { Position = new Vector2(95, 60) });
        NotSale.Add(Amount(pack.Normal));
        Sale = card.Add(new Node("Sale") { Position = new Vector2(95, 60) });
        Sale.Add(Amount(pack.Sale));
        // A button only for its look: with Interactive off it takes no presses.
        Sale.Add(new KitButton("SALE", ButtonColor.Pink, new Vector2(150, 54), ButtonShape.Round, "Sale Ribbon")
        {
            Position = new Vector2(60, 95),
            Rotation = -8,
            Interactive = false,
        });
        // ClickItem looks the pack up by this name, so it must stay the pack's ButtonName.
        Price = card.Add(new KitButton("", ButtonColor.Green, new Vector2(300, 88), name: pack.ButtonName) { Y = -104, FontSize = 32 });
    }

    public Node NotSale { get; }
    public Node Sale { get; }

    /// <summary>The pack's button; its caption is the price text.</summary>
    public KitButton Price { get; }

    /// <summary>A lamp's cone on the pack and the velvet cushion it rests on, as in a jeweller's window.</summary>
    private static void PaintDisplay(SKCanvas c)
    {
        using var p = new SKPaint { IsAntialias = true };
        using (var cone = new SKPathBuilder())
        {
            // Coordinates run from the picture's centre with y down. The cone starts at the top
            // edge, -125, and ends at 82, halfway down the cushion, which spans 66 to 98.
            cone.MoveTo(-30, -125);
            cone.LineTo(30, -125);
            cone.LineTo(100, 82);
            cone.LineTo(-100, 82);
            cone.Close();
            using var path = cone.Detach();
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, -125), new SKPoint(0, 82),
                [new SKColor(0xff, 0xe8, 0xb0, 60), new SKColor(0xff, 0xe8, 0xb0, 8)], SKShaderTileMode.Clamp);
            c.DrawPath(path, p);
        }
        var cushion = new SKRect(-88, 66, 88, 98);
        p.Shader = null;
        p.Color = SKColors.Black.WithAlpha(110);
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6);
        c.DrawOval(SKRect.Create(cushion.Left, cushion.Top + 8, cushion.Width, cushion.Height), p);
        // Left on, the blur would soften the cushion too. The colour must also be opaque again,
        // since its alpha scales a shader's output: the shadow's 110 would leave the cushion
        // see-through.
        p.MaskFilter = null;
        p.Color = SKColors.White;
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(-30, 66), 140,
            [new SKColor(0xd8, 0x3a, 0x6a), new SKColor(0x8a, 0x12, 0x3a), new SKColor(0x4a, 0x06, 0x1e)], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        c.DrawOval(cushion, p);
        p.Shader = null;
        p.Style = SKPaintStyle.Stroke;
        p.StrokeWidth = 3;
        p.Color = Palette.GoldLight;
        c.DrawOval(cushion, p);
    }

    private static Label Amount(long cents) => new(MoneyText.Short(cents), 46, "Amount")
    {
        Size = new Vector2(250, 70),
        Color = Palette.TextGold,
        OutlineColor = Palette.TitleOutline,
        OutlineWidth = 4,
    };
}
