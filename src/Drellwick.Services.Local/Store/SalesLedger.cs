using Drellwick.Services.Local.Storage;

namespace Drellwick.Services.Local.Store;

/// <param name="Number">Counts the sales from 1.</param>
internal sealed record Sale(long Number, string ProductId, string Token);

/// <summary>Every sale that the sandbox store has made, and whether the game has completed it.</summary>
internal sealed class SalesLedger
{
    private readonly PlayerDatabase _database;

    public SalesLedger(PlayerDatabase database)
    {
        _database = database;
        database.Execute("""
            CREATE TABLE IF NOT EXISTS purchases(
                number INTEGER PRIMARY KEY,
                product_id TEXT NOT NULL,
                token TEXT NOT NULL,
                is_complete INTEGER NOT NULL DEFAULT 0)
            """);
    }

    public List<Sale> OpenSales() => _database.Query(
        "SELECT number, product_id, token FROM purchases WHERE NOT is_complete ORDER BY number",
        row => new Sale(row.GetInt64(0), row.GetString(1), row.GetString(2)));

    /// <summary>Null when the sale could not be written down, and so has not been made.</summary>
    public Sale? Sell(string productId, string token)
    {
        Sale? sale = null;
        var isStored = _database.TryWrite("the purchase", () => sale = _database.Query(
            "INSERT INTO purchases(product_id, token) VALUES ($1, $2) RETURNING number",
            row => new Sale(row.GetInt64(0), productId, token),
            productId,
            token)[0]);
        return isStored ? sale : null;
    }

    public void Complete(Sale sale) => _database.TryWrite(
        "the end of the purchase",
        () => _database.Execute("UPDATE purchases SET is_complete = 1 WHERE number = $1", sale.Number));
}
