/*
 * Holds the master settings of the offers as pairs of default and runtime values, and turns the
 * merged result into JSON. ApplyRemoteConfig passes the reader to the sources, takes the app id
 * from a key of its own, and lets the base class fetch the master text and hand its root to
 * ReadRuntime. The getters merge a pair each time they are called, so they follow the latest
 * remote values. ToJson reads only through those getters.
 */
using System.Text;
using System.Text.Json;
using static CoreGame.ConfigReading;

namespace CoreGame;

/// <summary>The offers' master settings: when offers show, where their assets lie, and how rewards look.</summary>
public sealed class ExternalOfferConfigData() : RemoteTunedAsset(REMOTE_KEY_EXTERNAL_OFFERS_CONFIG)
{
    public const string REMOTE_KEY_EXTERNAL_OFFERS_CONFIG = "external_offers_config";
    public const string REMOTE_KEY_EXTERNAL_OFFERS_APP_ID = "external_offers_app_id";

    /// <summary>
    /// A source left null is skipped when remote values are applied.
    /// </summary>
    public AlmediaOfferConfigData? almediaOfferConfig { get; init; }
    public FluentOfferConfigData? fluentOfferConfig { get; init; }
    public VybsOfferConfigData? vybsOfferConfig { get; init; }

    public string defaultExternalOffersAppId { get; init; } = "";
    /// <summary>
    /// Comes as plain text under its own remote key, not as a member of the master JSON.
    /// </summary>
    public string? runtimeExternalOffersAppId { get; private set; }

    /// <summary>Builds a reward popup. Without one, rewards are credited as they arrive.</summary>
    public Template? rewardPopupTemplate { get; init; }

    /// <summary>Offer popups leave out a reward whose type has no icon here.</summary>
    public RewardIcon[] rewardIcons { get; init; } = [];

    /// <summary>Builds the canvas of the popups. Without one, it is made from the two settings below.</summary>
    public Template? canvasTemplate { get; init; }
    public int canvasSortingOrder { get; init; } = 5000;
    public Vector2 canvasReferenceResolution { get; init; } = new(1080, 1920);

    public bool defaultIsEnabled { get; init; } = true;
    public IReadOnlyList<string> defaultOffersPattern { get; init; } = ["fluent", "vybs", "almedia"];
    public IReadOnlyList<int> defaultLevelPlacements { get; init; } = [2, 5, 7, 10, 12, 15];
    public int defaultRepeatEveryNLevels { get; init; } = 2;
    public int defaultTimeBetweenOffersSeconds { get; init; } = 15;
    public bool defaultUseAddressables { get; init; } = true;
    public string defaultAssetBackend { get; init; } = "cloudflare";
    /// <summary>
    /// The one setting that whoever creates the asset must supply. It may be empty, and ToJson then
    /// leaves the field out unless a remote value exists.
    /// </summary>
    public required string defaultR2BaseUrl { get; init; }
    public string defaultR2BasePath { get; init; } = "Drellwick/Android";
    public string defaultR2CatalogFile { get; init; } = "catalog_live.json";

    /// <summary>
    /// An int, not a bool, because Merge needs a third state: 1 is on, any other number from 0 up
    /// is off, and a negative number gives way to the default.
    /// </summary>
    public int runtimeIsEnabled { get; private set; } = NotSet;
    public IReadOnlyList<string> runtimeOffersPattern { get; private set; } = [];
    public IReadOnlyList<int> runtimeLevelPlacements { get; private set; } = [];
    public int runtimeRepeatEveryNLevels { get; private set; } = NotSet;
    public int runtimeTimeBetweenOffersSeconds { get; private set; } = NotSet;
    public int runtimeUseAddressables { get; private set; } = NotSet;
    public string? runtimeAssetBackend { get; private set; }
    public string? runtimeR2BaseUrl { get; private set; }
    public string? runtimeR2BasePath { get; private set; }
    public string? runtimeR2CatalogFile { get; private set; }

    public string GetExternalOffersAppId() => Merge(runtimeExternalOffersAppId, defaultExternalOffersAppId);

    /// <summary>The master switch.</summary>
    public bool GetIsEnabled() => Merge(runtimeIsEnabled, defaultIsEnabled);

    /// <summary>
    /// The lists are not combined: one remote entry replaces the whole default list. A remote empty
    /// list counts as unset, so it cannot clear the pattern.
    /// </summary>
    public IReadOnlyList<string> GetOffersPattern() => Merge(runtimeOffersPattern, defaultOffersPattern);

    /// <summary>
    /// A remote [3] gives just level 3, while a remote [] gives the default levels 2, 5, 7, 10, 12
    /// and 15.
    /// </summary>
    public IReadOnlyList<int> GetLevelPlacements() => Merge(runtimeLevelPlacements, defaultLevelPlacements);

    /// <summary>
    /// A remote 0 is a set value and wins over the default 2; only a negative number falls back.
    /// </summary>
    public int GetRepeatEveryNLevels() => Merge(runtimeRepeatEveryNLevels, defaultRepeatEveryNLevels);

