/*
 * Keeps what the backend last said about a player and acts on it. The host calls the setters
 * first: InitializeAsync needs the URL opener, and RefreshAsync needs InitializeAsync to have
 * finished. Both run FetchAsync, whose reply Accept stores and announces through the two events.
 * OpenEventLink then works from the stored events, the link templates and the link parameters,
 * while NotifyRewardClaimedAsync sends claims and leaves that state alone. Problems are written to
 * the static ErrorLogger, and some also go to the error reporter under a key.
 */
namespace Velmora.ExternalOffers.Core;

/// <summary>
/// The library's side of the conversation with the backend: it fetches events and rewards, opens an event's link and
/// reports claims. A backend that fails is reported, never thrown and never tried again.
/// </summary>
public sealed class ExternalOffersCore(IExternalOffersTransport transport)
{
    private readonly IExternalOffersTransport _transport =
        transport ?? throw new ArgumentNullException(nameof(transport));

    /// <summary>
    /// Entries are merged in and not removed; a network_id from a reply overwrites a registered
    /// one.
    /// </summary>
    private readonly Dictionary<string, string?> _linkParameters = [];
    private Dictionary<string, string> _ctaLinks = [];
    /// <summary>
    /// Empty until a reply is accepted. A failed fetch leaves it as it was, so events already known
    /// can still be opened.
    /// </summary>
    private IReadOnlyList<ActiveEventData> _activeEvents = [];
    private Action<string>? _urlOpener;
    private Action<string>? _assetTokenSetter;
    private Action<string, string>? _errorReporter;
    private AttributionInfo? _attribution;
    private DateTime? _installDate;
    /// <summary>
    /// Null until InitializeAsync has checked it, then sent with each fetch and claim.
    /// </summary>
    private string? _adid;
    private bool _initialized;

    /// <summary>
    /// The initializer of ErrorLogger runs before this body, which registers the action that sets
    /// it back to standard error.
    /// </summary>
    static ExternalOffersCore() => StaticState.ResetWithWorld(() => ErrorLogger = WriteToStandardError);

    /// <summary>Raised by a fetch that brought at least one reward, before its events.</summary>
    public event Action<IReadOnlyList<EligibleReward>>? OnRewardsEligible;

    /// <summary>Raised by every fetch that got a reply.</summary>
    public event Action<IReadOnlyList<ActiveEventData>>? OnActiveEventsChanged;

    /// <summary>
    /// Shared by all instances, so replacing it affects each of them. Null turns the log off.
    /// </summary>
    public static Action<string>? ErrorLogger { get; set; } = WriteToStandardError;

    /// <summary>
    /// Adds to the parameters already present and replaces those of the same name. A null value
    /// still counts as known: LinkResolver turns x={name} into x=, whereas an unregistered name
    /// drops the pair from the query.
    /// </summary>
    public void RegisterLinkParameters(IReadOnlyDictionary<string, string?>? parameters)
    {
        foreach (var (name, value) in parameters?.ToList() ?? [])
        {
            _linkParameters[name] = value;
        }
    }

    /// <summary>Link templates, by "source.event" or, for all of a source's other events, by "source".</summary>
    public void SetCtaLinks(IReadOnlyDictionary<string, string>? links) => _ctaLinks = links?.ToDictionary() ?? [];

    public void SetUrlOpener(Action<string>? urlOpener) => _urlOpener = urlOpener;

    public void SetAttribution(AttributionInfo? attribution) => _attribution = attribution;

    public void SetInstallDate(DateTime? installDate) => _installDate = installDate;

    public void SetErrorReporter(Action<string, string>? errorReporter) => _errorReporter = errorReporter;

    public void SetAssetTokenSetter(Action<string>? assetTokenSetter) => _assetTokenSetter = assetTokenSetter;

    /// <summary>Makes the first fetch. The core counts as initialised even if the backend did not answer.</summary>
    public async Task InitializeAsync(string? adid)
    {
        if (_urlOpener is null)
        {
            throw new InvalidOperationException("SetUrlOpener must be called before InitializeAsync.");
        }

        // The method is async, so this exception and the one above arrive through the task, not at
        // the call.
        _adid = string.IsNullOrEmpty(adid)
            ? throw new ArgumentException("adid must be non-empty.", nameof(adid))
            : adid;
        await FetchAsync();
        // Reached after a failed fetch too, because FetchAsync reports the failure and returns;
        // RefreshAsync can then ask again.
        _initialized = true;
    }

    /// <summary>
    /// Not async, so the exception is thrown at the call itself. A call made while the first fetch
    /// is still running is refused as well.
    /// </summary>
    public Task RefreshAsync() => _initialized
        ? FetchAsync()
        : throw new InvalidOperationException("InitializeAsync must complete before RefreshAsync.");

