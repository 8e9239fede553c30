/*
 * Answers the library's events, to which InitializeNow subscribes these handlers. Each writes a
 * line through Log, and all but the one for fetched events also send an analytics event. The
 * latest list of active events stays in _activeEvents, from which DescribeActiveEvents builds the
 * explanation that TryShow logs when no offer is shown.
 */
using Harbix;
using Velmora.ExternalOffers.Core;

namespace Drellwick.Puzzle.Offers.Manager;

// What the library tells of, turned into analytics and diagnostics.
public sealed partial class ExternalOffersManager
{
    /// <summary>
    /// Replaced whole at each fetch; it is empty until the first one.
    /// </summary>
    private IReadOnlyList<ActiveEventData> _activeEvents = [];

    private void OnInitialized()
    {
        // _initCallTime is read just before Initialize is called, so the time spent inside that
        // call counts too.
        var seconds = (float)(World.Clock.RealTime - _initCallTime);
        Log($"The first fetch took {seconds:0.00} s.");
        _analytics?.LogFetchTime(seconds);
    }

    private void OnActiveEventsFetched(IReadOnlyList<ActiveEventData> events)
    {
        _activeEvents = events;
        Log(DescribeActiveEvents());
    }

    private void OnPopupOpened(string source, string eventId)
    {
        Log($"The popup of {source}.{eventId} opened.");
        _analytics?.LogPopupShown(source, eventId);
    }

    private void OnPopupCtaClicked(string source, string eventId)
    {
        Log($"The link of {source}.{eventId} was tapped.");
        _analytics?.LogLinkTapped(source, eventId);
        // Holds the app-open ad back until shortly after the player has returned from the link.
        SuppressAppOpenAd();
    }

    private void OnWidgetClicked(string source, string eventId)
    {
        Log($"The widget of {source}.{eventId} was tapped.");
        _analytics?.LogWidgetTap(source, eventId);
    }

    private void OnErrorOccurred(string key, string message)
    {
        Log($"Error {key}: {message}");
        _analytics?.LogError(key);
    }

    private string DescribeActiveEvents()
    {
        if (_activeEvents.Count == 0)
        {
            return $"No event is active (signed in: {GameActions.BackendSignedIn}; "
                + $"sign-in error: {GameActions.BackendSignInError ?? "none"}).";
        }

        var events = _activeEvents.Select(each =>
            $"{each.Source}.{each.EventId} (popup ready: {_sdk?.IsOfferPopupReady(each.Source, each.EventId ?? "")})");
        return $"Active events: {string.Join(", ", events)}.";
    }
}
