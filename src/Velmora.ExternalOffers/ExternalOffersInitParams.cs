using Velmora.ExternalOffers.Assets;

namespace Velmora.ExternalOffers;

/// <summary>What the game tells the library when it starts it. What is set here wins over the configuration.</summary>
public sealed class ExternalOffersInitParams
{
    public string? AppToken { get; set; }

    /// <summary>The attribution id of the device, by which the backend knows the player. Required.</summary>
    public string? Adid { get; set; }

    public string? AppId { get; set; }

    public string? InstallCountry { get; set; }

    public string? NetworkName { get; set; }

    public string? Campaign { get; set; }

    public string? AdvertisingId { get; set; }

    public DateTime? InstallDate { get; set; }

    /// <summary>Opens a link outside the game. Required.</summary>
    public Action<string>? UrlOpener { get; set; }

    /// <summary>Without one, the library reads the cloud's remote configuration.</summary>
    public IRemoteConfigProvider? RemoteConfigProvider { get; set; }

    /// <summary>Link templates, by "source" or by "source.event".</summary>
    public IReadOnlyDictionary<string, string>? CtaLinks { get; set; }

    /// <summary>Without one, the configuration chooses.</summary>
    public IRemoteAssetSource? AssetSource { get; set; }

    /// <summary>Asset addresses, by "source.event".</summary>
    public IReadOnlyDictionary<string, string>? PopupAddressOverrides { get; set; }

    /// <inheritdoc cref="PopupAddressOverrides"/>
    public IReadOnlyDictionary<string, string>? WidgetAddressOverrides { get; set; }
}
