using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Kit;

/// <summary>The player's balance: a coin over the left end of a dark pill, the amount right-aligned and shrunk to fit.</summary>
internal sealed class CreditsPlate : Node
{
    private readonly Label _amount;

    public CreditsPlate(Vector2? size = null, string amount = "", string name = "Credits") : base(name)
    {
        Size = size ?? new Vector2(440, 72);
        var coin = Size.Y;
        var pillHeight = MathF.Round(Size.Y * 0.86f);
        var pill = Add(new Plate(new Vector2(Size.X - coin / 2, pillHeight), PlateMaterial.Glass, PlateShape.Pill, "Pill"));
        pill.X = coin / 4;
        Add(new ImageNode(BallArt.Coin(coin), "Coin") { X = -Size.X / 2 + coin / 2 });
        // The amount runs from just past the coin to just short of the pill's round end, so that the largest
        // balance still fits at a readable size.
        var right = Size.X / 2 - pillHeight * 0.3f;
        var left = -Size.X / 2 + coin + 4;
        _amount = Add(new Label(amount, pillHeight * 0.62f, "Amount")
        {
            Align = TextAlign.Right,
            Color = Palette.TextGold,
            Size = new Vector2(right - left, pillHeight * 0.8f),
            X = (left + right) / 2,
        });
    }

    public string Amount
    {
        get => _amount.Text;
        set => _amount.Text = value;
    }

    public Label AmountLabel => _amount;

}
