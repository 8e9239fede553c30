/*
 * Turns the JSON text of one setting into the products that SandboxStore filters for sale, all or
 * nothing: one bad entry empties the list.
 */
using System.Text.Json;
using Drellwick.Services.Store;

namespace Drellwick.Services.Local.Store;

/// <summary>Reads the setting "store_catalog": by product id, a "title" and a "price" in US dollars.</summary>
internal static class StoreCatalog
{
    /// <summary>Empty when the setting cannot be read.</summary>
    public static List<Product> Read(ISettings settings)
    {
        try
        {
            using var catalog = JsonDocument.Parse(settings.GetText("store_catalog"));
            // The list is filled here, while the document that the entries read from is still
            // open.
            return [.. catalog.RootElement.EnumerateObject().Select(ToProduct)];
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            Log.Warning($"The setting \"store_catalog\" is no catalog, so nothing is on sale: {exception.Message}");
            return [];
        }
    }

    private static Product ToProduct(JsonProperty entry)
    {
        // The price must be a JSON number: 4.5 shows as $4.50. A null title falls back to the
        // product id, but a missing one throws.
        var price = entry.Value.GetProperty("price").GetDecimal();
        var title = entry.Value.GetProperty("title").GetString() ?? entry.Name;
        return new Product(entry.Name, title, price, "USD", FormattableString.Invariant($"${price:F2}"));
    }
}
