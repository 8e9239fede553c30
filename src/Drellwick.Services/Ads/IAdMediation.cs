namespace Drellwick.Services.Ads;

/// <summary>Fills the game's ad units. Its events come on the main thread, never inside a call.</summary>
public interface IAdMediation
{
    /// <summary>From here on, ads can be loaded.</summary>
    event Action? Initialized;

    /// <summary>The player's country as the service sees it; null until it has initialised.</summary>
    string? CountryCode { get; }

    /// <summary>Whether each full-screen ad says which unit and network it came from.</summary>
    bool DebugsCreatives { get; set; }

    IFullScreenAds Rewarded { get; }

    IFullScreenAds Interstitials { get; }

    IBannerAds Banners { get; }

    void Initialize();

    /// <summary>Opens a list of the ad units and their state over the game.</summary>
    void ShowDebugger();
}
