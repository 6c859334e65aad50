using System.Numerics;
using Tallyburst.Engine.Scenes;

namespace Tallyburst.Game.Cards.Blackjack.View;

/// <summary>
/// The sweep at the end of a round: after a short pause every card on the table moves to the discard tray, a
/// long way each frame, and the table is told when the last one is there.
/// </summary>
internal sealed class TableResetManager() : Node("Table Reset")
{
    /// <summary>The pause before the cards go.</summary>
    public const double DELAY = 0.4;

    /// <summary>How far a card moves each frame, in canvas units (5.5 card units).</summary>
    public const float FrameStep = 5.5f * BlackjackLayout.Unit;

    private readonly List<Card_BJ> _cards = [];
    private Action? _done;

    public bool IsSweeping { get; private set; }

    /// <summary>Starts the sweep of these cards; <paramref name="done"/> follows once they are all in the tray.</summary>
    public void Cleanup(IEnumerable<Card_BJ> cards, Action done)
    {
        _cards.Clear();
        _cards.AddRange(cards);
        _done = done;
        IsSweeping = true;
        After(DELAY, () => _sweeping = true);
    }

    private bool _sweeping;

    protected override void Update(float dt)
    {
        if (!_sweeping) return;
        var left = false;
        foreach (var card in _cards)
        {
            if (!card.Active || card.IsDestroyed) continue;
            var target = BlackjackLayout.DiscardPile - HandRow.CanvasOrigin(card.Parent!);
            var to = target - card.Position;
            if (to.Length() <= FrameStep) card.Position = target;
            else
            {
                card.Position += Vector2.Normalize(to) * FrameStep;
                left = true;
            }
            if ((target - card.Position).Length() < 0.05f * BlackjackLayout.Unit) card.Active = false;
        }
        if (left) return;
        _sweeping = false;
        IsSweeping = false;
        _cards.Clear();
        var done = _done;
        _done = null;
        done?.Invoke();
    }
}
