/*
 * Gives each error a fixed text; as public constants the values are compiled into calling
 * assemblies, which see a changed one only after a rebuild.
 */
namespace Velmora.ExternalOffers;

/// <summary>The key of every error that the library reports. Analytics are grouped by these.</summary>
public static class OffersErrorKeys
{
    public const string InitializationFailed = "initialization_failed";
    public const string BackendUnreachable = "backend_unreachable";
    public const string RewardClaimFailed = "reward_claim_failed";
    public const string CtaLinkMissing = "cta_link_missing";
    /// <summary>
    /// The reward is then claimed all the same, with nothing granted.
    /// </summary>
    public const string RewardConfigMissing = "reward_config_missing";
    /// <summary>
    /// ManagedOffersFlow reports this once per event, however often the backend repeats it.
    /// </summary>
    public const string OfferConfigMissing = "offer_config_missing";
    public const string AssetCatalogUnavailable = "asset_catalog_unavailable";
    public const string PopupAssetMissing = "popup_asset_missing";
    public const string WidgetAssetMissing = "widget_asset_missing";
    public const string PopupOpenFailed = "popup_open_failed";
}
