/*
 * Puts the game scene together by calling one layout after another, each taking the objects that
 * earlier ones returned. The order of the calls therefore follows the dependencies: the cloud
 * comes before the splash screen, both come before the manager, and the screens come after nearly
 * everything they show.
 */
using Drellwick.Puzzle.Ads;
using Drellwick.Puzzle.Analytics;
using Drellwick.Puzzle.Cloud;
using Drellwick.Puzzle.DebugTools;
using Drellwick.Puzzle.Economy;
using Drellwick.Puzzle.Feedback;
using Drellwick.Puzzle.Levels;
using Drellwick.Puzzle.Offers;
using Drellwick.Puzzle.Rounds;
using Drellwick.Puzzle.Screens;
using Drellwick.Puzzle.Screens.Settings;
using Drellwick.Puzzle.Shop;

namespace Drellwick.Puzzle.Scenes;

/// <summary>The scene in which the game is played: every feature, put together.</summary>
public static class GameScene
{
    public static void Build(SceneObject scene)
    {
        FeedbackLayout.Build(scene);
        AnalyticsLayout.Build(scene);
        var cloud = CloudLayout.Build(scene);
        OffersLayout.Build(scene);
        var splash = SplashLayout.BuildSplash(scene, cloud);
        var game = scene.AddChild("GameManager").Add(new GameManager(splash, cloud));
        var levels = LevelsLayout.Build(scene);
        var balances = BalancesLayout.Build(scene);
        var adsConfigs = new AdsConfigs();
        var ads = AdsLayout.Build(scene, game, adsConfigs);
        var shop = ShopLayout.Build(scene, game, ads, balances.Tickets);
        var settings = SettingsLayout.Build(scene);
        var screens = ScreensLayout.Build(scene, game, levels, ads, balances, shop, settings);
        var cheats = CheatsLayout.Build(scene, screens, settings, balances.Coins);
        // The ads need the manager and the cheats need the screens built on it, so neither can be
        // a constructor argument. The settings object is the same one that AdsLayout received.
        game.Wire(ads, adsConfigs, cheats);
    }
}
