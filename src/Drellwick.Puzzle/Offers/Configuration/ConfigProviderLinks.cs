/*
 * Answers config keys through a chain of links, each with one asset and the next provider.
 * GetConfigValue goes down the chain until a link owns the key and has an asset, which TextOf then
 * writes as JSON. The links of single sources share SourceConfigProvider, which adds the master
 * switch.
 */
using Velmora.ExternalOffers;

namespace CoreGame;

/// <summary>One link of the provider chain: it answers one key from an asset and passes on the rest.</summary>
public abstract class ConfigProviderLink<TAsset>(string ownKey, TAsset? so, IRemoteConfigProvider? fallback)
    : IRemoteConfigProvider
    where TAsset : RemoteTunedAsset
{
    private readonly TAsset? _so = so;
    private readonly IRemoteConfigProvider? _fallback = fallback;

    /// <summary>
    /// A link without an asset passes on even its own key, and a chain that ends without an answer
    /// gives null. The text is written anew at each call.
    /// </summary>
    public string? GetConfigValue(string key) =>
        key == ownKey && _so is not null ? TextOf(_so) : _fallback?.GetConfigValue(key);

    protected abstract string TextOf(TAsset asset);
}

public sealed class ExternalOfferConfigProvider(ExternalOfferConfigData? so, IRemoteConfigProvider? fallback)
    : ConfigProviderLink<ExternalOfferConfigData>(ExternalOffersConfigKey, so, fallback)
{
    public const string ExternalOffersConfigKey = ExternalOfferConfigData.REMOTE_KEY_EXTERNAL_OFFERS_CONFIG;

    protected override string TextOf(ExternalOfferConfigData asset) => asset.ToJson();
}

/// <summary>The link of one source, which is written as disabled if the master switch was off.</summary>
public abstract class SourceConfigProvider(
    string ownKey, OfferSourceConfigData? so, IRemoteConfigProvider? fallback, bool masterEnabled)
    : ConfigProviderLink<OfferSourceConfigData>(ownKey, so, fallback)
{
    /// <summary>
    /// Fixed when the link is made: a later change of the switch needs a new chain.
    /// </summary>
    private readonly bool _masterEnabled = masterEnabled;

    protected override string TextOf(OfferSourceConfigData asset) => asset.ToJson(_masterEnabled);
}

public sealed class AlmediaOfferConfigProvider(
    AlmediaOfferConfigData? so, IRemoteConfigProvider? fallback, bool masterEnabled)
    : SourceConfigProvider(AlmediaOfferConfigKey, so, fallback, masterEnabled)
{
    public const string AlmediaOfferConfigKey = AlmediaOfferConfigData.REMOTE_KEY_ALMEDIA_OFFER_CONFIG;
}

public sealed class FluentOfferConfigProvider(
    FluentOfferConfigData? so, IRemoteConfigProvider? fallback, bool masterEnabled)
    : SourceConfigProvider(FluentOfferConfigKey, so, fallback, masterEnabled)
{
    public const string FluentOfferConfigKey = FluentOfferConfigData.REMOTE_KEY_FLUENT_OFFER_CONFIG;
}

/// <summary>
/// The narrow type of the asset ties it to its key, since the base would accept any source's asset.
/// </summary>
public sealed class VybsOfferConfigProvider(
    VybsOfferConfigData? so, IRemoteConfigProvider? fallback, bool masterEnabled)
    : SourceConfigProvider(VybsOfferConfigKey, so, fallback, masterEnabled)
{
    public const string VybsOfferConfigKey = VybsOfferConfigData.REMOTE_KEY_VYBS_OFFER_CONFIG;
}
