using Velmora.ExternalOffers.Assets;
using Velmora.ExternalOffers.Core;
using Velmora.ExternalOffers.Flow;

namespace Velmora.ExternalOffers;

/// <summary>
/// The one way into the offers library. With a readable configuration it runs in managed mode, and itself decides
/// what shows and what has been earned; without one it runs in manual mode, and leaves both to the game. Everything
/// happens on the main thread, and what the game's event handlers throw is only logged.
/// </summary>
public sealed partial class VelmoraExternalOffers : IOffersFlowHost
{
    internal const string LogPrefix = "[VelmoraExternalOffers] ";

    private ExternalOffersCore? _core;
    private AddressableAssetService? _assets;
    private ManagedOffersFlow? _managedFlow;

    static VelmoraExternalOffers() => StaticState.ResetWithWorld(() => Instance = null);

    private VelmoraExternalOffers()
    {
    }

    /// <summary>The first fetch is over, whether or not the backend answered.</summary>
    public event Action? Initialized;

    public event Action<IReadOnlyList<ActiveEventData>>? ActiveEventsFetched;

    /// <summary>Managed mode. Credit each grant, then pass it to <see cref="ConfirmRewardGranted"/>.</summary>
    public event Action<IReadOnlyList<OfferRewardGrant>>? OfferRewardsReceived;

    /// <summary>Manual mode. Credit each reward, then pass its id to <see cref="ClaimReward"/>.</summary>
    public event Action<IReadOnlyList<EligibleReward>>? UserRewarded;

    /// <summary>One of <see cref="OffersErrorKeys"/>, and a message.</summary>
    public event Action<string, string>? ErrorOccurred;

    public static VelmoraExternalOffers? Instance { get; private set; }

    /// <summary>The configuration was read, even if it then switched the offers off.</summary>
    public bool IsManaged => _managedFlow is not null;

    public bool AssetsEnabled => _assets is not null;

    /// <summary>
    /// Settles the mode at once but raises nothing before a later frame, so handlers that are added right after the
    /// call miss no event. A second call builds the same instance anew.
    /// </summary>
    public static VelmoraExternalOffers Initialize(ExternalOffersInitParams initParams)
    {
        ArgumentNullException.ThrowIfNull(initParams);
        if (string.IsNullOrEmpty(initParams.Adid))
        {
            throw new ArgumentException("Adid must not be empty.", nameof(initParams));
        }

        Instance ??= new VelmoraExternalOffers();
        Instance.StartInitialization(initParams);
        return Instance;
    }

    /// <summary>Asks the backend again. Fails until <see cref="Initialized"/> has been raised.</summary>
    public async Task RefreshAsync() => await (_core?.RefreshAsync() ?? Task.CompletedTask);

    public void OpenEventLink(string source, string eventId) => _core?.OpenEventLink(source, eventId);

    /// <summary>Tells the backend that the game has credited a grant, so that it is not handed out again.</summary>
    public void ConfirmRewardGranted(OfferRewardGrant? grant) => ClaimRewards(grant?.ClaimIds);

    public void ClaimReward(string? rewardId) => ClaimRewards([rewardId]);

    public void ClaimRewards(IReadOnlyList<string?>? rewardIds)
    {
        if (rewardIds?.OfType<string>().Where(id => id.Length > 0).ToList() is [_, ..] ids)
        {
            _ = NotifyClaimedAsync(ids);
        }
    }

    /// <summary>Reports an error of the game's own in the way that the library's are reported.</summary>
    public void TrackError(string key, string message) => RaiseError(key, message);

    void IOffersFlowHost.ReportManagedError(string key, string message) => RaiseError(key, message);

    private static void LogError(string message) => Log.Error(LogPrefix + message);

    private static void LogWarning(string message) => Log.Warning(LogPrefix + message);

    private static void SafeInvoke(Action? raise, string culprit = "Event")
    {
        try
        {
            raise?.Invoke();
        }
        catch (Exception exception)
        {
            LogError($"{culprit} handler threw: {exception}");
        }
    }

    private void RaiseError(string key, string message)
    {
        LogError($"[{key}] {message}");
        SafeInvoke(() => ErrorOccurred?.Invoke(key, message), nameof(ErrorOccurred));
    }

    private async Task NotifyClaimedAsync(IReadOnlyList<string> rewardIds)
    {
        try
        {
            var core = _core ?? throw new InvalidOperationException("The offers are switched off.");
            await core.NotifyRewardClaimedAsync(rewardIds);
        }
        catch (Exception exception)
        {
            LogError($"ClaimReward failed: {exception}");
        }
    }

    private void DispatchRewards(IReadOnlyList<EligibleReward> rewards)
    {
        if (_managedFlow is null)
        {
            SafeInvoke(() => UserRewarded?.Invoke(rewards));
        }
        else if (_managedFlow.BuildRewardGrants(rewards) is [_, ..] grants)
        {
            SafeInvoke(() => OfferRewardsReceived?.Invoke(grants));
        }
    }

    private void DispatchActiveEvents(IReadOnlyList<ActiveEventData> events)
    {
        _managedFlow?.HandleActiveEvents(events);
        SafeInvoke(() => ActiveEventsFetched?.Invoke(events));
    }
}
