using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Cards.Blackjack.Rules;
using Tallyburst.Game.Kit;

namespace Tallyburst.Game.Cards.Blackjack.View;

/// <summary>
/// One row of cards on the table and the sum beside it. It lays its cards out as they come: each new card takes
/// its place and the earlier ones slide left; in a split, new cards land on the start card and the row grows leftwards.
/// </summary>
internal sealed class HandRow : Node
{
    private readonly List<Card_BJ> _cards = [];
    private readonly ImageNode _sumPicture;
    private readonly Label _sum;

    public HandRow(string name, Vector2 sumAt) : base(name)
    {
        var badge = Add(new Node("Sum") { Position = sumAt, Size = new Vector2(MarkArt.SumDiameter, MarkArt.SumDiameter) });
        _sumPicture = badge.Add(new ImageNode(MarkArt.Sum(SumLook.Neutral), "Sum Picture") { Size = badge.Size + new Vector2(20, 20) });
        _sum = badge.Add(new Label("", 40, "Sum Text") { Size = new Vector2(64, 48), Color = Palette.TextInk });
        Badge = badge;
        Badge.Active = false;
        CardLayer = Add(new Node("Cards"));
        // The sum reads above the cards that may grow under it.
        Badge.BringToFront();
    }

    public Node Badge { get; }
    public Node CardLayer { get; }
    public IReadOnlyList<Card_BJ> Cards => _cards;

    /// <summary>The row grows from its start card (x in card units) as a split hand does.</summary>
    public bool Split { get; set; }
    public bool SecondHand { get; set; }
    public float StartCard { get; set; }

    public Vector2 AnchorPoint => new(StartCard * BlackjackLayout.Unit, 0);

    /// <summary>Makes the card's object at the shoe and gives it its place; it flies when the deal queue says.</summary>
    public Card_BJ Place(TableCard card)
    {
        var node = new Card_BJ(card) { Position = BlackjackLayout.ShoePoint - CanvasOrigin(CardLayer) };
        Join(node);
        CardLayer.Add(node);
        return node;
    }

    /// <summary>Takes a card from another row where it lies; it is sent to this row's start card.</summary>
    public void Adopt(Card_BJ card)
    {
        var at = CanvasOrigin(card.Parent!) + card.Position;
        card.RemoveFromParent();
        card.Position = at - CanvasOrigin(CardLayer);
        Join(card);
        CardLayer.Add(card);
    }

    public void Release(Card_BJ card) => _cards.Remove(card);

    private void Join(Card_BJ card)
    {
        var n = _cards.Count;
        for (var i = 0; i < n; i++)
        {
            var slide = BlackjackLayout.SlideOf(n, i, Split, SecondHand);
            if (slide > 0) _cards[i].SlideLeft(slide);
        }
        card.EndPosition = Split ? AnchorPoint : new Vector2(BlackjackLayout.PlacementX(n) * BlackjackLayout.Unit, 0);
        _cards.Add(card);
    }

    /// <summary>Shows a score; 0 hides it. Below 22 the digits are dark, from 22 on red.</summary>
    public void ShowScore(int score)
    {
        Badge.Active = score > 0;
        _sum.Text = score.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _sum.Color = score >= 22 ? Palette.TextWin : Palette.TextInk;
    }

    /// <summary>The score of the cards that have landed face up: what the table shows of the hand.</summary>
    public int LandedScore => Rules.Hand.ScoreOf(_cards.Where(c => c.Landed && c.ShowsFace).Select(c => c.Card.Card));

    public void ShowSum(SumLook look) => _sumPicture.Sprite = MarkArt.Sum(look);

    public void Clear()
    {
        foreach (var card in _cards) card.Destroy();
        _cards.Clear();
        Split = false;
        ShowScore(0);
        ShowSum(SumLook.Neutral);
    }

    /// <summary>Where a node's own origin lies on the canvas; the table's nodes are only moved, never turned or scaled.</summary>
    public static Vector2 CanvasOrigin(Node node)
    {
        var at = Vector2.Zero;
        for (var n = node; n != null && n is not Scene; n = n.Parent) at += n.Position;
        return at;
    }
}
