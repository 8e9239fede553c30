/*
 * Shows the round trip with the offers library. The first frame initializes it, subscribes to its
 * events and gives it the roots and the icon resolver; after that the two button handlers ask for
 * offers. Rewards arrive through OnOfferRewardsReceived and end in GrantAndConfirm, either
 * directly or once the player claims them in a popup.
 */
using Velmora.ExternalOffers;

namespace Drellwick.Puzzle.Offers.Example;

/// <summary>The least that a game does to use the offers library. It logs what happens and credits nothing.</summary>
public sealed class ExampleManager : Component
{
    /// <summary>
    /// Starts at 2, the first of the default level placements.
    /// </summary>
    private int _simulatedLevel = 2;

    public required string _appToken { get; init; }

    public required string _adid { get; init; }

    public required string _appId { get; init; }

    public SceneObject? _popupsRoot { get; init; }

    public SceneObject? _widgetsRoot { get; init; }

    /// <summary>Builds an <see cref="ExampleRewardPopup"/>. Without one, rewards are confirmed at once.</summary>
    public Template? rewardPopupTemplate { get; init; }

    public Sprite? _rewardIconPlaceholder { get; init; }

    /// <summary>
    /// Can be null, so callers use "?." and a request without a library counts as not shown.
    /// </summary>
    private static VelmoraExternalOffers? Offers => VelmoraExternalOffers.Instance;

    /// <summary>
    /// Falls back to the manager's own object when no root is set.
    /// </summary>
    private SceneObject PopupsRoot => _popupsRoot ?? Object;

    /// <summary>
    /// Passes the level along as offer data, then counts up whether or not an offer was shown: the
    /// first tap sends 2, the second 3.
    /// </summary>
    public void OnLevelCompleted()
    {
        var data = new Dictionary<string, object?> { [OfferDataKeys.Level] = _simulatedLevel };
        var isShown = Offers?.TryShowOfferPopup(data);
        Log.Info($"[Example] TryShowOfferPopup(level {_simulatedLevel}) → {Outcome(isShown)}");
        _simulatedLevel++;
    }

    /// <summary>
    /// Asks without any data, so no level is passed for this request.
    /// </summary>
    public void OnReturnedToHome() =>
        Log.Info($"[Example] TryShowOfferPopup() → {Outcome(Offers?.TryShowOfferPopup())}");

    protected override void FirstFrame()
    {
        var offers = VelmoraExternalOffers.Initialize(new ExternalOffersInitParams
        {
            AppToken = _appToken,
            Adid = _adid,
            AppId = _appId,
            UrlOpener = World.Presence.OpenLink,
        });

        offers.Initialized += () => Log.Info("[Example] VelmoraExternalOffers initialized.");
        offers.OfferRewardsReceived += OnOfferRewardsReceived;
        offers.OfferPopupOpened += (source, eventId) => Log.Info($"[Example] Popup opened: {source}.{eventId}");
        offers.OfferPopupClosed += (source, eventId) => Log.Info($"[Example] Popup closed: {source}.{eventId}");
        offers.OfferPopupCtaClicked += (source, eventId) => Log.Info($"[Example] CTA tapped: {source}.{eventId}");
        offers.OfferWidgetClicked += (source, eventId) => Log.Info($"[Example] Widget clicked: {source}.{eventId}");
        offers.ErrorOccurred += (key, message) => Log.Warning($"[Example] Offers error [{key}]: {message}");

        offers.SetPopupsRoot(PopupsRoot);
        if (_widgetsRoot is not null)
        {
            offers.SetWidgetsRoot(_widgetsRoot);
        }

        // The resolver ignores the reward type and gives the same placeholder for all of them.
        offers.SetRewardIconResolver(_ => _rewardIconPlaceholder);
    }

    /// <summary>
    /// Null, meaning that there was no library to ask, reads the same as false.
    /// </summary>
    private static string Outcome(bool? isShown) => isShown == true ? "shown" : "not shown";

    /// <summary>
    /// Confirms only after the loop has gone through all the items, so a grant whose handling
    /// throws is left unconfirmed. A game that credits real balances should keep this order.
    /// </summary>
    private static void GrantAndConfirm(OfferRewardGrant grant)
    {
        foreach (var item in grant.Items)
        {
            // A real game adds the amount to the player's balance here.
            Log.Info($"[Example] Granting {item.Type} x{item.Amount} (reward {grant.RewardId})");
        }

        Offers?.ConfirmRewardGranted(grant);
    }

    /// <summary>
    /// Each grant is handled on its own: three grants without a template are confirmed in turn,
    /// while with one they spawn three popups at once, each confirming its own grant when claimed.
    /// </summary>
    private void OnOfferRewardsReceived(IReadOnlyList<OfferRewardGrant> grants)
    {
        Log.Info($"[Example] Rewards ready to grant: {grants.Count}");
        foreach (var grant in grants)
        {
            if (rewardPopupTemplate is null)
            {
                GrantAndConfirm(grant);
            }
            else
            {
                World.Scenes.Spawn(rewardPopupTemplate, PopupsRoot)
                    .Require<ExampleRewardPopup>().Show(grant, GrantAndConfirm);
            }
        }
    }
}
