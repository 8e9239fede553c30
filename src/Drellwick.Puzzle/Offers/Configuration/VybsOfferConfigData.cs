/*
 * Binds the single-link settings to vybs_offer_config, with a session default of 4 instead of 3.
 */
namespace CoreGame;

public sealed class VybsOfferConfigData : SingleLinkOfferConfigData
{
    public const string REMOTE_KEY_VYBS_OFFER_CONFIG = "vybs_offer_config";

    public VybsOfferConfigData()
        : base(REMOTE_KEY_VYBS_OFFER_CONFIG) => defaultMaxCountPerSession = 4;
}
