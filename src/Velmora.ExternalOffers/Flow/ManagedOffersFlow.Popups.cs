/*
 * Opens offer popups in two ways: on the game's request, where the root, the conditions and the
 * rotation must all agree, and on a widget tap, which goes straight to its event. Both need a live
 * root from SetPopupsRoot. Popups are preloaded whenever a root is set or the backend's events
 * arrive, in either order, because the rotation only opens one that is ready. The two ways share
 * _unavailablePopups, where failures of preloading and opening are marked by event key; the
 * rotation and the preload heed the marks, and a tap does not.
 */
using Velmora.ExternalOffers.UI;
using static Velmora.ExternalOffers.Flow.OfferRotation;

namespace Velmora.ExternalOffers.Flow;

internal sealed partial class ManagedOffersFlow
{
    private readonly List<IOfferCondition> _conditions = [new LevelCondition(), new TimeCondition()];
    private readonly Dictionary<string, object?> _data = [];
    private readonly HashSet<string> _unavailablePopups = [];
    private readonly HashSet<string> _preloadsInFlight = [];
    /// <summary>
    /// Minus infinity makes the time since the last show infinite, so the time condition is open
    /// before the first one. Only shows from the rotation move it, not widget taps.
    /// </summary>
    private float _lastShowRealtime = float.NegativeInfinity;
    private SceneObject? _popupsRoot;
    private Func<string, Sprite?>? _rewardIconResolver;

    public void SetPopupsRoot(SceneObject? root)
    {
        _popupsRoot = root;
        PreloadOffers();
    }

    public void SetData(string? key, object? value)
    {
        if (string.IsNullOrEmpty(key))
        {
            return;
        }

        if (value is null)
        {
            // A removed key makes HasData false, so a condition that needs it no longer applies,
            // rather than closing.
            _data.Remove(key);
        }
        else
        {
            _data[key] = value;
        }
    }

    public void SetRewardIconResolver(Func<string, Sprite?>? resolver) => _rewardIconResolver = resolver;

    public bool TryShowOfferPopup(
        IReadOnlyDictionary<string, object?>? callData, IReadOnlyCollection<string>? conditionIds)
    {
        // These gates come before the rotation, so a refused call costs no source its turn.
        if (!_config.IsEnabled || !CheckPopupsRoot() || !AreConditionsOpen(BuildContext(callData), conditionIds))
        {
            return false;
        }

        // A popup that fails to open is marked, so the next pick removes its source and the loop ends.
        while (_rotation.TryPickNext(Classify) is { } source)
        {
            if (CurrentOffer(source) is { } offer && TryOpenReadyOffer(offer))
            {
                _lastShowRealtime = (float)World.Current.Clock.RealTime;
                _rotation.CommitShow(source, _config.GetSource(source)?.MaxCountPerSession ?? 0);
                return true;
            }
        }

        return false;
    }

    /// <summary>The player asked for this popup, so conditions, turns and earlier failures do not count.</summary>
    public void HandleWidgetClicked(string source, string eventId)
    {
        if (_popupsRoot is not { IsGoing: false } root)
        {
            return;
        }

        if (!root.IsActive)
        {
            Log.Warning(
                $"{LogPrefix}Widget tapped while the popups root is inactive in the hierarchy — "
                + "no popup can be shown.");
        }
        else if (FindOffer(source, eventId) is { } offer && !_owner.IsOfferPopupOpen(source, eventId))
        {
            // FindOffer matches the exact event, so the tap still works when its source has since
            // become inactive.
            OpenOffer(offer, root);
        }
    }

    private void PreloadOffers()
    {
        if (_popupsRoot is { IsGoing: false } root)
        {
            _activeEvents.ForEach(offer => PreloadOffer(offer, root));
        }
    }

