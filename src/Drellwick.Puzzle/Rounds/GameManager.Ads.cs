/*
 * Applies the ad settings and the cheat switch from the remote configuration, then starts the ads.
 * Wire has to run first, because the other methods use its three fields without a null check.
 * ProccessRemoteConfigs then calls ReadAdsConfigs before StartAds, so the shared settings object
 * is filled in by the time the ad controller is initialized.
 */
using System.Globalization;
using Drellwick.Puzzle.Ads;
using Drellwick.Puzzle.Cloud;
using Drellwick.Puzzle.DebugTools;
using Drellwick.Puzzle.Shop;
using Drellwick.Services.Cloud;

namespace Drellwick.Puzzle.Rounds;

public sealed partial class GameManager
{
    private AppLovinController _appLovinController = null!;
    private CheatContoller _cheatContoller = null!;
    private AdsConfigs _adsConfigs = null!;

    public AppLovinController AppLovinController => _appLovinController;

    public void Wire(AppLovinController appLovinController, AdsConfigs adsConfigs, CheatContoller cheatContoller) =>
        (_appLovinController, _adsConfigs, _cheatContoller) = (appLovinController, adsConfigs, cheatContoller);

    private void ReadAdsConfigs(FirebaseController remote)
    {
        _adsConfigs.AmazonAppId = remote.GetConfigTextOrShipped("amazon_app_id");
        _adsConfigs.AmazonBannerSlotId_1 = remote.GetConfigTextOrShipped("amazon_banner_slot_id_1");
        _adsConfigs.AmazonBannerSlotId_2 = remote.GetConfigTextOrShipped("amazon_banner_slot_id_2");
        // Parsed with the invariant culture, so that the device's language cannot change how the
        // number is read.
        _adsConfigs.BannerRefreshRate =
            remote.GetConfigOrShipped("banners_refresh_rate", text => int.Parse(text, CultureInfo.InvariantCulture));
    }

    private void ReadCheatSwitch(FirebaseController remote) =>
        _cheatContoller.SetEnabled(remote.GetConfigOrShipped("is_cheats_enabled", ConfigValue.ParseBool));

    private void StartAds(FirebaseController remote)
    {
        _appLovinController.Initialize(
            remote.GetConfigTextOrShipped("interstitial_config", json => ConfigJson.Parse<InterstitialConfig>(json)));
        // Exists is asked first, so Instance is not touched while there is no shop pop-up.
        if (ShopPopUp.Exists && ShopPopUp.Instance.NoAds)
        {
            _appLovinController.HideBanner();
        }
    }
}
