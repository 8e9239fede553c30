/*
 * Keeps one offer source's links in two layers, defaults and remote values, which GetCtaLinks
 * merges for readers and for AppendLinks.
 */
using System.Text;
using System.Text.Json;
using static CoreGame.ConfigReading;

namespace CoreGame;

/// <summary>The settings of the one source that has a link for each event.</summary>
public sealed class AlmediaOfferConfigData() : OfferSourceConfigData(REMOTE_KEY_ALMEDIA_OFFER_CONFIG)
{
    public const string REMOTE_KEY_ALMEDIA_OFFER_CONFIG = "almedia_offer_config";

    public IReadOnlyList<CtaLinkEntry> defaultCtaLinks { get; init; } = [];

    public IReadOnlyList<CtaLinkEntry> runtimeCtaLinks { get; private set; } = [];

    public IReadOnlyList<CtaLinkEntry> GetCtaLinks() => Merge(runtimeCtaLinks, defaultCtaLinks);

    /// <summary>
    /// Replaces the whole runtime layer. A missing "cta_links" empties it and null or empty links
    /// are dropped, but a number as a link throws and leaves the old list.
    /// </summary>
    protected override void ReadLinks(JsonElement root) => runtimeCtaLinks =
    [
        .. Members(root.Member("cta_links"))
            .Select(link => new CtaLinkEntry(link.Name, ReadStr(link.Value) ?? "")).Where(link => link.url != ""),
    ];

    /// <summary>
    /// Filters again, since the defaults have not been through ReadLinks.
    /// </summary>
    protected override void AppendLinks(StringBuilder sb) => sb.AppendKey("cta_links").AppendObject(
        GetCtaLinks().Where(link => link.eventKey != "" && link.url != ""),
        link => link.eventKey,
        link => sb.AppendString(link.url));

    public sealed record CtaLinkEntry(string eventKey, string url);
}
