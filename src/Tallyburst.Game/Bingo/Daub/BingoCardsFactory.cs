using System.Numerics;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;

namespace Tallyburst.Game.Bingo.Daub;

/// <summary>Four containers, one for each number of cards; a layout shows its container and places its cards in it.</summary>
internal sealed class CardsLayoutManager : Node
{
    private static readonly (Vector2 At, float Scale)[][] Places =
    [
        [(new(0, 0), 1.15f)],
        [(new(-250, 0), 1.05f), (new(250, 0), 1.05f)],
        [(new(-470, 0), 1), (new(0, 0), 1), (new(470, 0), 1)],
        // Four cards fill the width between the board and the right edge, as large as a row of them can stand.
        [(new(-648, 0), 0.87f), (new(-264, 0), 0.87f), (new(120, 0), 0.87f), (new(504, 0), 0.87f)],
    ];

    private readonly Node[] _containers = new Node[4];

    public CardsLayoutManager() : base("CardsLayoutManager")
    {
        string[] names = ["SingleCardLayout", "TwoCardsLayout", "ThreeCardsLayout", "FourCardsLayout"];
        for (var i = 0; i < 4; i++) _containers[i] = Add(new Node(names[i]) { Active = false });
    }

    public void Layout(BingoCardsLayout layout, IReadOnlyList<BingoCardView> cards)
    {
        var container = _containers[(int)layout];
        container.Active = true;
        for (var i = 0; i < cards.Count; i++)
        {
            var (at, scale) = Places[(int)layout][i];
            cards[i].Position = at;
            cards[i].UniformScale = scale;
            container.Add(cards[i]);
        }
    }
}

/// <summary>Makes the cards of a game, each with its own numbers, lists them in the collection and lays them out.</summary>
internal sealed class BingoCardsFactory(CardsLayoutManager layouts, BingoCardsCollection collection, GeneratedNumbersManager board, IRandom random)
{
    private int _made;

    public void CreateAndLayout(BingoCardsLayout layout)
    {
        if (layout is < BingoCardsLayout.SingleCard or > BingoCardsLayout.FourCards) return;
        var cards = new List<BingoCardView>();
        for (var i = 0; i <= (int)layout; i++)
        {
            var card = new BingoCardView(++_made, board, random);
            collection.AddCard(card);
            cards.Add(card);
        }
        layouts.Layout(layout, cards);
    }
}
