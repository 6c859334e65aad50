using System.Numerics;
using Tallyburst.Engine.Input;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit.Cards;

namespace Tallyburst.Game.MiniGames.Solitaire;

/// <summary>
/// A card lying on the solitaire table: its picture, and the pointer's press, drag and release on it, which the
/// table passes on to the game.
/// </summary>
internal sealed class TableCard : Node
{
    private readonly CardNode _face;
    private readonly ISolitairePointer _pointer;
    private bool _shownFaceUp;

    public TableCard(SolitaireCard card, ISolitairePointer pointer) : base(card.Name)
    {
        Card = card;
        _pointer = pointer;
        Size = new Vector2(SolitaireLayout.CardWidth, SolitaireLayout.CardHeight);
        Interactive = true;
        _face = Add(new CardNode(SolitaireLayout.CardWidth, "Face")
        {
            Card = PlayingCard.Of(SolitaireArt.ToCardSuit(card.Suit), card.Rank),
        });
    }

    public SolitaireCard Card { get; }

    public bool ShowsFace => _shownFaceUp;

    public void SetLook(CardFaceSet faces, CardBack back)
    {
        _face.FaceSet = faces;
        _face.Back = back;
    }

    /// <summary>Shows the card's side; a card turned up on a table pile flips over.</summary>
    public void ShowSide(bool faceUp, bool flip)
    {
        if (faceUp == _shownFaceUp) return;
        _shownFaceUp = faceUp;
        if (flip) _face.Flip(faceUp);
        else _face.FaceUp = faceUp;
    }

    protected override void OnPointerDown(PointerEvent e) => _pointer.Press(this, e.CanvasPosition);

    protected override void OnPointerDrag(PointerEvent e) => _pointer.Hold(e.CanvasPosition);

    protected override void OnPointerUp(PointerEvent e) => _pointer.Release(e.CanvasPosition);
}

/// <summary>What the table's cards and the deck's frame tell the game of the pointer.</summary>
internal interface ISolitairePointer
{
    void Press(TableCard card, Vector2 canvas);

    void Hold(Vector2 canvas);

    void Release(Vector2 canvas);

    /// <summary>A tap on the empty deck's frame.</summary>
    void TapDeckFrame();
}
