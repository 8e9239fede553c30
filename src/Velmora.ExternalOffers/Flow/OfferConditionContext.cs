using System.Globalization;
using Velmora.ExternalOffers.Configs;

namespace Velmora.ExternalOffers.Flow;

/// <summary>What the conditions know about one request to show an offer.</summary>
/// <param name="SecondsSinceLastShow">Real time; infinite before the first show.</param>
internal sealed record OfferConditionContext(
    OffersRemoteConfig Config, IReadOnlyDictionary<string, object?> Data, double SecondsSinceLastShow)
{
    public bool HasData(string key) => Data.ContainsKey(key);

    /// <summary>Reads a number of any kind, or a text that holds a whole one.</summary>
    public bool TryGetInt(string key, out int value)
    {
        var number = Data.GetValueOrDefault(key) switch
        {
            int whole => whole,
            float real => (int)real,
            string text when int.TryParse(text, CultureInfo.InvariantCulture, out var parsed) => parsed,
            var other => OffersJson.AsInt(other),
        };
        value = number ?? 0;
        return number.HasValue;
    }
}
