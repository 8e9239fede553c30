namespace Drellwick.Services.Attribution;

/// <summary>Where an install came from.</summary>
public sealed record InstallSource(string? Network, string? Campaign);

/// <summary>The service that ties an install to the campaign that brought it, and follows what it earns.</summary>
public interface IAttribution
{
    void Start(AttributionSetup setup);

    Task<bool> IsEnabledAsync();

    Task<string?> GetAttributionIdAsync();

    Task<string?> GetAdvertisingIdAsync();

    Task<InstallSource?> GetInstallSourceAsync();

    void Track(AttributionEvent attributionEvent);

    void TrackAdRevenue(AdRevenue revenue);

    /// <summary>Tracks a store purchase, and tells whether its purchase token was accepted.</summary>
    Task<bool> VerifyAndTrackPurchaseAsync(AttributionEvent purchase);
}
