/*
 * Puts itself in front of the registered IAttribution, so that a test can delay, fail or replace
 * its answers. Wrap must run before any interface call, because each of them may go to the real
 * service it stores. Tracking and purchase checks pass straight through, while the id and install
 * source lookups can meet a fault first.
 */
using Drellwick.Services.Attribution;

namespace Drellwick.Testing;

/// <summary>The real attribution service with faults in front of it; used like <see cref="FaultyCloud"/>.</summary>
public sealed class FaultyAttribution : IAttribution
{
    private IAttribution _real = null!;

    public bool IsEnabled { get; set; } = true;

    public bool HasAttributionId { get; set; } = true;

    /// <summary>Ids to answer with in place of the real ones.</summary>
    public (string? Attribution, string? Advertising)? Ids { get; set; }

    public Fault AttributionId { get; set; } = Faults.None;

    public Fault AdvertisingId { get; set; } = Faults.None;

    public Fault InstallSource { get; set; } = Faults.None;

    public AttributionSetup? StartedWith { get; private set; }

    public int TimesAskedWhetherEnabled { get; private set; }

    public void Wrap(World world)
    {
        _real = world.Services.Get<IAttribution>();
        world.Services.Add<IAttribution>(this);
    }

    void IAttribution.Start(AttributionSetup setup) => _real.Start(StartedWith = setup);

    async Task<bool> IAttribution.IsEnabledAsync()
    {
        TimesAskedWhetherEnabled++;
        // The real service is asked first, and the switch can only turn its yes into a no.
        return await _real.IsEnabledAsync() && IsEnabled;
    }

    async Task<string?> IAttribution.GetAttributionIdAsync()
    {
        // Awaited even when the answer is then replaced, so a failing fault still throws with Ids
        // set. HasAttributionId set to false wins over Ids and gives an empty string, not null.
        var id = await AttributionId.Before(_real.GetAttributionIdAsync);
        return !HasAttributionId ? "" : Ids is { } given ? given.Attribution : id;
    }

    /// <summary>
    /// Unlike the attribution id, a given id here skips both the fault and the real call.
    /// </summary>
    Task<string?> IAttribution.GetAdvertisingIdAsync() =>
        Ids is { } given ? Task.FromResult(given.Advertising) : AdvertisingId.Before(_real.GetAdvertisingIdAsync);

    Task<InstallSource?> IAttribution.GetInstallSourceAsync() => InstallSource.Before(_real.GetInstallSourceAsync);

    void IAttribution.Track(AttributionEvent attributionEvent) => _real.Track(attributionEvent);

    void IAttribution.TrackAdRevenue(AdRevenue revenue) => _real.TrackAdRevenue(revenue);

    Task<bool> IAttribution.VerifyAndTrackPurchaseAsync(AttributionEvent purchase) =>
        _real.VerifyAndTrackPurchaseAsync(purchase);
}
