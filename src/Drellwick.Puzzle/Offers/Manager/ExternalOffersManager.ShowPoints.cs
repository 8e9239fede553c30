using Harbix;
using Velmora.ExternalOffers;

namespace Drellwick.Puzzle.Offers.Manager;

// The moments at which an offer may show. Each answers whether a popup has begun to open.
public sealed partial class ExternalOffersManager
{
    public const string PREF_LEVEL = "external_offers_level";
    public const string PREF_LAST_SHOWN_LEVEL = "external_offers_last_shown_level";

    public bool TryShowOfferAtSessionEnd() => TryShowOfferForCurrentLevel(nameof(TryShowOfferAtSessionEnd));

    public bool TryShowOfferAtLevelUp() => GameActions.GetCurrentLevel is null
        ? Refuse(nameof(TryShowOfferAtLevelUp), "the game does not tell its level")
        : TryShowOfferForCurrentLevel(nameof(TryShowOfferAtLevelUp));

    /// <param name="onClosed">Runs when an offer popup next starts to close, if one was shown.</param>
    public bool TryShowOfferAtLevelEnd(int level, Action? onClosed = null)
    {
        if (ManagedSdk(nameof(TryShowOfferAtLevelEnd)) is not { } sdk)
        {
            return false;
        }

        sdk.OfferPopupClosed += onCloseOnce;
        var data = new Dictionary<string, object?> { [OfferDataKeys.Level] = level };
        var isShown = TryShow(sdk, data, [OfferConditionIds.Level, OfferConditionIds.Time]);
        if (!isShown)
        {
            sdk.OfferPopupClosed -= onCloseOnce;
        }

        return isShown;

        void onCloseOnce(string source, string eventId)
        {
            sdk.OfferPopupClosed -= onCloseOnce;
            Quietly.Run(onClosed);
        }
    }

    /// <summary>Shows an offer whatever the level; only the least time between two offers holds.</summary>
    public bool TryShowOfferAtHome() => ManagedSdk(nameof(TryShowOfferAtHome)) is { } sdk && TryShow(sdk, null, null);

    /// <summary>Without a level from the game, every request counts as one more level.</summary>
    private static int ResolveCurrentLevel() => Quietly.Ask(GameActions.GetCurrentLevel) is > 0 and var level
        ? level
        : World.Preferences.GetInt(PREF_LEVEL) + 1;

    private static bool Refuse(string trigger, string reason)
    {
        Log($"{trigger} shows nothing: {reason}.");
        return false;
    }

    /// <summary>Lets at most one offer through for a level, also over a restart of the game.</summary>
    private bool TryShowOfferForCurrentLevel(string trigger)
    {
        if (ManagedSdk(trigger) is null)
        {
            return false;
        }

        if (Quietly.Ask(GameActions.IsPopupOpen))
        {
            return Refuse(trigger, "a popup of the game is open");
        }

        var level = ResolveCurrentLevel();
        World.Preferences.SetInt(PREF_LEVEL, level);
        if (World.Preferences.GetInt(PREF_LAST_SHOWN_LEVEL) == level)
        {
            return Refuse(trigger, $"level {level} has had its offer");
        }

        if (!TryShowOfferAtLevelEnd(level))
        {
            return false;
        }

        World.Preferences.SetInt(PREF_LAST_SHOWN_LEVEL, level);
        return true;
    }

    private VelmoraExternalOffers? ManagedSdk(string trigger)
    {
        if (_sdk is { IsManaged: true })
        {
            return _sdk;
        }

        Refuse(trigger, "the library is not running in managed mode");
        return null;
    }

    private bool TryShow(VelmoraExternalOffers sdk, Dictionary<string, object?>? data, string[]? conditionIds)
    {
        var isShown = Quietly.Ask(() => sdk.TryShowOfferPopup(data, conditionIds));
        Log(isShown
            ? "An offer is shown."
            : $"No offer is shown (managed: {sdk.IsManaged}; assets: {sdk.AssetsEnabled}; "
                + $"popups root: {_canvasRoot is not null}). {DescribeActiveEvents()}");
        return isShown;
    }
}
