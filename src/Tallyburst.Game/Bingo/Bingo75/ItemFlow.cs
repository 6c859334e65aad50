using Tallyburst.Engine.Scenes;
using Tallyburst.Engine.Timing;
using Tallyburst.Game.Bingo.Rules;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;

namespace Tallyburst.Game.Bingo.Bingo75;

/// <summary>
/// The power items of a game: the gauge that fills with each daubing ball, the open button when full, what an
/// opened item places on the cards, and the drain after which the next item is drawn.
/// </summary>
internal sealed class ItemFlow(ItemPanel panel, IRandom random)
{
    private readonly List<BingoItem> _opened = [];
    private IHandle? _fill;

    /// <summary>The items opened in this game, in order.</summary>
    public IReadOnlyList<BingoItem> Opened => _opened;

    public ItemGauge Gauge { get; private set; } = new(4);
    public BingoItem Offered { get; private set; } = BingoItem.CoinSquare;
    public bool DoublePayOpened { get; private set; }
    public bool OpenShown { get; private set; }
    public float Fill => panel.Fill;

    /// <summary>Raised when the open button is to show.</summary>
    public event Action? Filled;

    /// <summary>An empty gauge for a game of this many cards; no Double Pay opened yet.</summary>
    public void Reset(int cards)
    {
        _fill?.Cancel();
        Gauge = new ItemGauge(cards);
        DoublePayOpened = false;
        _opened.Clear();
        OpenShown = false;
        panel.Fill = 0;
        panel.Percent.Text = Gauge.Label;
    }

    public void Offer(BingoItem item)
    {
        Offered = item;
        panel.Fill = 0;
        OpenShown = false;
        panel.ShowItem(item);
    }

    public void OfferFirst() => Offer(ItemGauge.FirstItem(random));

    /// <summary>A ball daubed an active card: one step, and the gauge runs up to its new fill.</summary>
    public void Step(Node owner)
    {
        if (!Gauge.Step(out var filled)) return;
        if (filled) panel.Sound().PlaySoundEffect("SpinCollect");
        panel.Percent.Text = Gauge.Label;
        var target = Gauge.Target;
        _fill?.Cancel();
        _fill = owner.Every(0.02, () =>
        {
            var next = panel.Fill + 0.005f;
            if (next < target - 1e-4f)
            {
                panel.Fill = next;
                return;
            }
            panel.Fill = target;
            _fill?.Cancel();
            if (target < 1) return;
            OpenShown = true;
            Filled?.Invoke();
        });
    }

    /// <summary>
    /// Opens a full gauge: the item goes onto the cards and the gauge drains; false when it is not full. The item
    /// is placed through <paramref name="place"/>, which is told the kind and the 0-based card.
    /// </summary>
    public bool Open(Node owner, int cards, Action<BingoItem, int> place)
    {
        if (!Gauge.Open()) return false;
        panel.Sound().PlaySoundEffect("RedeemCash");
        panel.Percent.Text = "0%";
        OpenShown = false;
        _fill?.Cancel();
        _opened.Add(Offered);
        switch (Offered)
        {
            case BingoItem.DoublePay:
                DoublePayOpened = true;
                place(BingoItem.DoublePay, ItemGauge.DoublePayCard(cards, random));
                break;
            default:
                for (var c = 0; c < cards; c++) place(Offered, c);
                break;
        }
        _fill = owner.Every(0.02, () =>
        {
            var next = panel.Fill - 0.02f;
            if (next > 0)
            {
                panel.Fill = next;
                return;
            }
            panel.Fill = 0;
            Gauge.Draining = false;
            _fill?.Cancel();
            Offer(ItemGauge.NextItem(random, DoublePayOpened));
        });
        return true;
    }
}
