using System.Globalization;
using Drellwick.Puzzle.Analytics;
using Drellwick.Puzzle.Cloud;
using Drellwick.Services;
using Drellwick.Services.Store;

namespace Drellwick.Puzzle.Shop;

public sealed partial class ShopPopUp : IStoreListener
{
    private static IStoreCounter? m_StoreController;
    private static StoreParticulars? m_StoreExtensionProvider;

    /// <summary>What the store wants said beside its prices; null until it is connected.</summary>
    public static string? StoreNotice => m_StoreExtensionProvider?.Notice;

    private static FirebaseRealtimeDB Record => FirebaseController.Instance.FirebaseRealtimeDB;

    /// <summary>Null while the store is not connected, or does not sell the pack.</summary>
    public static string? PriceOf(Pack pack) => m_StoreController?.Find(pack.ProductId)?.PriceText;

    public void InitializePurchasing() => World.Services.Get<IStore>().Initialize(
        this, [.. Pack.All.Select(pack => new ProductDefinition(pack.ProductId, IsConsumable: false))]);

    public void BuyProductID(string productId)
    {
        if (m_StoreController?.Find(productId) is not null)
        {
            m_StoreController.BeginPurchase(productId);
        }
    }

    /// <summary>
    /// Grants a pack exactly once, wherever the program is killed: its flags and its tickets are saved together, and
    /// only then is the purchase complete. One that the store reports again finds either all of that or none.
    /// </summary>
    public async Task<bool> ProcessPurchase(Purchase purchase)
    {
        // Granted any sooner, the tickets would be added to an empty balance and saved over the real one.
        while (!Record.IsHandedOver)
        {
            await World.MainThread.NextFrame();
        }

        var productId = purchase.Product.Id;
        return await (
            productId == Pack.NoAds.ProductId ? DoBuyNoAds(purchase)
            : productId == Pack.ClearPath.ProductId ? DoBuyClearPathPack(purchase)
            : productId == Pack.CoinBonanza.ProductId ? DoCoinBonanzaPack(purchase)
            : Task.FromResult(true));
    }

    public Task<bool> DoBuyNoAds(Purchase purchase) => Grant(Pack.NoAds, purchase);

    public Task<bool> DoBuyClearPathPack(Purchase purchase) => Grant(Pack.ClearPath, purchase);

    public Task<bool> DoCoinBonanzaPack(Purchase purchase) => Grant(Pack.CoinBonanza, purchase);

    public void OnInitialized(IStoreCounter counter, StoreParticulars particulars) =>
        (m_StoreController, m_StoreExtensionProvider) = (counter, particulars);

    /// <summary>The shop shows no prices then, and its buttons buy nothing.</summary>
    public void OnInitializeFailed(StoreFailure reason) { }

    public void OnInitializeFailed(StoreFailure reason, string message) { }

    /// <summary>The shop stays as it is, for the player to try again.</summary>
    public void OnPurchaseFailed(Product product, StoreFailure reason) { }

    public void OnPurchaseFailed(PurchaseFailure failure) { }

    /// <returns>Whether the record now holds the pack.</returns>
    private Task<bool> Grant(Pack pack, Purchase purchase)
    {
        if (Owns(pack))
        {
            return Task.FromResult(true);
        }

        _owned.UnionWith([Pack.NoAds, pack]);
        var saving = Record.SaveTogether(() =>
        {
            Record.UpdatePurchasesValues(Pack.NoAds.RecordKey, true);
            if (pack != Pack.NoAds)
            {
                Record.UpdatePurchasesValues(pack.RecordKey, true);
                _ticketsController.IncreaseTicketsCount(pack.Tickets);
            }
        });

        OnRemoveAD?.Invoke();
        Events.SendIAPPurchasedSuccessfullyEvent(pack.Name, Level);
        AdjustAnalyticController.Instance.TrackGeneralIAP(
            pack.ProductId, purchase.Product.Price.ToString(CultureInfo.InvariantCulture));
        TrackIAPEvent(purchase, World.Services.Get<ISettings>().GetText(pack.EventTokenSetting));
        _appLovinController.HideBanner();
        ButtonOf(pack).Interactable = false;
        Close();
        return saving;
    }
}
