/*
 * Creates, keeps and opens the popups, for the game through public methods and for the managed
 * flow through IOffersFlowHost. A request first looks for a live instance, then for a load in
 * progress, and only then downloads and builds a new one. A finished popup is bound, wired to the
 * handlers here and stored under its event key. Its signals come back through those handlers,
 * which tell the managed flow before they raise the public events. Opening by
 * TryOpenReadyOfferPopup never starts a load; it gives a reason for failure instead.
 */
using System.Diagnostics.CodeAnalysis;
using Velmora.ExternalOffers.Assets;
using Velmora.ExternalOffers.Flow;
using Velmora.ExternalOffers.UI;

namespace Velmora.ExternalOffers;

// Each event has one popup, made when it is first needed and opened again and again.
// The events here carry the source and the event id.
public sealed partial class VelmoraExternalOffers
{
    /// <summary>
    /// An entry can outlast its popup's object, so lookups go through LivePopup, which rejects one
    /// that is going.
    /// </summary>
    private readonly Dictionary<string, OfferPopup> _popupInstances = [];
    /// <summary>
    /// Holds unfinished loads only, so that simultaneous callers await the same task.
    /// </summary>
    private readonly Dictionary<string, Task<OfferPopup?>> _popupLoads = [];

    /// <summary>A popup has begun to open.</summary>
    public event Action<string, string>? OfferPopupOpened;

    /// <summary>A popup has begun to close.</summary>
    public event Action<string, string>? OfferPopupClosed;

    /// <summary>
    /// Raised when the managed flow reports a failure; OpenOfferPopupAsync itself answers a failure
    /// with null.
    /// </summary>
    public event Action<string, string>? OfferPopupFailedToOpen;

    /// <summary>Raised before the link is opened.</summary>
    public event Action<string, string>? OfferPopupCtaClicked;

    public bool IsOfferPopupReady(string source, string eventId) => LivePopup(source, eventId) is not null;

    public bool IsOfferPopupOpen(string source, string eventId) => IsOnScreen(LivePopup(source, eventId));

    /// <summary>The event's popup, hidden if it is new, or null if it cannot be had. Callers share one load.</summary>
    public Task<OfferPopup?> PreloadOfferPopupAsync(string source, string eventId, SceneObject parent)
    {
        // The parent matters only to the call that starts a load. A popup that already exists, or
        // is being loaded, stays with the parent it was given first.
        if (LivePopup(source, eventId) is { } popup)
        {
            return Task.FromResult<OfferPopup?>(popup);
        }

        var key = PopupKey(source, eventId);
        var load = _popupLoads.GetValueOrDefault(key) ?? CreatePopupInstanceAsync(key, source, eventId, parent);
        // A load can finish before it returns, as when downloading is disabled. Its cleanup has
        // then already run, and storing it here would hand the same old result to later callers.
        if (!load.IsCompleted)
        {
            _popupLoads[key] = load;
        }

        return load;
    }

    /// <param name="rewards">Null keeps the rewards that the popup showed last.</param>
    public async Task<OfferPopup?> OpenOfferPopupAsync(
        string source, string eventId, SceneObject parent, IReadOnlyList<OfferRewardDisplay>? rewards = null)
    {
        var popup = await PreloadOfferPopupAsync(source, eventId, parent);
        if (popup is not null)
        {
            Open(popup, rewards);
        }

        return popup;
    }

    async Task<bool> IOffersFlowHost.TryOpenOfferPopupAsync(
        string source, string eventId, SceneObject parent, IReadOnlyList<OfferRewardDisplay>? rewards) =>
        await OpenOfferPopupAsync(source, eventId, parent, rewards) is not null;

    async Task<bool> IOffersFlowHost.TryPreloadOfferPopupAsync(string source, string eventId, SceneObject parent) =>
        await PreloadOfferPopupAsync(source, eventId, parent) is not null;

    bool IOffersFlowHost.TryOpenReadyOfferPopup(
        string source,
        string eventId,
        SceneObject? parent,
        Func<IReadOnlyList<OfferRewardDisplay>?>? rewards,
        [NotNullWhen(false)] out string? failure)
    {
        // The checks run in order and stop at the first that applies, so the rewards function
        // isn't called for a popup that is missing or already on screen.
        failure = LivePopup(source, eventId) is not { } popup ? "no instance is preloaded"
            : IsOnScreen(popup) ? "the popup is already open"
            : Reopen(popup, parent, rewards);
        return failure is null;
    }

    void IOffersFlowHost.NotifyPopupFailedToOpen(string source, string eventId, string reason)
    {
        RaiseError(
            OffersErrorKeys.PopupOpenFailed, $"Offer popup {PopupKey(source, eventId)} could not be opened: {reason}");
        SafeInvoke(() => OfferPopupFailedToOpen?.Invoke(source, eventId));
    }

