/*
 * Binds the single-link source settings to the remote key fluent_offer_config.
 */
namespace CoreGame;

public sealed class FluentOfferConfigData() : SingleLinkOfferConfigData(REMOTE_KEY_FLUENT_OFFER_CONFIG)
{
    public const string REMOTE_KEY_FLUENT_OFFER_CONFIG = "fluent_offer_config";
}
