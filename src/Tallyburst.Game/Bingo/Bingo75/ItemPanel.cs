/*
 * Shows the power item on offer and the state of its gauge, with no rules of its own. ItemFlow
 * drives it: Offer empties the gauge and calls ShowItem, Step runs Fill up in small steps, and
 * Open drains it again. Percent is a separate label that ItemFlow writes itself, so it can run
 * ahead of the moving bar.
 */
using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Bingo.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Bingo.Bingo75;

/// <summary>The power item on offer: its picture and title, the gauge with its percent, and the open button once full.</summary>
internal sealed class ItemPanel : Node
{
    /// <summary>
    /// Shared by the well and the fill, which also share a position, so the bar covers its well
    /// exactly.
    /// </summary>
    private static readonly Vector2 GaugeSize = new(250, 44);
    private readonly ImageNode _picture;
    private readonly ImageNode _fill;

    public ItemPanel(Vector2 size) : base("Item Panel")
    {
        Size = size;
        Add(new Plate(size, PlateMaterial.Glass, PlateShape.Panel, "Item Plate"));
        Add(new Label("POWER ITEM", 30, "Item Caption") { Y = size.Y / 2 - 32, Size = new Vector2(size.X - 40, 36), Color = Palette.TextSoft });
        _picture = Add(new ImageNode(name: "Item Mark") { Position = new Vector2(-size.X / 2 + 80, 30), Size = new Vector2(96, 96), PreserveAspect = true });
        Title = Add(new Label("", 36, "Item Title") { Position = new Vector2(60, 30), Size = new Vector2(size.X - 170, 48), Color = Palette.GoldLight, GradientBottom = Palette.Gold, OutlineColor = Palette.GoldInk, OutlineWidth = 3 });
        Add(new ImageNode(BingoArt.GaugeWell(new SKSize(GaugeSize.X, GaugeSize.Y)), "Item Gauge") { Position = new Vector2(-65, -50), Size = GaugeSize });
        _fill = Add(new ImageNode(BingoArt.GaugeFill(new SKSize(GaugeSize.X, GaugeSize.Y)), "Item Gauge Fill") { Position = new Vector2(-65, -50), Size = GaugeSize, FillAmount = 0 });
        Percent = Add(new Label("0%", 30, "Item Gauge Count") { Position = new Vector2(-65, -50), Size = new Vector2(140, 38), OutlineColor = new SKColor(0x30, 0x10, 0x00), OutlineWidth = 3 });
        // Placed from the right edge while the gauge has a fixed place: at width 420 the button
        // starts at 68 and the gauge ends at 60. Below a width of 404 they would overlap.
        Open = Add(new KitButton("OPEN", ButtonColor.Pink, new Vector2(124, 64), name: "Item Open") { Position = new Vector2(size.X / 2 - 80, -50), Active = false, FontSize = 30 });
    }

    public Label Title { get; }
    public Label Percent { get; }
    public KitButton Open { get; }

    public float Fill
    {
        get => _fill.FillAmount;
        // The image holds the only copy of the value, so a caller that oversteps, say with 1.2,
        // reads back 1.
        set => _fill.FillAmount = Math.Clamp(value, 0, 1);
    }

    public void ShowItem(BingoItem item)
    {
        _picture.Sprite = BingoArt.Item(item, 96);
        // Any other kind is titled Double Pay, so a new item needs its own case here.
        Title.Text = item switch
        {
            BingoItem.ExtraDaub => "Extra Daub",
            BingoItem.CoinSquare => "Coin Square",
            _ => "Double Pay",
        };
    }
}
