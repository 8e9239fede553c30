using Harbix;

namespace Drellwick.Puzzle.Offers.Manager;

// A player who comes back from an offer's link is not greeted with a full-screen ad.
public sealed partial class ExternalOffersManager
{
    private const float AdGraceSeconds = 1;

    private bool _externalLinkOpen;
    private Routine? _linkReturnRoutine;

    private void SuppressAppOpenAd()
    {
        GameActions.SetAppOpenAdSuppressed?.Invoke(true);
        _externalLinkOpen = true;

        // An offer without a link sends the player nowhere, and so nothing would ever tell of their return.
        After(Wait.NextFrame, () => OnPauseChanged(World.Presence.IsAway));
    }

    private void OnPauseChanged(bool isPaused) => OnFocusChanged(!isPaused);

    private void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
        {
            ResolveExternalLinkReturn();
        }
    }

    private void ResolveExternalLinkReturn()
    {
        if (_externalLinkOpen)
        {
            _externalLinkOpen = false;
            _linkReturnRoutine?.Stop();
            _linkReturnRoutine = StartRoutine(ClearAppOpenSuppressionDelayed());
        }
    }

    private IEnumerator<Wait> ClearAppOpenSuppressionDelayed()
    {
        yield return Wait.RealSeconds(AdGraceSeconds);
        if (!_externalLinkOpen)
        {
            GameActions.SetAppOpenAdSuppressed?.Invoke(false);
        }

        _linkReturnRoutine = null;
    }
}
