/*
 * Builds the two layers of the win screen. One method lays a blocker and a tinted sky with rays;
 * the other lays out the payout popup, whose reward texts and button labels start empty and are
 * handed to WinPopUp, which fills them anew for each offer. All that the popup shows hangs under
 * one child, which is left switched off until there is something to pay. The quest backdrop and
 * the level caption both live in that child, and the flags of the payout decide which of them is
 * seen.
 */
using Drellwick.Puzzle.Ads;
using Drellwick.Puzzle.Economy;
using Drellwick.Puzzle.Levels;
using Drellwick.Puzzle.Screens.CoinFlight;
using Drellwick.UiKit;

namespace Drellwick.Puzzle.Screens.Win;

/// <summary>The success panel, and the popup that pays quests too and therefore is no part of it.</summary>
public static class WinLayout
{
    /// <summary>The middle of the room that is kept free for the bowl, from the top.</summary>
    private const float StageY = -750;

    public static SceneObject AddSuccessPanel(SceneObject screens)
    {
        var panel = screens.AddChild("SuccessPanel");
        panel.AddBlocker();
        var sky = panel.AddCanvas("Sky", Depths.BehindBoard);
        var tint = sky.AddChild("Tint").CoverWindow();
        // The clear fill is only a start: SkyTint sets the real colour each time it is enabled, by
        // the sky that the stage has at that moment.
        tint.Add(new SkyTint(tint.Fill(Color.Clear)));
        sky.AddRays(StageY, Color.White);
        sky.FadeInWhenEnabled();
        return panel;
    }

    public static WinPopUp Build(SceneObject scene, LevelManager levels, AppLovinController ads, Balances balances)
    {
        var popUp = scene.AddCanvas("WinPopUp", Depths.Payout);
        // Must stay the first child of the canvas, because WinPopUp finds its content as
        // Object.Children[0].
        var content = popUp.AddChild("Content");
        var questBackdrop = AddQuestBackdrop(content);
        var levelComplete = AddLevelKicker(content, levels);
        var caption = content.AddChild("Caption").Place(Anchor.Top, 0, -345, 960, 150).Heading("", 116);
        var youWon = content.AddChild("YouWon").Place(Anchor.Top, 0, -1085, 900, 90).Heading("", 66);
        // Needs no size, only a middle: the five fields of 168 spread 420 to either side of it.
        var scale = content.AddChild("Multipliers").Place(Anchor.Top, 0, -1200, 0, 0);
        // Both buttons share one place, since an offer shows the ticket button to a player who has
        // tickets and the video button to one who has none.
        var video = AddMultiplyButton(content, "MultiplyForVideo", Art.Video);
        var ticket = AddMultiplyButton(content, "MultiplyForTicket", Art.Ticket);
        var plain = content.AddChild("GetReward").Place(Anchor.Top, 0, -1566, 480, 116)
            .TextButton("", 46, Palette.Violet);
        // Takes in both multiply buttons, as the choice between them is made only with each offer.
        var entrance =
            Entrance.Of(content, caption.Object, youWon.Object, scale, video.Object, ticket.Object, plain.Object);
        content.SetActive(false);

        // The blocker is added here, after the buttons. WinPopUp switches it on once the player
        // has chosen, and DropLevelPayout reads from it whether coins are already on their way.
        return popUp.Add(new WinPopUp
        {
            _blockerImage = content.AddBlocker(),
            _coinsController = balances.Coins,
            _ticketsContoller = balances.Tickets,
            _flyingCoinsController = CoinFlightLayout.Build(scene, balances.Coins, youWon.Object),
            _appLovinController = ads,
            _grayAdRewardBackground = video.AddVeil(),
            _getAdRewardButton = video,
            _getTicketRewardButton = ticket,
            _getRewardButton = plain,
            _minigameArrowController = MultiplierLayout.Build(scale),
            _levelCompleteText = levelComplete,
            _questBackdrop = questBackdrop,
            _congratulationsText = caption,
            _youWonText = youWon,
            _getOnlyText = plain.Label(),
            _getXText = video.Label(),
            _getXTicketsText = ticket.Label(),
            _animator = content.Add(new Animator { [WinPopUp.ShowState] = entrance, InRealTime = true }),
        });
    }

    /// <summary>A quest has no bowl to show, so a trophy takes its place.</summary>
    private static SceneObject AddQuestBackdrop(SceneObject content)
    {
        var backdrop = content.AddChild("QuestBackdrop");
        backdrop.AddBlocker(Palette.Sky.Bottom).Require<Box>().BottomColor = Palette.Ink;
        backdrop.AddRays(StageY, Palette.Gold);
        AddKicker(backdrop, "QUEST COMPLETE");
        backdrop.AddChild("Trophy").Place(Anchor.Top, 0, StageY, 480, 480).Picture(Art.Trophy).Object.Bob();
        return backdrop;
    }

    /// <summary>A bonus level writes its own caption over this one, so each new level resets it.</summary>
    private static SceneObject AddLevelKicker(SceneObject content, LevelManager levels)
    {
        const string words = "LEVEL COMPLETE";
        // The level manager gets the text and WinPopUp its object, so one can change the words
        // while the other shows or hides the same caption.
        var caption = levels.succes_txtLevel = AddKicker(content, words).Require<Text>();
        LevelManager.OnLoadLevel += () => caption.Value = words;
        return caption.Object;
    }

    private static SceneObject AddKicker(SceneObject parent, string words) => parent.AddKicker(words, -235);

    /// <summary>
    /// Reaches down to -1497, just 11 above the GetReward button, so a taller one would overlap it.
    /// </summary>
    private static Button AddMultiplyButton(SceneObject content, string name, Sprite price) =>
        content.AddChild(name).Place(Anchor.Top, 0, -1415, 760, 164).TextButton(price, "", 66, Palette.Orange);
}
