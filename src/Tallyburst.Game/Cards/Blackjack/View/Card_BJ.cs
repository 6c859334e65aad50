using System.Numerics;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Cards.Blackjack.Rules;
using Tallyburst.Game.Kit.Cards;

namespace Tallyburst.Game.Cards.Blackjack.View;

/// <summary>
/// A card on the table: it flies from the shoe to the place its hand chose, slides aside as the hand spreads, and
/// turns over when the dealer shows the hole card.
/// </summary>
internal sealed class Card_BJ : Node
{
    /// <summary>How long every flight lasts, whatever its length.</summary>
    public const float FlightSeconds = 0.4f;

    /// <summary>How fast a card slides aside as its hand spreads, in card units a second.</summary>
    public const float SlideSpeed = 2f;

    private readonly CardNode _picture;
    private Tween? _move;

    public Card_BJ(TableCard card) : base("Card " + card.Card.GetAssetName())
    {
        Card = card;
        ShowsFace = card.FaceUp;
        Size = CardArt.Size;
        _picture = Add(new CardNode(CardArt.Width, "Picture") { Card = CardArt.Of(card.Card), FaceUp = card.FaceUp });
    }

    public TableCard Card { get; }

    /// <summary>The face is shown (the hole card only once it has turned).</summary>
    public bool ShowsFace { get; private set; }

    /// <summary>Where the card comes to rest in its hand, in the hand's own coordinates.</summary>
    public Vector2 EndPosition { get; set; }

    /// <summary>The card has reached its place.</summary>
    public bool Landed { get; private set; }

    /// <summary>Flies from where it lies to its end position in the given time, then reports its arrival.</summary>
    public void MoveToPosition(float seconds, Action<Card_BJ> arrived)
    {
        _move?.Cancel();
        Landed = false;
        _move = Animate().MoveTo(EndPosition, seconds, Ease.OutQuad).Then().Call(() =>
        {
            Landed = true;
            arrived(this);
        }).Tween;
    }

    /// <summary>Moves the resting place to the left by a distance in card units, sliding there if the card has landed.</summary>
    public void SlideLeft(float units)
    {
        EndPosition -= new Vector2(units * BlackjackLayout.Unit, 0);
        if (!Landed) return;
        _move?.Cancel();
        _move = Animate().MoveTo(EndPosition, units / SlideSpeed, Ease.Linear).Tween;
    }

    /// <summary>Narrows to an edge, shows the face and widens back; it counts on the table from now on.</summary>
    public void Flip()
    {
        ShowsFace = true;
        _picture.Flip(true, 0.1f);
    }

    /// <summary>Takes the card off the table towards a point; reports when it is there.</summary>
    public void Sweep(Vector2 to, float seconds, Action done)
    {
        _move?.Cancel();
        _move = Animate().MoveTo(to, seconds, Ease.InQuad).Then().Call(done).Tween;
    }
}
