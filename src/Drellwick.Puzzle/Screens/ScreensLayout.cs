/*
 * Builds the screens of a round and gathers their parts into one UiActor, which switches between
 * them from then on. The order in Build follows what each part takes: the win popup comes before
 * the quests, the success and failed panels before their ad slots, and all of these before the
 * actor. The shop and the settings arrive already built. At the end the level captions, the actor
 * and the widget root are passed to the level and game managers.
 */
using Drellwick.Puzzle.Ads;
using Drellwick.Puzzle.Economy;
using Drellwick.Puzzle.Levels;
using Drellwick.Puzzle.Quests;
using Drellwick.Puzzle.Rounds;
using Drellwick.Puzzle.Screens.Lose;
using Drellwick.Puzzle.Screens.Settings;
using Drellwick.Puzzle.Screens.Win;
using Drellwick.Puzzle.Shop;
using Drellwick.UiKit;

namespace Drellwick.Puzzle.Screens;

/// <summary>The four panels of a round, what stands around them, and the actor that switches between them.</summary>
public static class ScreensLayout
{
    public static UiActor Build(
        SceneObject scene, GameManager game, LevelManager levels, AppLovinController ads, Balances balances,
        ShopParts shop, SettingsParts settings)
    {
        var screens = scene.AddCanvas("Screens", Depths.Screens);
        var (menu, menuCaption, play) = AddMenu(screens);
        var hud = HudLayout.Build(screens, game);
        var success = WinLayout.AddSuccessPanel(screens);
        var lose = LoseLayout.Build(screens, ads);
        var winPopUp = WinLayout.Build(scene, levels, ads, balances);
        var quests = QuestsLayout.Build(scene, game, ads, balances.Tickets, winPopUp);
        var (notice, dismiss) = AddMoveLimitNotice(scene);
        var widgets = AddWidgetRoot(scene);
        // Each slot is a child of an end-of-round panel, so it comes and goes with that panel.
        AdsLayout.BuildImmersiveAds(scene, AddAdSlot(success), AddAdSlot(lose.Panel));

        // UiActor opens these later: the panels as the round goes on, the notice with the first
        // move limit, and the quest and shop buttons once the level is high enough. The settings
        // button is left out, as nothing has to unlock it.
        foreach (var each in new[] { menu, hud.Panel, success, lose.Panel, notice, quests.Button, shop.Button })
        {
            each.SetActive(false);
        }

        // This condition works through a canvas group and leaves the active flag alone. An
        // unlocked shop button therefore disappears behind a win and returns afterwards, while a
        // locked one stays inactive throughout.
        foreach (var each in new[] { quests.Button, shop.Button, settings.Button, widgets })
        {
            each.ShowWhile(() => !success.IsActive && !lose.Panel.IsActive);
        }

        var actor = screens.Add(new UiActor
        {
            _appLovinController = ads,
            _shopPopUp = shop.PopUp,
            _settingsPopUp = settings.PopUp,
            _shopButton = shop.Button,
            _questButton = quests.Button,
            _questsManager = quests.Manager,
            _gameManager = game,
            pnl_Menu = menu,
            pnl_Game = hud.Panel,
            pnl_Success = success,
            pnl_Failed = lose.Panel,
            btn_Play = play,
            _buttonRestart = hud.Restart,
            _levelsCountMenuText = menuCaption,
            _winPopUp = winPopUp,
            btn_Retry = lose.Restart,
            _losePopUp = lose.PopUp,
            _levelsCountGameText = hud.Caption,
            _countOfMoveController = hud.Moves,
            _moveLimitsPopUp = notice,
            _moveLimitsButton = dismiss,
        });
        (levels.menu_txtLevel, levels.game_txtLevel) = (menuCaption, hud.Caption);
        // The actor and the game manager need each other. The actor was given the game when it was
        // created, so the game can be given the actor only now.
        game.Wire(actor, quests.Manager);
        game._externalFeatureWidgetRoot = widgets;
        return actor;
    }

    /// <summary>
    /// UiActor.InitGameData writes the caption returned here together with the one on the game
    /// panel; a LevelForView of 0 gives "Level 1" on both.
    /// </summary>
    private static (SceneObject Panel, Text Caption, Button Play) AddMenu(SceneObject screens)
    {
        var panel = screens.AddChild("MenuPanel");
        panel.AddBlocker();
        var play = panel.AddChild("Play").Place(Anchor.Bottom, 0, 440, 440, 156);
        play.Pulse();
        return (panel, HudLayout.AddLevelCaption(panel), play.TextButton(Art.Play, "Play", 76, Palette.Green));
    }

    private static (SceneObject Notice, Button Dismiss) AddMoveLimitNotice(SceneObject scene)
    {
        // Has a canvas of its own instead of joining the four panels, because UiActor.UpdateView
        // opens it while the game panel is showing.
        var notice = scene.AddCanvas("MoveLimitsPopUp", Depths.Popups);
        var sheet = notice.AddSheet("Move limit", Palette.Orange, 860, 860);
        sheet.AddChild("Picture").Place(Anchor.Top, 0, -250, 260, 260).Picture(Art.Moves).Object.Bob();
        sheet.AddChild("Rule").Place(Anchor.Top, 0, -445, 740, 80).Label("Now every move counts!", 56);
        sheet.AddChild("Advice").Place(Anchor.Top, 0, -555, 720, 120)
            .Paragraph("Clear the board before your moves run out. A bump costs one too.", 40, Palette.SoftInk);
        // UiActor binds this to a handler that hides the notice and stores a preference, after
        // which UpdateView no longer opens it.
        var dismiss = sheet.AddChild("GotIt").Place(Anchor.Bottom, 0, 135, 480, 150);
        return (notice, dismiss.TextButton("Got it!", 62, Palette.Green));
    }

    /// <summary>The row between the quest and shop buttons, where the offers line up their widgets.</summary>
    private static SceneObject AddWidgetRoot(SceneObject scene)
    {
        var root = scene.AddCanvas("Widgets", Depths.Hud).AddChild("ExternalFeatureWidgetRoot");
        return root.Place(Anchor.Bottom, 0, 252, 620, 180).Add(new Row(30)).Object;
    }

    private static SceneObject AddAdSlot(SceneObject panel) =>
        panel.AddChild("AdSlot").Place(Anchor.Bottom, 0, 220, 760, 124);
}
