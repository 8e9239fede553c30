namespace Drellwick.Services.Store;

/// <summary>Something that the game wants to sell. What is not consumable is bought once and kept.</summary>
public sealed record ProductDefinition(string Id, bool IsConsumable);

/// <summary>A product as the store lists it.</summary>
/// <param name="CurrencyCode">The three-letter ISO code of the price's currency.</param>
/// <param name="PriceText">The price as the player is to read it.</param>
public sealed record Product(string Id, string Title, decimal Price, string CurrencyCode, string PriceText);

/// <param name="Receipt">The store's proof of the sale, as JSON; empty when it gave none.</param>
public sealed record Purchase(Product Product, string TransactionId, string Receipt);
