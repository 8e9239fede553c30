/*
 * Starts the attribution service and gathers what it knows of the install. Init sends the setup,
 * then AskWhetherEnabled polls until the service is enabled and asks for the attribution id and
 * the install's source side by side. The id leads on to the advertising id, and either that answer
 * or a timer fires SdksReady through FireSdksReadyOnce. The event carries the network and campaign
 * as the fields hold them at that moment. Init needs the _appToken that WhenClaimed reads, so it
 * must come after it.
 */
using Drellwick.Services;
using Drellwick.Services.Analytics;
using Drellwick.Services.Attribution;
using Harbix;

namespace Drellwick.Puzzle.Analytics;

public sealed partial class AdjustAnalyticController
{
    private const float EnabledPollSeconds = 1;
    private const float AdvertisingIdPatienceSeconds = 5;

    /// <summary>
    /// Null until the install's source is answered, which may be after SdksReady has gone out.
    /// </summary>
    private string? _attributionNetwork;
    private string? _attributionCampaign;
    private bool _sdksReadyFired;

    private static ICloudAnalytics CloudAnalytics => World.Services.Get<ICloudAnalytics>();

    /// <summary>Starts the service. <see cref="GameActions.SdksReady"/> follows when it has given its id.</summary>
    public void Init()
    {
        Attribution.Start(new AttributionSetup
        {
            AppToken = _appToken,
            IsProduction = true,
            SendsInBackground = true,
            OpensDeferredLinks = true,
            LogsVerbosely = true,
            UrlStrategy = World.Options.RegionCode switch
            {
                "IN" => RegionalStrategy("attribution_domain_india"),
                "CN" => RegionalStrategy("attribution_domain_china"),
                _ => null,
            },
        });
        AskWhetherEnabled();
    }

    /// <summary>
    /// The region's own domain is listed ahead of the global one. Init gives every other region a
    /// null strategy.
    /// </summary>
    private static UrlStrategy RegionalStrategy(string domainSetting) => new(
        [Settings.GetText(domainSetting), Settings.GetText("attribution_domain_global")],
        UsesSubdomains: true,
        KeepsDataResident: true);

    /// <summary>Hands on the answer to a question. One that fails is logged, and counts as never answered.</summary>
    private static async void Ask<T>(string what, Func<Task<T>> question, Action<T> whenAnswered)
    {
        // The lambda fills this in, because ServiceCall only reports success. The default is not
        // handed on, as whenAnswered runs only after a success.
        T answer = default!;
        if (await ServiceCall.Succeeds($"Asking for {what}", async () => answer = await question()))
        {
            whenAnswered(answer);
        }
    }

    private static string OrUnknown(string? value) => string.IsNullOrEmpty(value) ? "unknown" : value;

    private async void AskWhetherEnabled()
    {
        // Stays false when the call fails, so a failure is handled like a service that is not
        // enabled yet: the question is put again a second later, with no limit on the tries.
        var isEnabled = false;
        await ServiceCall.Succeeds(
            "Asking whether attribution is enabled", async () => isEnabled = await Attribution.IsEnabledAsync());
        if (isEnabled)
        {
            Ask("the attribution id", Attribution.GetAttributionIdAsync, TakeAttributionId);
            Ask("the install's source", Attribution.GetInstallSourceAsync, TakeInstallSource);
        }
        else
        {
            After(Wait.RealSeconds(EnabledPollSeconds), AskWhetherEnabled);
        }
    }

    private void TakeAttributionId(string? adjustId)
    {
        CloudAnalytics.SetUserProperty("adjust_id", adjustId);
        // The timer starts before the question, so SdksReady goes out with a null advertising id
        // if the answer fails or takes over five seconds. A later answer still reaches both
        // analytics services, but does not fire the event again.
        After(Wait.RealSeconds(AdvertisingIdPatienceSeconds), () => FireSdksReadyOnce(adjustId, null));
        Ask("the advertising id", Attribution.GetAdvertisingIdAsync, advertisingId =>
        {
            var ids = UserAdidEvent.Parameters(adjustId, advertisingId);
            CloudAnalytics.LogEvent(UserAdidEvent.Name, ids);
            CloudAnalytics.SetUserProperty("GAID", advertisingId);
            World.Services.Get<IGameAnalytics>().SendDesignEvent(UserAdidEvent.Name, ids);
            FireSdksReadyOnce(adjustId, advertisingId);
        });
    }

    private void TakeInstallSource(InstallSource? source)
    {
        (_attributionNetwork, _attributionCampaign) = (source?.Network, source?.Campaign);
        // Only the analytics properties turn null or empty into "unknown"; the fields keep the
        // plain values for SdksReady.
        CloudAnalytics.SetUserProperty("UA_network", OrUnknown(_attributionNetwork));
        CloudAnalytics.SetUserProperty("UA_campaign", OrUnknown(_attributionCampaign));
    }

    private void FireSdksReadyOnce(string? adid, string? advertisingId)
    {
        // With no attribution id the flag stays unset and nothing fires, so listeners to SdksReady
        // are not called.
        if (_sdksReadyFired || string.IsNullOrEmpty(adid))
        {
            return;
        }

        _sdksReadyFired = true;
        GameActions.FireSdksReady(new GameActions.SdkInfo
        {
            Adid = adid,
            AdvertisingId = advertisingId,
            AppToken = _appToken,
            NetworkName = _attributionNetwork,
            Campaign = _attributionCampaign,
        });
    }
}
