/*
 * Builds the button that opens the quests and the panel that lists them, and wires both to a
 * QuestsManager. Button and panel sit on separate canvases under one object, which also carries
 * the manager. The rows are made once and stay hidden; when the configuration has arrived, the
 * manager pairs them with quests in order, and each row's Initialize makes it visible. Build
 * returns the manager together with the button's object.
 */
using Drellwick.Puzzle.Ads;
using Drellwick.Puzzle.Economy;
using Drellwick.Puzzle.Rounds;
using Drellwick.Puzzle.Screens;
using Drellwick.Puzzle.Screens.Win;
using Drellwick.UiKit;

namespace Drellwick.Puzzle.Quests;

/// <summary>The quests, and the button that opens them, which the game's screens show once they are unlocked.</summary>
public sealed record QuestsParts(QuestsManager Manager, SceneObject Button);

public static class QuestsLayout
{
    /// <summary>
    /// The manager pairs rows with quests one to one, so a fifth configured quest would get neither
    /// a row nor progress.
    /// </summary>
    private const int Rows = 4;
    private const float FirstRowTop = 124;
    private const float RowHeight = 212;
    /// <summary>
    /// Measured from top to top, so 240 - 212 leaves a gap of 28 between rows.
    /// </summary>
    private const float RowPitch = 240;
    private const float TextWidth = 470;

    public static QuestsParts Build(
        SceneObject scene, GameManager game, AppLovinController ads, TicketsController tickets, WinPopUp winPopUp)
    {
        var quests = scene.AddChild("Quests");
        var opener = quests.AddCanvas("Hud", Depths.Hud).AddChild("QuestsButton")
            .Place(Anchor.BottomLeft, 112, 268, 136, 148).IconButton(Art.Quests, Palette.Blue);

        var holder = quests.AddCanvas("Panel", Depths.Popups);
        holder.SetActive(false);
        // The height follows the row count: 124 + 4 * 240 + 44 = 1128.
        var (sheet, close) = holder.AddDialog("Quests", Palette.Blue, 968, FirstRowTop + (Rows * RowPitch) + 44);
        var rows = Enumerable.Range(0, Rows).Select(index => AddRow(sheet, index, tickets)).ToList();
        // Rows are filled from the first, so while that one is hidden no quest has been handed
        // out.
        sheet.AddChild("Empty").Label("No quests right now", 48, Palette.SoftInk).Object
            .ShowWhile(() => !rows[0].Object.IsActiveSelf);

        // The manager sits on the parent and not on the holder, so hiding the panel does not
        // disable it: it still has to count videos watched elsewhere.
        var manager = quests.Add(new QuestsManager
        {
            _gameManager = game,
            _ticketsController = tickets,
            _appLovinController = ads,
            _winPopUp = winPopUp,
            _buttonOpenQuests = opener,
            _buttonCloseQuests = close,
            _holder = holder,
            _questSlots = rows,
        });
        return new QuestsParts(manager, opener.Object);
    }

    /// <summary>Adds a row that stays hidden until it is given a quest.</summary>
    private static QuestSlotView AddRow(SceneObject sheet, int index, TicketsController tickets)
    {
        var row = sheet.AddCard("Quest", FirstRowTop + (index * RowPitch), RowHeight);
        row.SetActive(false);
        var bar = AddLine(row, "Progress", -58, 48);
        // Texts left empty here are written by the row's UpdateView, while "WATCH" and "USE" stay
        // as they are.
        var collect = AddButtonPlace(row, "Collect").TextButton("", 44, Palette.Green);
        var videoSkip = AddButtonPlace(row, "SkipForVideo").TextButton(Art.Video, "", 42, Palette.Orange);
        var ticketSkip = AddButtonPlace(row, "SkipForTicket").TextButton(Art.Ticket, "", 42, Palette.Violet);
        return row.Add(new QuestSlotView
        {
            _ticketsController = tickets,
            _questNameText = AddLine(row, "Name", 56, 60).Label("", 46).AlignedLeft(),
            _rewardText = AddLine(row, "Reward", 2, 44).Label("", 34, Palette.SoftInk).AlignedLeft(),
            _sliderQuestProgress = bar.ProgressBar(),
            _sliderProgressText = bar.AddChild("Count").Label("", 34),
            _skipAdsText = videoSkip.Label(),
            _skipTicketText = ticketSkip.Label(),
            _collectText = collect.Label(),
            _buttonCollect = collect,
            _buttonSkip = videoSkip,
            _buttonWatchAd = AddButtonPlace(row, "Watch").TextButton(Art.Video, "WATCH", 42, Palette.Orange),
            _buttonTicketSkip = ticketSkip,
            _buttonTicketQuestComplete =
                AddButtonPlace(row, "StepForTicket").TextButton(Art.Ticket, "USE", 42, Palette.Violet),
        });
    }

    private static SceneObject AddLine(SceneObject row, string name, float y, float height) =>
        row.AddChild(name).Place(Anchor.Left, 36 + (TextWidth / 2), y, TextWidth, height);

    /// <summary>
    /// All five buttons share this one place, because the row shows only one of them at a time.
    /// </summary>
    private static SceneObject AddButtonPlace(SceneObject row, string name) =>
        row.AddChild(name).Place(Anchor.Right, -190, -2, 324, 124);
}
