/*
 * Logs a paid impression through the running world's analytics service, so it throws when no world
 * is current.
 */
using Drellwick.Services.Analytics;

namespace Drellwick.Puzzle.Ads;

/// <summary>The analytics event that both ad services' paid impressions are reported with.</summary>
internal static class AdImpression
{
    /// <summary>
    /// AppLovinController also passes this to attribution, which keeps both reports of its revenue
    /// in one currency.
    /// </summary>
    public const string Currency = "USD";

    public static void Send(string platform, string source, string unitName, string format, double value) =>
        World.Current.Services.Get<ICloudAnalytics>().LogEvent(
            "ad_impression",
            new("ad_platform", platform),
            new("ad_source", source),
            new("ad_unit_name", unitName),
            new("ad_format", format),
            new("value", value),
            new("currency", Currency));
}
