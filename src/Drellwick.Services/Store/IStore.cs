namespace Drellwick.Services.Store;

/// <summary>Sells the game's products. Its listener is never called from inside a call.</summary>
public interface IStore
{
    /// <summary>Connects, and then reports again every purchase that an earlier run did not complete.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products);
}

/// <summary>The store, once it is connected.</summary>
public interface IStoreCounter
{
    /// <summary>The store's listing of a product, or null when it does not sell it.</summary>
    Product? Find(string productId);

    /// <summary>Asks the player to confirm and pay. The listener hears the outcome.</summary>
    void BeginPurchase(string productId);
}

/// <summary>What is particular to one store.</summary>
/// <param name="Notice">A line that the store wants shown wherever its prices are.</param>
public sealed record StoreParticulars(string Notice);
