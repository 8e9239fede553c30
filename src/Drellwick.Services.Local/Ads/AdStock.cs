using System.Globalization;
using Drellwick.Services.Ads;

namespace Drellwick.Services.Local.Ads;

/// <summary>One ad, ready to be shown.</summary>
internal sealed record HouseAd(Tip Tip, AdInfo Info);

/// <summary>
/// Deals the game's tips out as ads, one after another. The setting "ad_revenue_" + format says what a format earns;
/// a format without a number there is not filled.
/// </summary>
internal sealed class AdStock(ISettings settings)
{
    private const string Network = "House";

    private readonly Dictionary<string, int> _dealtByFormat = [];

    public HouseAd? Take(string format, string unitId)
    {
        var revenueText = settings.GetText($"ad_revenue_{format}");
        if (!double.TryParse(revenueText, CultureInfo.InvariantCulture, out var revenue) || !double.IsFinite(revenue))
        {
            return null;
        }

        // Each format begins at a tip of its own, so that two ads seen together seldom say the same.
        var dealt = _dealtByFormat.GetValueOrDefault(format, _dealtByFormat.Count);
        _dealtByFormat[format] = dealt + 1;
        return new HouseAd(Tip.All[dealt % Tip.All.Count], new AdInfo(unitId, format, Network, "default", revenue));
    }
}
