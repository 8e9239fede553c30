/*
 * Builds the local services over one data folder and registers each under its interface. Objects
 * that several services need, such as the settings and the ad stock, are created once and passed
 * to each. The services go on using the folder's database and files, so the folder must stay open
 * for as long as the world is in use.
 */
using Drellwick.Services.Ads;
using Drellwick.Services.Analytics;
using Drellwick.Services.Assets;
using Drellwick.Services.Attribution;
using Drellwick.Services.Cloud;
using Drellwick.Services.Local.Ads;
using Drellwick.Services.Local.Analytics;
using Drellwick.Services.Local.Assets;
using Drellwick.Services.Local.Attribution;
using Drellwick.Services.Local.Cloud;
using Drellwick.Services.Local.Storage;
using Drellwick.Services.Local.Store;
using Drellwick.Services.Store;

namespace Drellwick.Services.Local;

/// <summary>Where every service that this computer provides is joined to a world.</summary>
public static class LocalServices
{
    /// <summary>The world should have been given the folder's preferences as its store.</summary>
    public static void AddLocalServices(this World world, DataFolder folder)
    {
        var services = world.Services;
        // Read once, so the store and the ads work from the same values.
        var settings = new LocalSettings(folder.Settings.Read());
        services.Add<ISettings>(settings);
        services.Add<ICloudApp>(new LocalCloudApp(world));
        services.Add<IAuthentication>(new LocalAuthentication(world, folder.Account));
        services.Add<IRemoteConfig>(new LocalRemoteConfig(world, folder.RemoteConfig, folder.ActivatedConfig));
        // The preference table must belong to the same database as the record, or the two could
        // not be written in one transaction.
        services.Add<ICloudDatabase>(
            new LocalCloudDatabase(world, folder.Database, folder.Record, folder.PreferenceTable));
        // Construction alone creates the claims table and subscribes to followed links.
        services.Add<ICloudFunctions>(new LocalCloudFunctions(world, folder.Database));
        services.Add<IAssetSystem>(new LocalAssetSystem(world, Path.Combine(folder.Path, "asset-cache")));
        services.Add<ICloudAnalytics>(new LocalCloudAnalytics(EventsOf("cloud-analytics")));
        services.Add<IGameAnalytics>(new LocalGameAnalytics(EventsOf("game-analytics")));
        services.Add<IAttribution>(new LocalAttribution(world, folder.Account, EventsOf("attribution")));
        services.Add<IStore>(new SandboxStore(world, settings, new SalesLedger(folder.Database)));

        // One stock serves both kinds of ads.
        var adStock = new AdStock(settings);
        services.Add<IAdMediation>(new HouseMediation(world, adStock));
        services.Add<INativeAds>(new HouseNativeAds(adStock));

        // The writers share the folder's one event file, and the service name tells their events
        // apart.
        EventWriter EventsOf(string service) => new(world, folder.Events, service);
    }
}
