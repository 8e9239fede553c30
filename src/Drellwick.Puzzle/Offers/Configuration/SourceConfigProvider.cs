/*
 * Supplies each source's settings as JSON under that source's remote key. The shared base turns
 * the asset into text, and the sealed classes only choose the key and narrow the asset's type, so
 * that a key cannot be paired with another source's asset.
 */
using Velmora.ExternalOffers;

namespace CoreGame;

/// <summary>The link of one source, which is written as disabled if the master switch was off.</summary>
public abstract class SourceConfigProvider(
    string ownKey, OfferSourceConfigData? so, IRemoteConfigProvider? fallback, bool masterEnabled)
    : ConfigProviderLink<OfferSourceConfigData>(ownKey, so, fallback)
{
    /// <summary>
    /// Fixed at construction: a later change of the master switch does not reach this provider,
    /// whereas the source's own settings are merged anew whenever TextOf runs.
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

public sealed class VybsOfferConfigProvider(
    VybsOfferConfigData? so, IRemoteConfigProvider? fallback, bool masterEnabled)
    : SourceConfigProvider(VybsOfferConfigKey, so, fallback, masterEnabled)
{
    public const string VybsOfferConfigKey = VybsOfferConfigData.REMOTE_KEY_VYBS_OFFER_CONFIG;
}
