/*
 * Builds one card from an item's index and redraws its look from the count held. The index picks
 * the name and price from CollectionItems and ends the names of both buttons, which the panel
 * later parses to learn what was clicked. ShowCount changes the label, the picture's strength and
 * Background; DrawBack reads Background when it paints.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Drawing;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Lobby.Collection;

/// <summary>One item of the collection: its picture, name, price and count on a card, and its buy and sell buttons.</summary>
internal sealed class ItemCard : Node
{
    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly ImageNode _picture;

    public ItemCard(int index, Sprite picture) : base($"Collect Item {index}")
    {
        Size = new Vector2(228, 330);
        var i = index.ToString(CultureInfo.InvariantCulture);
        Add(new DrawnNode((ctx, n) => DrawBack(ctx, n.Bounds), "Item Back") { Size = Size });
        _picture = Add(new ImageNode(picture, "Picture") { Size = new Vector2(120, 120), PreserveAspect = true, Y = 88 });
        Add(new Label(CollectionItems.Names[index], 30, "Name") { Size = new Vector2(226, 38), Y = 8 });
        Add(new Label(MoneyText.Short(CollectionItems.Prices[index]), 30, "Price") { Size = new Vector2(200, 36), Y = -28, Color = Palette.TextGold });
        CountLabel = Add(new Label("0", 30, "Count") { Size = new Vector2(76, 38), Position = new Vector2(70, 140), Color = Palette.Text });
        // The name must keep this form, prefix and plain index, because the panel's click handler
        // looks it up with IndexOf; a renamed button would click without asking anything.
        BuyButton = Add(new KitButton("BUY", ButtonColor.Green, new Vector2(100, 62), name: "Button_Buy_" + i) { Position = new Vector2(-52, -120), FontSize = 30 });
        SellButton = Add(new KitButton("SELL", ButtonColor.Orange, new Vector2(100, 62), name: "Button_Sell_" + i) { Position = new Vector2(52, -120), FontSize = 30 });
    }

    public Label CountLabel { get; }
    public KitButton BuyButton { get; }
    public KitButton SellButton { get; }
    public SKColor Background { get; set; } = CollectionItems.NotHeld;

    /// <summary>A held item also shows its picture at full strength and its count, so the colour is not the only sign.</summary>
    public void ShowCount(int count)
    {
        // A count of 0 gives "x0", the grey back and a picture at 0.55; a count of 3 gives "x3",
        // the purple back and full strength.
        CountLabel.Text = "x" + count.ToString(CultureInfo.InvariantCulture);
        Background = count >= 1 ? CollectionItems.Held : CollectionItems.NotHeld;
        _picture.Alpha = count >= 1 ? 1f : 0.55f;
    }

    private void DrawBack(DrawContext ctx, SKRect bounds)
    {
        var shape = new SKRoundRect(bounds, 22);
        _paint.Shader = Shading.Vertical(bounds, [Tones.Lighter(Background, 0.25f), Background, Tones.Darker(Background, 0.3f)], [0, 0.45f, 1]);
        // The shader supplies the colours and takes its alpha from the paint, so white at the
        // context's alpha fades the gradient without tinting it. At alpha 0.5 the byte is 127.
        _paint.Color = SKColors.White.WithAlpha((byte)(255 * ctx.Alpha));
        ctx.Canvas.DrawRoundRect(shape, _paint);
        // The paint is kept between draws, so the gradient is taken off once the back is filled.
        _paint.Shader = null;
        Shading.Stroke(ctx.Canvas, shape, ctx.Apply(Palette.Gold), 4);
    }

    protected override void OnDestroyed() => _paint.Dispose();
}
