/*
 * Supplies the master settings as JSON under the master key, handing the key, the asset and a
 * fallback provider to the base link.
 */
using Velmora.ExternalOffers;

namespace CoreGame;

public sealed class ExternalOfferConfigProvider(ExternalOfferConfigData? so, IRemoteConfigProvider? fallback)
    : ConfigProviderLink<ExternalOfferConfigData>(ExternalOffersConfigKey, so, fallback)
{
    public const string ExternalOffersConfigKey = ExternalOfferConfigData.REMOTE_KEY_EXTERNAL_OFFERS_CONFIG;

    protected override string TextOf(ExternalOfferConfigData asset) => asset.ToJson();
}