    internal void NotifyPopupCtaClicked(OfferPopup? popup)
    {
        // OfferPopup calls this before it closes itself, so the flow hears of the click before it
        // hears of the closing.
        if (popup is { IsGoing: false })
        {
            SafeInvoke(() => OfferPopupCtaClicked?.Invoke(popup.Source, popup.EventId));
            _managedFlow?.HandleCtaClicked(popup.Source);
            OpenEventLink(popup.Source, popup.EventId);
        }
    }

    private static string PopupKey(string source, string eventId) => EventKey.Of(source, eventId);

    /// <summary>
    /// State alone isn't enough: a popup left Opened under a hidden parent counts as off screen, so
    /// it can be reopened.
    /// </summary>
    private static bool IsOnScreen(OfferPopup? popup) =>
        popup is { State: OfferPopupState.Opening or OfferPopupState.Opened, Object.IsActive: true };

    private static void Open(OfferPopup popup, IReadOnlyList<OfferRewardDisplay>? rewards)
    {
        if (rewards is not null)
        {
            popup.SetRewards(rewards);
        }

        popup.Open();
    }

    /// <summary>Why the popup did not open, or null if it did.</summary>
    private static string? Reopen(
        OfferPopup popup, SceneObject? parent, Func<IReadOnlyList<OfferRewardDisplay>?>? rewards)
    {
        try
        {
            // One that was left open under a hidden parent would ignore the call to open.
            popup.Close(instant: true);
            if (parent is not null && parent != popup.Object.Parent)
            {
                popup.Object.SetParent(parent);
            }

            // Null from the function, like no function at all, keeps the last rewards. If it
            // throws, the popup has already been closed and moved, and the message becomes the
            // failure.
            Open(popup, rewards?.Invoke());
            // Opening counts as success, since the fade is usually still running at this point.
            return popup.State == OfferPopupState.Closed ? "the popup stayed closed after Open()" : null;
        }
        catch (Exception failure)
        {
            return failure.Message;
        }
    }

    private OfferPopup? LivePopup(string source, string eventId) =>
        _popupInstances.GetValueOrDefault(PopupKey(source, eventId)) is { IsGoing: false } popup ? popup : null;

    private async Task<OfferPopup?> CreatePopupInstanceAsync(
        string key, string source, string eventId, SceneObject parent)
    {
        try
        {
            if (await LoadPopupInstanceAsync(key, source, eventId, parent) is not { } popup)
            {
                return null;
            }

            // Binding comes before the handlers are attached and the popup is stored, because they
            // pass on its source and event id.
            popup.Bind(source, eventId);
            if (_managedFlow is not null)
            {
                popup.SetCloseButtonDelay(_managedFlow.Config.CloseButtonDelaySeconds);
            }

            popup.Opened += OnPopupOpened;
            popup.Closed += OnPopupClosed;
            return _popupInstances[key] = popup;
        }
        finally
        {
            // Removal after a failure as well lets the next call try again instead of sharing a
            // failed load.
            _popupLoads.Remove(key);
        }
    }

    private async Task<OfferPopup?> LoadPopupInstanceAsync(
        string key, string source, string eventId, SceneObject parent)
    {
        if (_assets is null)
        {
            LogWarning($"No popup for {key}: asset downloading is disabled.");
            return null;
        }

        // Failures of the download and of building the object both end here as a warning, an error
        // event and null, so awaiting callers see no exception from them.
        try
        {
            return InstantiatePopup(await LoadOfferPopupAsync(source, eventId), parent);
        }
        catch (Exception failure)
        {
            LogWarning($"Downloadable popup for {key} failed: {failure.Message}");
            RaiseError(OffersErrorKeys.PopupAssetMissing, $"No downloadable popup for {key}: {failure.Message}");
            return null;
        }
    }

    private OfferPopup? InstantiatePopup(OfferAssetHandle handle, SceneObject parent)
    {
        var popup = Instantiate<OfferPopup>(handle, parent, nameof(OfferPopup), OffersErrorKeys.PopupAssetMissing);
        // A new popup's State is Closed, so its object is hidden to match until Open activates it.
        popup?.Object.SetActive(false);
        return popup;
    }

    private void OnPopupOpened(OfferPopupBase popup)
    {
        _managedFlow?.HandlePopupOpened(popup.Source);
        SafeInvoke(() => OfferPopupOpened?.Invoke(popup.Source, popup.EventId));
    }

    private void OnPopupClosed(OfferPopupBase popup)
    {
        // Reopen can also lead here: closing a popup that was left open raises the closed event
        // just before the opened one.
        _managedFlow?.HandlePopupClosed();
        SafeInvoke(() => OfferPopupClosed?.Invoke(popup.Source, popup.EventId));
    }
}
