/*
 * Attaches the ad components to a scene, each on a child object of its own. The native ads are
 * handed over as template functions, so an ad's object is built only when its template is called.
 */
using Drellwick.Puzzle.Rounds;
using Drellwick.Services.Ads;
using Pemberk;
using static Pemberk.ImmersiveAdCallback;

namespace Drellwick.Puzzle.Ads;

public static class AdsLayout
{
    public static AppLovinController Build(SceneObject scene, GameManager gameManager, AdsConfigs adsConfigs) =>
        scene.AddChild("AppLovinController").Add(new AppLovinController(gameManager, adsConfigs));

    /// <summary>Gives the native ads their slots on the win and lose screens. An ad fills its slot.</summary>
    public static void BuildImmersiveAds(SceneObject scene, SceneObject winSlot, SceneObject loseSlot) =>
        scene.AddChild("ImmersiveAds").Add(new SetActiveImmersiveAd
        {
            levelEndAdTemplate = () => NativeAd(ImmersiveAdType.levelEndScreen),
            levelFailAdTemplate = () => NativeAd(ImmersiveAdType.levelFailScreen),
            parentImmerSiverAdsEndlevel = winSlot,
            parentImmerSiverAdsLose = loseSlot,
        });

    private static SceneObject NativeAd(ImmersiveAdType screen)
    {
        // The callback and the ad share this object because OnLoad activates the object its
        // component sits on.
        var holder = new SceneObject(screen.ToString());
        var callback = holder.Add(new ImmersiveAdCallback(screen));
        var ad = World.Current.Services.Get<INativeAds>().AttachTo(holder);
        // Loaded, LoadFailed and Paid do the reporting; Seen and Clicked lead to handlers that are
        // empty.
        ad.Loaded += callback.OnLoad;
        ad.LoadFailed += callback.OnLoadFailed;
        ad.Seen += callback.OnImpression;
        ad.Clicked += callback.OnAdClicked;
        ad.Paid += callback.OnAdPaidEvent;
        return holder;
    }
}