    public int GetTimeBetweenOffersSeconds() => Merge(runtimeTimeBetweenOffersSeconds, defaultTimeBetweenOffersSeconds);

    public bool GetUseAddressables() => Merge(runtimeUseAddressables, defaultUseAddressables);

    public string GetAssetBackend() => Merge(runtimeAssetBackend, defaultAssetBackend);

    public string GetR2BaseUrl() => Merge(runtimeR2BaseUrl, defaultR2BaseUrl);

    public string GetR2BasePath() => Merge(runtimeR2BasePath, defaultR2BasePath);

    public string GetR2CatalogFile() => Merge(runtimeR2CatalogFile, defaultR2CatalogFile);

    /// <summary>Fills the runtime layers of the sources' assets too.</summary>
    public override void ApplyRemoteConfig(Func<string, string?>? read)
    {
        // Without a reader nothing changes at all, so values from an earlier call stay in force.
        if (read is null)
        {
            return;
        }

        // Each source reads its own remote key, so a master text that cannot be parsed does not
        // keep the sources from being filled.
        almediaOfferConfig?.ApplyRemoteConfig(read);
        fluentOfferConfig?.ApplyRemoteConfig(read);
        vybsOfferConfig?.ApplyRemoteConfig(read);
        // Assigned even when the reader gives null, so the app id then returns to its default. The
        // JSON settings differ: an empty master text is not parsed, and their earlier runtime
        // values remain.
        runtimeExternalOffersAppId = read(REMOTE_KEY_EXTERNAL_OFFERS_APP_ID);
        base.ApplyRemoteConfig(read);
    }

    /// <summary>The merged settings as the library's master text. Its other settings keep their defaults.</summary>
    public string ToJson()
    {
        var sb = new StringBuilder();
        // Members are written in a fixed chain because the flag must open the object and each
        // later call brings its own comma. The second OpenWithFlag opens the nested "assets"
        // object, which is why the text ends in two braces: one for "assets", one for the root.
        // Empty asset texts are left out, as are empty ids in the pattern.
        return sb.OpenWithFlag("is_enabled", GetIsEnabled())
            .AppendKey("offers_pattern")
            .AppendArray(GetOffersPattern().Where(id => id.Length > 0), id => sb.AppendString(id))
            .AppendKey("level_placements").AppendArray(GetLevelPlacements(), level => sb.AppendNumber(level))
            .AppendKey("repeat_every_n_levels").AppendNumber(GetRepeatEveryNLevels())
            .AppendKey("time_between_offers_seconds").AppendNumber(GetTimeBetweenOffersSeconds())
            .AppendKey("assets").OpenWithFlag("use_addressables", GetUseAddressables())
            .AppendStringField("asset_backend", GetAssetBackend())
            .AppendStringField("r2_base_url", GetR2BaseUrl())
            .AppendStringField("r2_base_path", GetR2BasePath())
            .AppendStringField("r2_catalog_file", GetR2CatalogFile())
            .Append("}}").ToString();
    }

    /// <summary>
    /// The order matters when a member is malformed: what was assigned before it stays and what
    /// follows is not read. A level of "5" in quotes makes GetInt32 throw, which TryParseRuntime
    /// catches; the flag, the numbers and the pattern are then new, while the placements and the
    /// asset settings keep their former values.
    /// </summary>
    protected override void ReadRuntime(JsonElement root)
    {
        runtimeIsEnabled = ReadFlag(root.Member("is_enabled"));
        runtimeRepeatEveryNLevels = ReadInt(root.Member("repeat_every_n_levels"));
        runtimeTimeBetweenOffersSeconds = ReadInt(root.Member("time_between_offers_seconds"));
        // Ids are trimmed and blank ones dropped, so [" fluent ", ""] becomes ["fluent"]. If none
        // remain, the list is empty and the default pattern applies.
        runtimeOffersPattern =
            [.. Elements(root.Member("offers_pattern")).Select(id => ReadStr(id)?.Trim() ?? "").Where(id => id != "")];
        // A null entry is skipped, but any other entry that is not a 32-bit integer ends the
        // parse. The list is built in full before it is assigned, so a failure never leaves half
        // of it.
        runtimeLevelPlacements =
        [
            .. Elements(root.Member("level_placements"))
                .Where(level => level.ValueKind != JsonValueKind.Null).Select(level => level.GetInt32()),
        ];

        // Without an "assets" object, these five runtime values keep what an earlier text gave
        // them.
        if (root.Member("assets") is { ValueKind: JsonValueKind.Object } assets)
        {
            runtimeUseAddressables = ReadFlag(assets.Member("use_addressables"));
            runtimeAssetBackend = ReadStr(assets.Member("asset_backend"));
            runtimeR2BaseUrl = ReadStr(assets.Member("r2_base_url"));
            runtimeR2BasePath = ReadStr(assets.Member("r2_base_path"));
            runtimeR2CatalogFile = ReadStr(assets.Member("r2_catalog_file"));
        }
    }

    /// <summary>
    /// Pairs one reward type with its icon; several types may share a sprite.
    /// </summary>
    public sealed record RewardIcon(string Type, Sprite Icon);
}
