using Velmora.ExternalOffers.Configs;
using Velmora.ExternalOffers.Core;

namespace Velmora.ExternalOffers.Flow;

/// <summary>
/// Decides, from the configuration and the backend's replies, whose popup opens when, which widgets stand on screen
/// and which rewards are due. An event whose popup or widget has failed once is not tried again in this run.
/// </summary>
internal sealed partial class ManagedOffersFlow
{
    private const string LogPrefix = VelmoraExternalOffers.LogPrefix;

    private readonly IOffersFlowHost _owner;
    private readonly OffersRemoteConfig _config;
    private readonly OfferRotation _rotation = new();
    private readonly OfferSourceStateStore _store = new(World.Current.Preferences);
    private readonly HashSet<string> _unconfiguredEvents = [];
    private List<ConfiguredEvent> _activeEvents = [];

    public ManagedOffersFlow(IOffersFlowHost owner, OffersRemoteConfig config)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(config);
        (_owner, _config) = (owner, config);
        _rotation.Rebuild(config.OffersPattern, id => config.GetSource(id) is { IsEnabled: true });
    }

    public OffersRemoteConfig Config => _config;

    /// <summary>The turns that are left in the rotation.</summary>
    public int SessionSourceCount => _rotation.Count;

    public void HandleActiveEvents(IReadOnlyList<ActiveEventData> events)
    {
        _activeEvents = OfferEventFilter.Configured(_config, events, ReportUnconfigured);
        _activeEvents.ForEach(offer => MarkSeen(offer.Source));
        PreloadOffers();
        UpdateAllWidgets();
    }

    public IReadOnlyList<OfferRewardGrant> BuildRewardGrants(IReadOnlyList<EligibleReward> rewards) =>
        OfferRewardGrouping.BuildGrants(_config, rewards, unconfigured: reward =>
        {
            _owner.ReportManagedError(
                OffersErrorKeys.RewardConfigMissing,
                $"No rewards configured for {EventKey.Of(reward.Source, reward.EventId)} — "
                + "acknowledging without granting.");
            _owner.ClaimReward(reward.RewardId);
        });

    public void HandlePopupOpened(string source)
    {
        MarkSeen(source);
        if (!_store.GetHasSeenPopup(source))
        {
            _store.SetHasSeenPopup(source, true);
        }

        UpdateAllWidgets();
    }

    public void HandlePopupClosed() => UpdateAllWidgets();

    public void HandleCtaClicked(string source) => _store.SetLastInteractionUtc(source, World.Current.Clock.UtcNow);

    private void ReportUnconfigured(ActiveEventData active)
    {
        var key = EventKey.Of(active.Source, active.EventId);
        if (_unconfiguredEvents.Add(key))
        {
            _owner.ReportManagedError(
                OffersErrorKeys.OfferConfigMissing,
                $"Backend returned active event {key} but Remote Config has no rewards configured for it — "
                + "skipping (no popup queued).");
        }
    }

    /// <summary>
    /// First sight starts the days that a source may go unanswered; only opening its link renews them.
    /// </summary>
    private void MarkSeen(string source)
    {
        if (_store.GetLastInteractionUtc(source) == OfferSourceStateStore.Never)
        {
            _store.SetLastInteractionUtc(source, World.Current.Clock.UtcNow);
        }
    }

    private bool IsSourceInactive(string source)
    {
        var last = _store.GetLastInteractionUtc(source);
        return _config.GetSource(source) is { InactiveDays: > 0 } settings
            && last != OfferSourceStateStore.Never
            && (World.Current.Clock.UtcNow - last).TotalDays >= settings.InactiveDays;
    }

    /// <summary>The event that a source stands for now: its first, unless the player has let it go inactive.</summary>
    private ConfiguredEvent? CurrentOffer(string source) =>
        IsSourceInactive(source) ? null : _activeEvents.Find(offer => offer.Source == source);

    private ConfiguredEvent? FindOffer(string source, string eventId) =>
        _activeEvents.Find(offer => offer.Source == source && offer.EventId == eventId);
}
