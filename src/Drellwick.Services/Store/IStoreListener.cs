namespace Drellwick.Services.Store;

public enum StoreFailure
{
    NothingOnSale,
    Cancelled,
    PaymentFailed,
}

public sealed record PurchaseFailure(Product Product, StoreFailure Reason, string Message);

public interface IStoreListener
{
    void OnInitialized(IStoreCounter counter, StoreParticulars particulars);

    void OnInitializeFailed(StoreFailure reason);

    /// <summary>Called instead of the shorter form when the store has more to say.</summary>
    void OnInitializeFailed(StoreFailure reason, string message);

    /// <summary>Hands over something that has been paid for.</summary>
    /// <returns>True once the purchase is complete. Until then the store reports it again at every start.</returns>
    Task<bool> ProcessPurchase(Purchase purchase);

    void OnPurchaseFailed(Product product, StoreFailure reason);

    /// <summary>Called instead of the shorter form when the store has more to say.</summary>
    void OnPurchaseFailed(PurchaseFailure failure);
}
