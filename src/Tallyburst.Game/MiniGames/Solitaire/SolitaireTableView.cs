using System.Numerics;
using SkiaSharp;
using Tallyburst.Engine.Controls;
using Tallyburst.Engine.Input;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Kit.Cards;

namespace Tallyburst.Game.MiniGames.Solitaire;

/// <summary>
/// The felt table with its piles' frames and the 52 cards, laid out from the rules' piles. It finds the pile under
/// the pointer from its own rectangles, leaving out the cards being dragged, which hang from the pointer above the
/// rest.
/// </summary>
internal sealed class SolitaireTableView : Node
{
    public const float TableWidth = 1880, TableHeight = 1050, LiftScale = 1.06f;

    private readonly KlondikeTable _table;
    private readonly Dictionary<SolitairePile, Node> _frames = [];
    private readonly Dictionary<SolitaireCard, TableCard> _cards = [];
    private readonly Node _cardLayer;

    public SolitaireTableView(KlondikeTable table, ISolitairePointer pointer) : base("Table")
    {
        _table = table;
        Add(new ImageNode(SolitaireArt.Table(new SKSize(TableWidth, TableHeight)), "Felt") { Size = new Vector2(TableWidth, TableHeight) });
        var frameSize = new Vector2(SolitaireLayout.CardWidth, SolitaireLayout.CardHeight);
        foreach (var pile in table.Piles)
        {
            var sprite = SolitaireArt.Frame(pile.Kind, pile.Suit, new SKSize(frameSize.X, frameSize.Y));
            Node frame = pile.Kind == PileKind.Deck ? new DeckFrame(sprite, pointer) : new ImageNode(sprite, pile.Name);
            frame.Size = frameSize;
            frame.Position = SolitaireLayout.ToCanvas(SolitaireLayout.PileAt(pile, table));
            _frames[pile] = Add(frame);
        }
        _cardLayer = Add(new Node("Cards"));
        foreach (var card in table.Cards)
            _cards[card] = _cardLayer.Add(new TableCard(card, pointer));
        Effects = Add(new Node("Effects"));
    }

    /// <summary>Where the rising texts, sparkles and fireworks go, over the cards.</summary>
    public Node Effects { get; }

    public TableCard ViewOf(SolitaireCard card) => _cards[card];

    public Node FrameOf(SolitairePile pile) => _frames[pile];

    public void SetLook(CardFaceSet faces, CardBack back)
    {
        foreach (var view in _cards.Values) view.SetLook(faces, back);
    }

    /// <summary>Puts every card where its pile lays it, bottom cards beneath, with the held run on top.</summary>
    public void Layout()
    {
        foreach (var pile in _table.Piles)
            for (var k = 0; k < pile.Count; k++)
            {
                var card = pile.Cards[k];
                var view = _cards[card];
                view.Position = SolitaireLayout.ToCanvas(SolitaireLayout.CardAt(pile, _table, k));
                view.ShowSide(card.FaceUp, flip: pile.Kind == PileKind.Table && card.FaceUp && k == pile.Count - 1);
                view.UniformScale = 1;
                view.BringToFront();
            }
        foreach (var card in _table.Held) _cards[card].BringToFront();
    }

    /// <summary>Raises the cards just picked up over the rest, a little larger, as if lifted off the felt.</summary>
    public void Lift()
    {
        foreach (var card in _table.Held)
        {
            var view = _cards[card];
            view.UniformScale = LiftScale;
            view.BringToFront();
        }
    }

    /// <summary>Hangs the held run from the pointer, its first card kept where the pointer took it.</summary>
    public void Hang(Vector2 firstAt)
    {
        var at = firstAt;
        foreach (var card in _table.Held)
        {
            _cards[card].Position = at;
            at.Y -= (card.FaceUp ? SolitaireLayout.DragStepUp : SolitaireLayout.DragStepDown) * SolitaireLayout.Unit;
        }
    }

    /// <summary>The pile under a canvas point: the topmost card there that is not held, else a pile's frame.</summary>
    public SolitairePile? PileUnder(Vector2 canvas)
    {
        var local = canvas - Position;
        for (var i = _cardLayer.Children.Count - 1; i >= 0; i--)
            if (_cardLayer.Children[i] is TableCard view && !_table.Held.Contains(view.Card) && Contains(view.Position, local))
                return view.Card.Pile;
        foreach (var (pile, frame) in _frames)
            if (Contains(frame.Position, local)) return pile;
        return null;
    }

    private static bool Contains(Vector2 centre, Vector2 point) =>
        Math.Abs(point.X - centre.X) <= SolitaireLayout.CardWidth / 2 && Math.Abs(point.Y - centre.Y) <= SolitaireLayout.CardHeight / 2;

    /// <summary>The deck's frame, uncovered once the deck is empty: a tap there turns the waste over.</summary>
    private sealed class DeckFrame : ImageNode
    {
        private readonly ISolitairePointer _pointer;

        public DeckFrame(Engine.Drawing.Sprite sprite, ISolitairePointer pointer) : base(sprite, "PileDraw")
        {
            _pointer = pointer;
            Interactive = true;
        }

        protected override void OnPointerUp(PointerEvent e)
        {
            if (e.Inside) _pointer.TapDeckFrame();
        }
    }
}