    /// <summary>
    /// A missing opener or an event that is not active is logged and no more; a missing template
    /// also goes to the error reporter.
    /// </summary>
    public void OpenEventLink(string source, string eventId)
    {
        var subject = $"source={source} eventId={eventId}";
        if (_urlOpener is null)
        {
            ErrorLogger?.Invoke("OpenEventLink: URL opener not registered.");
        }
        else if (FindEvent(source, eventId) is null)
        {
            ErrorLogger?.Invoke($"OpenEventLink: no active event with {subject}");
        }
        else if (ResolveCtaLink(source, eventId) is { } template)
        {
            // Works on a copy, so _linkParameters stays unchanged, and source and event_id
            // override registered values of those names for this link.
            _urlOpener(LinkResolver.Resolve(
                template,
                new Dictionary<string, string?>(_linkParameters) { ["source"] = source, ["event_id"] = eventId }));
        }
        else
        {
            var key = EventKey.Of(source, eventId);
            var lookedUp = $"(looked up \"{key}\" then \"{source}\").";
            ErrorLogger?.Invoke($"OpenEventLink: no CtaLink for {subject} {lookedUp}");
            ReportError(OffersErrorKeys.CtaLinkMissing, $"No CTA link for {key} {lookedUp}");
        }
    }

    /// <summary>
    /// The task ends normally even when the call failed, so a caller cannot learn from it whether
    /// the claim arrived. Null or an empty list sends nothing.
    /// </summary>
    public async Task NotifyRewardClaimedAsync(IReadOnlyList<string>? rewardIds)
    {
        if (rewardIds is null or [])
        {
            return;
        }

        try
        {
            await _transport.NotifyRewardClaimedAsync(_adid, rewardIds, ComputeDaysSinceInstall());
        }
        catch (Exception failure)
        {
            ErrorLogger?.Invoke($"NotifyRewardClaimed failed: {failure.Message}");
            ReportError(OffersErrorKeys.RewardClaimFailed, $"rewardClaimed call failed: {failure.Message}");
        }
    }

    private static void WriteToStandardError(string line) => Console.Error.WriteLine($"[ExternalOffersCore] {line}");

    private async Task FetchAsync()
    {
        UserInfoResponse? reply;
        try
        {
            // The try covers the transport call alone. Accept runs after it, so an exception from
            // a subscriber reaches the caller and is not reported as an unreachable backend.
            reply = await _transport.GetUserDataAsync(_adid, _attribution);
        }
        catch (Exception failure)
        {
            ErrorLogger?.Invoke($"GetUserData failed: {failure.Message}");
            ReportError(OffersErrorKeys.BackendUnreachable, $"getUserData failed: {failure.Message}");
            return;
        }

        // Handled like a failed call: same error key, no event raised, stored events kept.
        if (reply is null)
        {
            ErrorLogger?.Invoke("GetUserData returned null response.");
            ReportError(OffersErrorKeys.BackendUnreachable, "getUserData returned a null response.");
            return;
        }

        Accept(reply);
    }

    private void Accept(UserInfoResponse reply)
    {
        // An empty value keeps the network_id of an earlier reply.
        if (!string.IsNullOrEmpty(reply.NetworkId))
        {
            _linkParameters["network_id"] = reply.NetworkId;
        }

        if (!string.IsNullOrEmpty(reply.AssetToken))
        {
            _assetTokenSetter?.Invoke(reply.AssetToken);
        }

        // Stored before either event is raised, so a handler of OnRewardsEligible can already open
        // links of the new events.
        _activeEvents = reply.ActiveEvents;
        if (reply.EligibleRewards.Count > 0)
        {
            OnRewardsEligible?.Invoke(reply.EligibleRewards);
        }

        OnActiveEventsChanged?.Invoke(_activeEvents);
    }

    private ActiveEventData? FindEvent(string source, string eventId) =>
        _activeEvents.FirstOrDefault(active => active.Source == source && active.EventId == eventId);

    /// <summary>
    /// The event's own template wins over the source's. An empty one counts as missing, so an empty
    /// "s.e" still falls back to "s".
    /// </summary>
    private string? ResolveCtaLink(string source, string eventId) => new[] { EventKey.Of(source, eventId), source }
        .Select(_ctaLinks.GetValueOrDefault)
        .FirstOrDefault(link => !string.IsNullOrEmpty(link));

    /// <summary>
    /// Counts calendar days, not spans of 24 hours: installed on the 1st at 23:00, the 2nd at 01:00
    /// gives 1. A future install date gives 0 and an unknown one null. No time zone is converted,
    /// so the install date is read as a UTC date.
    /// </summary>
    private int? ComputeDaysSinceInstall() =>
        _installDate is { } installed ? Math.Max((World.Current.Clock.UtcNow.Date - installed.Date).Days, 0) : null;

    private void ReportError(string key, string message) => _errorReporter?.Invoke(key, message);
}