    private async void PreloadOffer(ConfiguredEvent offer, SceneObject root)
    {
        if (_unavailablePopups.Contains(offer.Key) || !_preloadsInFlight.Add(offer.Key))
        {
            return;
        }

        bool isPreloaded;
        try
        {
            isPreloaded = await _owner.TryPreloadOfferPopupAsync(offer.Source, offer.EventId, root);
        }
        catch (Exception)
        {
            // A failure says nothing of the popup itself, so nothing is marked and a later preload tries again.
            return;
        }
        finally
        {
            _preloadsInFlight.Remove(offer.Key);
        }

        if (isPreloaded)
        {
            return;
        }

        // A root that went away during the download is no fault of the popup's.
        if (!root.IsGoing)
        {
            _unavailablePopups.Add(offer.Key);
        }
        else if (_popupsRoot is { IsGoing: false } newRoot)
        {
            // SetPopupsRoot could not start this preload for the new root while the old one was in
            // flight, so it is started here, after the finally block has freed the key.
            PreloadOffer(offer, newRoot);
        }
    }

    private bool CheckPopupsRoot()
    {
        var problem = _popupsRoot switch
        {
            not { IsGoing: false } => "before SetPopupsRoot — no popup can be shown.",
            { IsActive: false } =>
                "while the popups root is inactive in the hierarchy — no popup can be shown (nothing consumed).",
            _ => null,
        };
        if (problem is not null)
        {
            Log.Warning($"{LogPrefix}TryShowOfferPopup called {problem}");
        }

        return problem is null;
    }

    private OfferConditionContext BuildContext(IReadOnlyDictionary<string, object?>? callData) =>
        new(_config, Maps.MergeOverrides(_data, callData), (float)World.Current.Clock.RealTime - _lastShowRealtime);

    /// <summary>
    /// Null ids ask every condition and an empty collection asks none, which leaves the gate open;
    /// a condition that does not apply cannot close it.
    /// </summary>
    private bool AreConditionsOpen(OfferConditionContext context, IReadOnlyCollection<string>? ids) => _conditions
        .Where(condition => (ids?.Contains(condition.Id) ?? true) && condition.Applies(context))
        .All(condition => condition.IsOpen(context));

    private Verdict Classify(string source)
    {
        // A source with no current offer or a failed popup loses all its turns; one whose popup is
        // still loading or already open is passed over and keeps them.
        if (CurrentOffer(source) is not { } offer || _unavailablePopups.Contains(offer.Key))
        {
            return Verdict.Remove;
        }

        return _owner.IsOfferPopupReady(source, offer.EventId) && !_owner.IsOfferPopupOpen(source, offer.EventId)
            ? Verdict.Show
            : Verdict.Skip;
    }

    private bool TryOpenReadyOffer(ConfiguredEvent offer)
    {
        // The rewards go in as a callback, so the game's icon resolver runs only if the popup is
        // about to open.
        if (_owner.TryOpenReadyOfferPopup(
            offer.Source, offer.EventId, _popupsRoot, () => BuildRewardDisplays(offer), out var failure))
        {
            return true;
        }

        GiveUpOn(offer, failure);
        return false;
    }

    private async void OpenOffer(ConfiguredEvent offer, SceneObject root)
    {
        try
        {
            if (_owner.IsOfferPopupReady(offer.Source, offer.EventId))
            {
                // The result is not needed here, since TryOpenReadyOffer marks and reports its own
                // failure.
                TryOpenReadyOffer(offer);
            }
            else if (!await _owner.TryOpenOfferPopupAsync(
                offer.Source, offer.EventId, root, BuildRewardDisplays(offer)))
            {
                GiveUpOn(offer, "no popup instance could be produced");
            }
        }
        catch (Exception failure)
        {
            // Nothing can await an async void method, so an exception has to end here as a
            // reported failure.
            GiveUpOn(offer, failure.Message);
        }
    }

    private void GiveUpOn(ConfiguredEvent offer, string reason)
    {
        _unavailablePopups.Add(offer.Key);
        _owner.NotifyPopupFailedToOpen(offer.Source, offer.EventId, reason);
    }

    /// <summary>A reward for which the game has no icon is left out.</summary>
    private List<OfferRewardDisplay>? BuildRewardDisplays(ConfiguredEvent offer) => _rewardIconResolver is { } iconOf
        ? [.. offer.Rewards.Select(reward => new OfferRewardDisplay(iconOf(reward.Type), reward.Amount))
            .Where(display => display.Icon is not null)]
        : null;
}
