using System.Globalization;
using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Bingo.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Bingo.Bingo75;

/// <summary>
/// One square of a card: its number on cream paper; a daub rings the number without covering it, an item sits as a
/// badge in the corner, and the free centre and an Extra Daub show the star instead of a number.
/// </summary>
internal sealed class CardSquareView : Node
{
    public static readonly Vector2 CellSize = new(82, 58);
    private readonly ImageNode _daub;
    private readonly ImageNode _badge;
    private readonly ImageNode _star;
    private readonly Label _number;

    public CardSquareView(int square) : base("Square " + square.ToString(CultureInfo.InvariantCulture))
    {
        Size = CellSize;
        Add(new ImageNode(BingoArt.Square(CellSize.X, CellSize.Y), "Paper") { Size = new Vector2(CellSize.X, CellSize.Y) });
        _daub = Add(new ImageNode(BingoArt.DaubMark(56), "Daub") { Size = new Vector2(56, 56), Active = false });
        _number = Add(new Label("", 34, "Number") { Size = new Vector2(70, 44), Color = BingoArt.Ink });
        _star = Add(new ImageNode(StarArt.Star(50), "Star") { Size = new Vector2(50, 50), Active = false });
        _badge = Add(new ImageNode(name: "Item") { Size = new Vector2(30, 30), Position = new Vector2(28, 14), Active = false });
        Reward = Add(new Label("", 30, "Coin Reward")
        {
            Size = new Vector2(120, 40),
            Color = Palette.GoldLight,
            GradientBottom = Palette.Gold,
            OutlineColor = Palette.GoldInk,
            OutlineWidth = 3,
            Active = false,
        });
    }

    /// <summary>The amount a Coin Square paid, rising over the square.</summary>
    public Label Reward { get; }

    public void Show(Bingo75Card card, int square)
    {
        var item = card.ItemAt(square);
        var centre = square == BingoLines.Centre;
        var starred = centre || item == BingoItem.ExtraDaub;
        _number.Text = centre ? "" : card.NumberAt(square).ToString(CultureInfo.InvariantCulture);
        _number.Active = !starred;
        _star.Active = starred;
        _daub.Active = card.IsDaubed(square) && !starred;
        var badge = item is BingoItem.CoinSquare or BingoItem.DoublePay;
        _badge.Active = badge;
        if (badge) _badge.Sprite = BingoArt.Item(item, 30);
    }

    public void HideReward()
    {
        Reward.Active = false;
        Reward.Y = 0;
    }
}
