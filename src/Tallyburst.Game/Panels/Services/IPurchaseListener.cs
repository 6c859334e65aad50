namespace Tallyburst.Game.Panels.Services;

/// <summary>What a purchase service tells the panel that connected to it.</summary>
internal interface IPurchaseListener
{
    void OnInitialized();

    void OnInitializeFailed(string reason);

    /// <summary>
    /// A purchase went through: grant it now. Each purchase is handed over exactly once, also when the panel
    /// that started it has closed in the meantime, so the grant must not depend on the panel still being up.
    /// </summary>
    void ProcessPurchase(Purchase purchase);

    void OnPurchaseFailed(string productId, string reason);
}
