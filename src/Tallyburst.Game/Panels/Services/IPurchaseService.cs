namespace Tallyburst.Game.Panels.Services;

/// <summary>Where purchases are made. The panels connect each time they open and buy through it.</summary>
internal interface IPurchaseService
{
    /// <summary>Offers the products; answers through <see cref="IPurchaseListener.OnInitialized"/> or its failure.</summary>
    void Initialize(IPurchaseListener listener, IReadOnlyList<ProductOffer> products);

    /// <summary>Whether the product was offered by the last initialisation and can be bought.</summary>
    bool IsAvailable(string productId);

    /// <summary>Starts a purchase; the result reaches the listener of the initialisation that offered the product.</summary>
    void Buy(string productId);
}
