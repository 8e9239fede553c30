namespace Velmora.ExternalOffers.Assets;

/// <summary>An event's popup is at "source.event" and its widget at "source.event.widget", unless overridden.</summary>
public sealed class OfferAddressResolver(
    IReadOnlyDictionary<string, string>? popupOverrides = null,
    IReadOnlyDictionary<string, string>? widgetOverrides = null)
{
    private const string WidgetSuffix = ".widget";

    private readonly Dictionary<string, string> _popupOverrides = popupOverrides?.ToDictionary() ?? [];
    private readonly Dictionary<string, string> _widgetOverrides = widgetOverrides?.ToDictionary() ?? [];

    public static string LookupKey(string source, string eventId) => EventKey.Of(source, eventId);

    public string ResolvePopup(string source, string eventId) =>
        Resolve(_popupOverrides, LookupKey(source, eventId), suffix: "");

    public string ResolveWidget(string source, string eventId) =>
        Resolve(_widgetOverrides, LookupKey(source, eventId), WidgetSuffix);

    private static string Resolve(Dictionary<string, string> overrides, string key, string suffix) =>
        overrides.GetValueOrDefault(key) is { Length: > 0 } address ? address : key + suffix;
}
