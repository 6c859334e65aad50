/*
 * Sets out the insurance box and two chips on one column, all hidden at first. ShowAmount opens
 * the box with a figure, and Reset hides everything again. The chips are only placed and hidden
 * here; showing and moving them is up to the caller.
 */
using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit;
using L = Tallyburst.Game.Cards.Blackjack.View.BlackjackLayout;

namespace Tallyburst.Game.Cards.Blackjack.View;

/// <summary>The insurance box on the felt beside the hands, its chip and the dealer's paying chip, on a column of their own.</summary>
internal sealed class InsuranceSpot : Node
{
    private readonly Label _amount;

    public InsuranceSpot() : base("Insurance")
    {
        // The node itself stands on the column, so the children need only a Y.
        X = L.InsuranceColumn;
        Box = Add(new Plate(new Vector2(250, 112), PlateMaterial.Glass, PlateShape.Panel, "Insurance Box") { Y = L.InsuranceBox, Active = false });
        Box.Add(new Label("INSURANCE", 30, "Insurance Caption") { Size = new Vector2(220, 36), Y = 26, Color = Palette.TextSoft });
        _amount = Box.Add(new Label("", 34, "Insurance Amount") { Size = new Vector2(220, 44), Y = -18, Color = Palette.TextGold });
        // Both chips keep a fixed kind, whatever amount is shown.
        Chip = Add(new ImageNode(ChipArt.Chip(1, 84), "Insurance Chip") { Size = new Vector2(104, 104), Y = L.InsurancePlayerSide, Active = false });
        PayingChip = Add(new ImageNode(ChipArt.Chip(2, 84), "Paying Chip") { Size = new Vector2(104, 104), Y = L.InsurancePayFrom, Active = false });
    }

    public Plate Box { get; }
    public ImageNode Chip { get; }
    public ImageNode PayingChip { get; }

    /// <summary>The box's amount in plain digits of cents.</summary>
    public void ShowAmount(long cents)
    {
        // Showing an amount also opens the box, even for 0.
        Box.Active = true;
        _amount.Text = cents.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void Reset()
    {
        // Only visibility and text are reset; a moved chip stays where it was left.
        Box.Active = Chip.Active = PayingChip.Active = false;
        _amount.Text = "";
    }
}
