/*
 * Keeps one native ad under the win screen's parent and one under the lose screen's, or none under
 * either. CheckShowGGimmersiveADS decides: it looks at the no-ads purchase first, then at the
 * start level and the remote switch, and hands over to the enabling or the disabling method.
 * FirstFrame ties that decision to level loads, ad removal and closing ads, while opening ads only
 * clear the parents. The events are static, so WhenDestroyed has to undo the same four
 * subscriptions.
 */
using System.Globalization;
using Drellwick.Puzzle.Cloud;
using Drellwick.Puzzle.Levels;
using Drellwick.Puzzle.Rounds;
using Drellwick.Puzzle.Shop;

namespace Drellwick.Puzzle.Ads;

/// <summary>Decides whether the win and lose screens have their native ads, and makes or removes them.</summary>
public sealed class SetActiveImmersiveAd : Component
{
    // The remote switch reads backwards, and any third value leaves things as they are.
    private const int SwitchShows = 0;
    private const int SwitchRemoves = 1;

    public SceneObject[] ImmersiverAds { get; init; } = [];

    public required Template levelEndAdTemplate { get; init; }

    public required Template levelFailAdTemplate { get; init; }

    public required SceneObject parentImmerSiverAdsEndlevel { get; init; }

    public required SceneObject parentImmerSiverAdsLose { get; init; }

    public static void DestroyAllChildren(SceneObject? parent)
    {
        // Reverse copies the children before the first step, so a child that leaves the list on
        // Destroy cannot upset the loop. A null parent gives an empty loop.
        foreach (var child in parent?.Children.Reverse() ?? [])
        {
            child.Destroy();
        }
    }

    public void CheckShowGGimmersiveADS()
    {
        if (ShopPopUp.Exists && ShopPopUp.Instance.NoAds)
        {
            DisableActiveImmersiverAds();
            return;
        }

        var switchValue = RemoteNumber("immersivead_enable");
        // One is added to the stored level before it is compared: with a start of 5, a stored 3
        // gives 4 and no ads, and a stored 4 gives 5 and ads.
        var hasReachedStart = GameManager.Required.gameData.Level + 1 >= RemoteNumber("immersivead_levelstart");
        if (!hasReachedStart || switchValue == SwitchRemoves)
        {
            DisableActiveImmersiverAds();
        }
        else if (switchValue == SwitchShows)
        {
            EnableActiveImmersiverAds();
        }
    }

    /// <summary>Gives each screen a new ad, in place of the one it had.</summary>
    public void EnableActiveImmersiverAds()
    {
        DisableActiveImmersiverAds();
        World.Scenes.Spawn(levelEndAdTemplate, parentImmerSiverAdsEndlevel);
        World.Scenes.Spawn(levelFailAdTemplate, parentImmerSiverAdsLose);
    }

    public void DisableActiveImmersiverAds()
    {
        DestroyAllChildren(parentImmerSiverAdsEndlevel);
        DestroyAllChildren(parentImmerSiverAdsLose);
    }

    protected override void FirstFrame()
    {
        LevelManager.OnLoadLevel += CheckShowGGimmersiveADS;
        ShopPopUp.OnRemoveAD += CheckShowGGimmersiveADS;
        AppLovinController.OnAdsOpened += DisableActiveImmersiverAds;
        // Closing runs the whole decision again instead of spawning at once, so a no-ads purchase
        // still counts.
        AppLovinController.OnAdsClosed += CheckShowGGimmersiveADS;
    }

    protected override void WhenDestroyed()
    {
        LevelManager.OnLoadLevel -= CheckShowGGimmersiveADS;
        ShopPopUp.OnRemoveAD -= CheckShowGGimmersiveADS;
        AppLovinController.OnAdsOpened -= DisableActiveImmersiverAds;
        AppLovinController.OnAdsClosed -= CheckShowGGimmersiveADS;
    }

    /// <summary>
    /// The invariant culture makes the remote text read the same whatever the player's locale.
    /// </summary>
    private static int RemoteNumber(string key) => FirebaseController.Instance.GetConfigOrShipped(
        key, text => int.Parse(text, CultureInfo.InvariantCulture));
}
