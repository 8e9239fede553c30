using System.Globalization;
using System.Text.Json.Nodes;
using Drellwick.Services.Store;
using Drellwick.UiKit;

namespace Drellwick.Services.Local.Store;

/// <summary>
/// A store that charges nothing. A sale is written down before the game hears of it, and is reported at every start
/// until the game has completed it. After that, what the player owns is the record's business: a pack that a reset
/// has wiped from the record stays gone, and can be bought again.
/// </summary>
internal sealed class SandboxStore(World world, ISettings settings, SalesLedger ledger) : IStore
{
    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> products) =>
        world.MainThread.Post(() =>
        {
            var onSale = StoreCatalog.Read(settings).FindAll(listed => products.Any(asked => asked.Id == listed.Id));
            if (onSale.Count == 0)
            {
                listener.OnInitializeFailed(StoreFailure.NothingOnSale);
                return;
            }

            var counter = new Counter(world, ledger, listener, products, onSale);
            listener.OnInitialized(counter, new StoreParticulars("Sandbox store: nothing is charged"));
            ledger.OpenSales().ForEach(counter.Report);
        });

    private sealed class Counter(
        World world,
        SalesLedger ledger,
        IStoreListener listener,
        IReadOnlyList<ProductDefinition> definitions,
        List<Product> onSale) : IStoreCounter
    {
        private SceneObject? _confirmation;

        public Product? Find(string productId) => onSale.Find(product => product.Id == productId);

        public void BeginPurchase(string productId)
        {
            if (Find(productId) is not { } product || _confirmation is { IsGoing: false })
            {
                return;
            }

            var isConsumable = definitions.First(each => each.Id == productId).IsConsumable;
            _confirmation = world.ShowOverlay("StoreConfirmation", Depths.Services, overlay => ConfirmationLayout.Build(
                overlay,
                product,
                isConsumable,
                confirm: () => Sell(product),
                cancel: () => listener.OnPurchaseFailed(product, StoreFailure.Cancelled)));
        }

        public async void Report(Sale sale)
        {
            var transactionId = string.Create(CultureInfo.InvariantCulture, $"sandbox-{sale.Number}");
            if (Find(sale.ProductId) is { } product
                && await listener.ProcessPurchase(new Purchase(product, transactionId, ReceiptOf(sale, transactionId))))
            {
                ledger.Complete(sale);
            }
        }

        /// <summary>Three JSON texts, each quoted inside the one before.</summary>
        private static string ReceiptOf(Sale sale, string transactionId)
        {
            var order = new JsonObject { ["productId"] = sale.ProductId, ["purchaseToken"] = sale.Token };
            var payload = new JsonObject { ["json"] = order.ToJsonString() };
            var receipt = new JsonObject { ["Transaction"] = transactionId, ["Payload"] = payload.ToJsonString() };
            return receipt.ToJsonString();
        }

        private void Sell(Product product)
        {
            if (ledger.Sell(product.Id, world.NewId()) is { } sale)
            {
                world.MainThread.Post(() => Report(sale));
            }
            else
            {
                listener.OnPurchaseFailed(new(product, StoreFailure.PaymentFailed, "The sale could not be saved."));
            }
        }
    }
}
