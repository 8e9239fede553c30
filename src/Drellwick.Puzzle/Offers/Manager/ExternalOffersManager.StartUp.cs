/*
 * Starts the library once and gathers what it needs to know. InitializeNow, called by
 * TryInitialize when the configuration and the attribution id are there, builds the parameters,
 * starts the library, subscribes the handlers and, in managed mode, hands over the icon resolver
 * and the popups' root. The configuration comes from a chain of providers, each holding the next
 * one inward. The widgets' root follows later, from a routine that every scene load starts again.
 */
using System.Globalization;
using CoreGame;
using Drellwick.Services.Ads;
using Harbix;
using Velmora.ExternalOffers;
using Velmora.ExternalOffers.Services;

namespace Drellwick.Puzzle.Offers.Manager;

// Starting the library, and what it is told about the player and the configuration.
public sealed partial class ExternalOffersManager
{
    public const string PREF_INSTALL_DATE = "external_offers_install_date";

    /// <summary>
    /// Real time just before the library's start, from which OnInitialized measures the first
    /// fetch.
    /// </summary>
    private double _initCallTime;

    private static string? ResolveInstallCountry() =>
        Quietly.Ask(() => World.Services.Get<IAdMediation>().CountryCode);

    /// <summary>When the offers first started on this computer, which may be after the game first did.</summary>
    private static DateTime ResolveInstallDate()
    {
        var stored = World.Preferences.GetString(PREF_INSTALL_DATE);
        // Empty or unreadable text fails to parse, and the current time is then stored in its
        // place. Text with a zone comes out as UTC.
        if (DateTime.TryParse(stored, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var date))
        {
            // Text without a zone is taken as local time at the clock's present offset: 12:00 at
            // an offset of +2 hours becomes 10:00 UTC.
            var isLocal = date.Kind == DateTimeKind.Unspecified;
            return isLocal ? new DateTimeOffset(date, World.Clock.Now.Offset).UtcDateTime : date;
        }

        var now = World.Clock.UtcNow;
        World.Preferences.SetString(PREF_INSTALL_DATE, now.ToString("O", CultureInfo.InvariantCulture));
        return now;
    }

    private void InitializeNow(GameActions.SdkInfo info)
    {
        // Set before anything else, so that a later signal cannot start the library a second time,
        // even if a step below throws.
        _initStarted = true;
        _analytics = new ExternalOffersAnalytics();
        var initParams = BuildInitParams(info);
        // Read after the parameters are built, so that building them does not count as fetch time.
        _initCallTime = World.Clock.RealTime;
        _sdk = VelmoraExternalOffers.Initialize(initParams);
        Log($"The library is starting; managed: {_sdk.IsManaged}.");

        _sdk.Initialized += OnInitialized;
        _sdk.ActiveEventsFetched += OnActiveEventsFetched;
        _sdk.OfferRewardsReceived += OnOfferRewardsReceived;
        _sdk.OfferPopupOpened += OnPopupOpened;
        _sdk.OfferPopupCtaClicked += OnPopupCtaClicked;
        _sdk.OfferWidgetClicked += OnWidgetClicked;
        _sdk.ErrorOccurred += OnErrorOccurred;
        if (_sdk.IsManaged)
        {
            _sdk.SetRewardIconResolver(ResolveRewardIcon);
            _sdk.SetPopupsRoot(EnsureCanvasRoot());
        }

        // Started in either mode, but the routine ends without effect when the library is not
        // managed.
        StartRoutine(RefreshSceneRootsNextFrame());
    }

    private ExternalOffersInitParams BuildInitParams(GameActions.SdkInfo info) => new()
    {
        UrlOpener = World.Presence.OpenLink,
        RemoteConfigProvider = BuildConfigProvider(),
        AppToken = info.AppToken,
        Adid = info.Adid,
        AppId = ResolveAppId(),
        AdvertisingId = info.AdvertisingId,
        InstallCountry = ResolveInstallCountry(),
        NetworkName = info.NetworkName,
        Campaign = info.Campaign,
        InstallDate = ResolveInstallDate(),
    };

    private string ResolveAppId() => Config.GetExternalOffersAppId();

    private IRemoteConfigProvider BuildConfigProvider() => BuildGameConfigChain(new FirebaseRemoteConfigProvider());

    /// <summary>The key of a source that has no asset reaches the root, and comes back without defaults.</summary>
    private IRemoteConfigProvider BuildGameConfigChain(IRemoteConfigProvider root)
    {
        var masterEnabled = Config.GetIsEnabled();
        // Each link wraps the chain built so far, so the last one added is asked first. With all
        // three assets the order is vybs, fluent, almedia, then ExternalOfferConfigProvider and
        // the root.
        IRemoteConfigProvider chain = new ExternalOfferConfigProvider(Config, root);
        AddLink("almedia", Config.almediaOfferConfig, so => new AlmediaOfferConfigProvider(so, chain, masterEnabled));
        AddLink("fluent", Config.fluentOfferConfig, so => new FluentOfferConfigProvider(so, chain, masterEnabled));
        AddLink("vybs", Config.vybsOfferConfig, so => new VybsOfferConfigProvider(so, chain, masterEnabled));
        Log("The configuration chain is ready.");
        return chain;

        void AddLink<T>(string source, T? asset, Func<T, IRemoteConfigProvider> createLink)
        {
            if (asset is null)
            {
                Log($"{source} has no configuration asset.");
            }
            else
            {
                // createLink runs before the assignment, so the lambda still reads the previous
                // chain and the new link never wraps itself.
                chain = createLink(asset);
            }
        }
    }
}
