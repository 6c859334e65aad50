using System.Globalization;
using Tallyburst.Engine.Scenes;
using Tallyburst.Game.Core;
using Tallyburst.Game.Core.Audio;
using Tallyburst.Game.Panels.Services;

namespace Tallyburst.Game.MiniGames.FreeTurn;

/// <summary>
/// The extra-play shop of a game's menu: one pack on the purchase service. A bought pack sets the paid plays (it
/// never adds to them) and is granted the same way whether or not the game is still open when it arrives.
/// </summary>
internal sealed class ExtraPlayShop(Node owner, CommonMgr state, ExtraPlayOffer offer) : IPurchaseListener
{
    public const string NotSaleText = "Not sale";
    public const string NotOnSaleText = "Item is not on sale.\nPlease, try later.";
    public const string TryAgainText = "Try, again.";

    private IPurchaseService? _service;

    public ExtraPlayOffer Offer => offer;

    /// <summary>The service has answered that the pack can be offered.</summary>
    public bool IsValid { get; private set; }

    public string PriceText => IsValid ? ExtraPlayOffer.Price : NotSaleText;

    /// <summary>Raised half a second after a grant, while the game is still open, to show the new count.</summary>
    public event Action? Refreshed;

    /// <summary>Offers the pack; the price shows once the service answers.</summary>
    public void Open(IPurchaseService service)
    {
        _service = service;
        IsValid = false;
        service.Initialize(this, [new ProductOffer(offer.ProductId, offer.Title, ExtraPlayOffer.Price)]);
    }

    /// <summary>Starts the purchase; the notice to show instead when the pack cannot be bought now, else null.</summary>
    public string? Buy()
    {
        if (_service is not { } service || !IsValid || !service.IsAvailable(offer.ProductId))
            return TryAgainText;
        Log(string.Format(CultureInfo.InvariantCulture, "Purchasing product asychronously: '{0}'", offer.ProductId));
        service.Buy(offer.ProductId);
        return null;
    }

    public void OnInitialized() => IsValid = true;

    public void OnInitializeFailed(string reason) => Log("OnInitializeFailed InitializationFailureReason:" + reason);

    public void ProcessPurchase(Purchase purchase)
    {
        var ours = purchase.ProductId == offer.ProductId;
        if (ours)
            offer.WriteCount(state, offer.Plays);
        var count = offer.ReadCount(state);
        Send(d => offer.PostCount(d, count));
        if (ours && state.m_bPurchaseLog)
            Send(d => d.Save_QX_BuyItem(offer.RecordName, offer.RecordText(count)));
        if (owner.OwnerScene is { IsLoaded: true } && !owner.IsDestroyed)
            owner.After(0.5, () =>
            {
                state.Sound.PlaySoundEffect("SpinCollect");
                Refreshed?.Invoke();
            });
    }

    public void OnPurchaseFailed(string productId, string reason) =>
        Log(string.Format(CultureInfo.InvariantCulture, "OnPurchaseFailed: FAIL. Product: '{0}', PurchaseFailureReason: {1}", productId, reason));

    private void Log(string line) => owner.OwnerScene?.Stage.Log.Info(line);

    // A grant may come after the game has closed, so its posts go out on their own rather than on the scene.
    private void Send(Func<DataMgr, System.Collections.IEnumerator> operation)
    {
        if (state.Data is { } data)
            DataMgr.Begin(operation(data));
    }
}
