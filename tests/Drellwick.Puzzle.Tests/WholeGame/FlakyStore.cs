/*
 * Sits between the game and the real store in both directions: to the store it is the listener, to
 * the game it is the counter. Faults strike on connecting, on asking for payment and on reporting
 * a sale; other calls are passed along.
 */
using Drellwick.Services.Store;

namespace Drellwick.Puzzle.Tests.WholeGame;

/// <summary>The real store, with a fault before it connects, asks for payment and reports a sale.</summary>
internal sealed class FlakyStore(IStore real, Fault fault) : IStore, IStoreListener, IStoreCounter
{
    /// <summary>
    /// Initialize sets the listener and OnInitialized the counter, so Find and BeginPurchase may be
    /// used only after the store has connected.
    /// </summary>
    private IStoreListener _game = null!;
    private IStoreCounter _counter = null!;

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products)
    {
        _game = listener;
        fault.Before(
            () => real.Initialize(this, products),
            () => OnInitializeFailed(StoreFailure.NothingOnSale, "The store is out of order."));
    }

    public void OnInitialized(IStoreCounter counter, StoreParticulars particulars)
    {
        _counter = counter;
        _game.OnInitialized(this, particulars);
    }

    public void OnInitializeFailed(StoreFailure reason, string message) => _game.OnInitializeFailed(reason, message);

    public Product? Find(string productId) => _counter.Find(productId);

    public void BeginPurchase(string productId) => fault.Before(
        () => _counter.BeginPurchase(productId),
        () => OnPurchaseFailed(new(Find(productId)!, StoreFailure.PaymentFailed, "The card was declined.")));

    /// <summary>
    /// On a fault the game never hears of the purchase and the store is told false, as when a grant
    /// has not succeeded.
    /// </summary>
    public async Task<bool> ProcessPurchase(Purchase purchase) =>
        await fault.Passes() && await _game.ProcessPurchase(purchase);

    public void OnInitializeFailed(StoreFailure reason) => _game.OnInitializeFailed(reason);

    public void OnPurchaseFailed(Product product, StoreFailure reason) =>
        _game.OnPurchaseFailed(product, reason);

    public void OnPurchaseFailed(PurchaseFailure failure) => _game.OnPurchaseFailed(failure);
}
