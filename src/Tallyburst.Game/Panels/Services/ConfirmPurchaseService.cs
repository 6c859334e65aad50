using System.Globalization;
using Tallyburst.Engine;

namespace Tallyburst.Game.Panels.Services;

/// <summary>
/// The purchase service of this game. There is no real store: a purchase asks the player to confirm it in a
/// dialog that says plainly that no money is charged, and then reports success or cancel. One purchase at a time.
/// </summary>
internal sealed class ConfirmPurchaseService(Stage stage) : IPurchaseService
{
    private readonly Dictionary<string, (ProductOffer Offer, IPurchaseListener Listener)> _offers = new(StringComparer.Ordinal);
    private bool _asking;
    private int _transactions;

    public void Initialize(IPurchaseListener listener, IReadOnlyList<ProductOffer> products)
    {
        ArgumentNullException.ThrowIfNull(listener);
        foreach (var product in products)
            _offers[product.Id] = (product, listener);
        listener.OnInitialized();
    }

    public bool IsAvailable(string productId) => _offers.ContainsKey(productId);

    public void Buy(string productId)
    {
        if (!_offers.TryGetValue(productId, out var offer))
            return;
        var listener = offer.Listener;
        if (_asking)
        {
            listener.OnPurchaseFailed(productId, "ExistingPurchasePending");
            return;
        }
        if (stage.Scenes.LoadAdditive(PurchaseConfirmScene.SceneName) is not PurchaseConfirmScene confirm)
        {
            listener.OnPurchaseFailed(productId, "PurchasingUnavailable");
            return;
        }
        _asking = true;
        confirm.Ask(offer.Offer, bought =>
        {
            _asking = false;
            if (!bought)
            {
                listener.OnPurchaseFailed(productId, "UserCancelled");
                return;
            }
            var id = "local-" + (++_transactions).ToString(CultureInfo.InvariantCulture);
            listener.ProcessPurchase(new Purchase(productId, id));
        });
    }
}
