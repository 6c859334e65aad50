namespace Tallyburst.Game.Panels.Services;

/// <summary>Something the player can buy: the product's id and how the confirmation names it and its price.</summary>
internal sealed record ProductOffer(string Id, string Title, string Price);

/// <summary>A completed purchase, delivered once.</summary>
internal sealed record Purchase(string ProductId, string TransactionId);
