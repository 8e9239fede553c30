/*
 * Turns the JSON texts of a remote config provider into one OffersRemoteConfig. Parse reads the
 * master text first, takes the source ids from its offers_pattern, then asks the provider for one
 * more text per distinct id and hands it to ParseSource. Members are read through the lenient
 * getters of OffersJson, so a value of the wrong kind falls back to a default and does not fail
 * the whole. Nothing is kept between calls.
 */
using static Velmora.ExternalOffers.Configs.OffersJson;

namespace Velmora.ExternalOffers.Configs;

/// <summary>
/// Reads the master text and one text for each source of its pattern. A member of the wrong kind counts as absent,
/// and a source whose text is missing or broken costs only that source.
/// </summary>
public static class OffersConfigParser
{
    public const string MasterConfigKey = "external_offers_config";

    public static string SourceConfigKey(string sourceId) => sourceId + "_offer_config";

    /// <summary>The configuration, or null when the master text is missing or broken.</summary>
    public static OffersRemoteConfig? Parse(IRemoteConfigProvider? provider, Action<string>? warn = null)
    {
        // No provider gives null without a warning; for a missing or broken master, Read has
        // already warned.
        if (provider is null || Read(provider, MasterConfigKey, warn) is not { } master)
        {
            return null;
        }

        // Entries that are not strings, or are blank once trimmed, are dropped. Repeats stay,
        // because each is a turn in the rotation: ["a", " b ", 7, "a"] becomes a, b, a.
        var pattern = (GetArray(master, "offers_pattern") ?? [])
            .OfType<string>().Select(id => id.Trim()).Where(id => id.Length > 0).ToList();
        var sources = new List<OfferSourceSettings>();
        // Distinct keeps a repeated id from being read, warned about and added twice. An id whose
        // text fails stays in the pattern, so a pattern entry need not have a matching source.
        foreach (var id in pattern.Distinct())
        {
            if (Read(provider, SourceConfigKey(id), warn) is { } source)
            {
                sources.Add(ParseSource(id, source));
            }
        }

        return new OffersRemoteConfig
        {
            IsEnabled = GetBool(master, "is_enabled", true),
            RepeatEveryNLevels = GetInt(master, "repeat_every_n_levels"),
            TimeBetweenOffersSeconds = GetInt(master, "time_between_offers_seconds"),
            CloseButtonDelaySeconds = GetFloat(master, "close_button_delay_seconds"),
            OffersPattern = pattern,
            LevelPlacements = [.. (GetArray(master, "level_placements") ?? []).Select(AsInt).OfType<int>()],
            Assets = GetObject(master, "assets") is { } assets ? ParseAssets(assets) : null,
            Sources = sources,
        };
    }

    /// <summary>
    /// A text whose root is not an object, such as [], gives null and a warning as well.
    /// </summary>
    private static JsonMembers? Read(IRemoteConfigProvider provider, string key, Action<string>? warn)
    {
        var text = provider.GetConfigValue(key);
        var members = TryParseObject(text);
        if (members is null)
        {
            // The message names the key alone; the text, which can hold github_token, must stay
            // out of it.
            warn?.Invoke(
                string.IsNullOrEmpty(text) ? $"Missing '{key}' in Remote Config." : $"'{key}' is not valid JSON.");
        }

        return members;
    }

    /// <summary>
    /// A rewards key such as "a &amp; b" gives a group for the events a and b, while "&amp;" names
    /// no event and its group is dropped. Groups keep the order of the text, which matters because
    /// GetRewardGroup returns the first that names an event.
    /// </summary>
    private static OfferSourceSettings ParseSource(string id, JsonMembers source) => new()
    {
        SourceId = id,
        IsEnabled = GetBool(source, "is_enabled", true),
        InactiveDays = GetInt(source, "inactive_days"),
        MaxCountPerSession = GetInt(source, "max_count_per_session"),
        CtaLink = GetString(source, "cta_link"),
        EventCtaLinks = ParseEventLinks(GetObject(source, "cta_links")),
        RewardGroups =
        [
            .. (GetObject(source, "rewards") ?? [])
                .Select(member => new OfferRewardGroup(SplitEventIds(member.Key), ParseRewards(member.Value)))
                .Where(group => group.EventIds.Count > 0),
        ],
    };

    private static string[] SplitEventIds(string key) =>
        key.Split('&', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// A value that is not a list gives no rewards, yet its group is kept. An item without a type
    /// is dropped; one without a numeric amount stays, with 0.
    /// </summary>
    private static List<OfferRewardEntry> ParseRewards(object? items) =>
    [
        .. (items as List<object?> ?? []).OfType<JsonMembers>()
            .Select(item => new OfferRewardEntry(GetString(item, "type") ?? "", GetLong(item, "amount")))
            .Where(entry => entry.Type.Length > 0),
    ];

    private static Dictionary<string, string> ParseEventLinks(JsonMembers? members)
    {
        var links = new Dictionary<string, string>();
        foreach (var (key, link) in Texts(members).Where(member => !string.IsNullOrWhiteSpace(member.Key)))
        {
            // Trimming can make two keys equal, such as "a" and " a "; assignment lets the later
            // link win, where Add would throw.
            links[key.Trim()] = link;
        }

        return links;
    }

    /// <summary>
    /// The default branch and catalog names replace a member that is absent or not a text; an empty
    /// string is kept as it is.
    /// </summary>
    private static OffersAssetsSettings ParseAssets(JsonMembers assets) => new()
    {
        UseAddressables = GetBool(assets, "use_addressables"),
        Backend = GetString(assets, "asset_backend"),
        R2BaseUrl = GetString(assets, "r2_base_url"),
        R2BasePath = GetString(assets, "r2_base_path"),
        R2CatalogFile = GetString(assets, "r2_catalog_file", OffersAssetsSettings.DefaultCatalogFile),
        GitHubOwner = GetString(assets, "github_owner"),
        GitHubRepo = GetString(assets, "github_repo"),
        GitHubBranch = GetString(assets, "github_branch", OffersAssetsSettings.DefaultBranch),
        GitHubBasePath = GetString(assets, "github_base_path"),
        GitHubCatalogFile = GetString(assets, "github_catalog_file", OffersAssetsSettings.DefaultCatalogFile),
        GitHubToken = GetString(assets, "github_token"),
        PopupAddresses = ParseStringMap(GetObject(assets, "popup_addresses")),
        WidgetAddresses = ParseStringMap(GetObject(assets, "widget_addresses")),
    };

    /// <summary>
    /// An absent map and one without a usable entry both give null. ToDictionary cannot meet a
    /// duplicate, since the keys come unchanged from a single object.
    /// </summary>
    private static Dictionary<string, string>? ParseStringMap(JsonMembers? members) =>
        Texts(members).ToDictionary() is { Count: > 0 } map ? map : null;

    /// <summary>The members whose value is a text that is not empty.</summary>
    private static IEnumerable<(string Key, string Text)> Texts(JsonMembers? members) => (members ?? [])
        .Select(member => (member.Key, Text: member.Value as string ?? ""))
        .Where(member => member.Text.Length > 0);
}
