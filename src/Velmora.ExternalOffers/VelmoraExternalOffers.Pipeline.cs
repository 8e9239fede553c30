/*
 * Builds the library's working parts from the init params and remote config, then starts the
 * backend core. StartInitialization calls BuildPipeline, which sets _managedFlow, _assets and
 * _core in that order and may stop early when there is nothing to offer. Without a remote config
 * there is no managed flow, but the assets and core are still built from the params. Only after a
 * successful build does the core make its first fetch, and Initialized follows when that has
 * finished.
 */
using System.Diagnostics.CodeAnalysis;
using Velmora.ExternalOffers.Assets;
using Velmora.ExternalOffers.Configs;
using Velmora.ExternalOffers.Core;
using Velmora.ExternalOffers.Flow;
using Velmora.ExternalOffers.Services;

namespace Velmora.ExternalOffers;

public sealed partial class VelmoraExternalOffers
{
    private static OffersRemoteConfig? LoadRemoteConfig(ExternalOffersInitParams p)
    {
        var config = OffersConfigParser.Parse(p.RemoteConfigProvider ?? new FirebaseRemoteConfigProvider(), LogWarning);
        if (config is null)
        {
            LogWarning(
                "Offers remote configs unavailable — running in manual mode "
                + "(CtaLinks/AssetSource from init params, popups via the low-level API).");
        }

        return config;
    }

    /// <summary>
    /// With only AppId given and no attribution fields, the result holds app_id, platform and
    /// app_token. ToDictionary throws on a repeated name, so KnownFields must not contain adid,
    /// app_id or gaid.
    /// </summary>
    private static Dictionary<string, string?> BuildLinkParameters(
        ExternalOffersInitParams p, AttributionInfo attribution)
    {
        // An optional value that is missing stays out, so that its pair drops out of a link. The token never does.
        var parameters = attribution.KnownFields
            .Concat<(string Name, string Value)>(
                [("adid", p.Adid ?? ""), ("app_id", p.AppId ?? ""), ("gaid", p.AdvertisingId ?? "")])
            .Where(known => known.Value.Length > 0)
            .ToDictionary(known => known.Name, string? (known) => known.Value);
        parameters["platform"] = "android";
        parameters["app_token"] = p.AppToken;
        return parameters;
    }

    private static Dictionary<string, string> BuildCtaLinks(ExternalOffersInitParams p, OffersRemoteConfig? config) =>
        Maps.MergeOverrides(config?.BuildCtaLinks(), p.CtaLinks);

    /// <summary>
    /// Nothing can await an async void method, so both stages catch their own failures and report
    /// them through RaiseError.
    /// </summary>
    private async void StartInitialization(ExternalOffersInitParams p)
    {
        // These loggers are static and set first, so that they are in place while the pipeline is
        // built.
        ExternalOffersCore.ErrorLogger = AddressableAssetService.ErrorLogger = LogError;
        ExternalOffersCore core;
        try
        {
            if (!BuildPipeline(p))
            {
                // Stopping here is not an error: neither Initialized nor an initialization error
                // is raised.
                return;
            }

            // A later start may put another core in its place before this one has made its first fetch.
            core = _core;
        }
        catch (Exception failure)
        {
            LogError($"Initialization setup failed: {failure}");
            // The frame's wait lets handlers that are added later in the starting frame still
            // receive the error.
            await World.Current.MainThread.NextFrame();
            RaiseError(OffersErrorKeys.InitializationFailed, $"Initialization setup failed: {failure.Message}");
            return;
        }

        await World.Current.MainThread.NextFrame();
        try
        {
            await core.InitializeAsync(p.Adid);
            SafeInvoke(Initialized);
        }
        catch (Exception failure)
        {
            LogError($"Initialization failed: {failure}");
            RaiseError(OffersErrorKeys.InitializationFailed, $"Initialization failed: {failure.Message}");
        }
    }

    /// <summary>
    /// False when the configuration leaves nothing to offer, in which case the backend is never asked.
    /// </summary>
    [MemberNotNullWhen(true, nameof(_core))]
    private bool BuildPipeline(ExternalOffersInitParams p)
    {
        var config = LoadRemoteConfig(p);
        // The flow is made before the checks below, so even when they stop the start, managed
        // calls reach a flow instead of warning about manual mode.
        _managedFlow = config is null ? null : new ManagedOffersFlow(this, config);
        if (config is { IsEnabled: false })
        {
            Log.Info($"{LogPrefix}External Offers disabled by remote config (is_enabled=false).");
            return false;
        }

        // A pattern with three sources and a session count of 0 stops here. An empty pattern
        // doesn't, and neither does manual mode, where the flow is null.
        if (_managedFlow is { Config.OffersPattern.Count: > 0, SessionSourceCount: 0 })
        {
            LogWarning(
                "Offers pattern has sources but none are enabled — skipping initialization, no backend request sent.");
            return false;
        }

        _assets = BuildAssetService(p, config?.Assets);
        _core = BuildCore(p, config);
        return true;
    }

    private AddressableAssetService? BuildAssetService(ExternalOffersInitParams p, OffersAssetsSettings? settings)
    {
        // A source in the init params wins over the configured one. With neither, the service is
        // null: preloading a popup or spawning a widget then gives null, and the direct load
        // methods throw.
        if ((p.AssetSource ?? AssetSourceChoice.BuildAssetSourceFromConfig(settings)) is not { } source)
        {
            return null;
        }

        var resolver = new OfferAddressResolver(
            Maps.MergeOverrides(settings?.PopupAddresses, p.PopupAddressOverrides),
            Maps.MergeOverrides(settings?.WidgetAddresses, p.WidgetAddressOverrides));
        return new AddressableAssetService(source, resolver) { ErrorReporter = RaiseError };
    }

    private ExternalOffersCore BuildCore(ExternalOffersInitParams p, OffersRemoteConfig? config)
    {
        var attribution = new AttributionInfo(p.InstallCountry, p.NetworkName, p.Campaign);
        var core = new ExternalOffersCore(new ExternalOffersTransport(p.AppId));
        core.RegisterLinkParameters(BuildLinkParameters(p, attribution));
        core.SetUrlOpener(p.UrlOpener);
        core.SetCtaLinks(BuildCtaLinks(p, config));
        // Attribution with no usable field is passed as null, not as an empty object.
        core.SetAttribution(attribution.HasAny ? attribution : null);
        core.SetInstallDate(p.InstallDate);
        core.SetErrorReporter(RaiseError);
        // The field is read when a token arrives, not now, so the token goes to the service of
        // that moment, or nowhere if downloading is disabled.
        core.SetAssetTokenSetter(token => _assets?.SetToken(token));
        // Subscribing before the core is returned ensures that the first fetch already has its
        // listeners.
        core.OnActiveEventsChanged += DispatchActiveEvents;
        core.OnRewardsEligible += DispatchRewards;
        return core;
    }
}
