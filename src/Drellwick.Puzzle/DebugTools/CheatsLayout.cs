/*
 * Builds the panel under an object of its own and returns the controller that runs it. The holder,
 * hidden at first, carries the visible parts, while the controller sits on its parent and is not
 * hidden with it. The opening button goes onto the settings' version line, outside the panel,
 * since it has to be clickable while the panel is hidden.
 */
using Drellwick.Puzzle.Economy;
using Drellwick.Puzzle.Screens;
using Drellwick.Puzzle.Screens.Settings;
using Drellwick.UiKit;

namespace Drellwick.Puzzle.DebugTools;

/// <summary>The cheat panel, which five clicks on the version in the settings open.</summary>
public static class CheatsLayout
{
    private const float RowHeight = 170;

    public static CheatContoller Build(
        SceneObject scene, UiActor screens, SettingsParts settings, CoinsController coins)
    {
        // The clear fill shows nothing but lets the line take the pointer, which the CheatButton
        // added to it below needs.
        settings.VersionLine.Fill(Color.Clear).BlocksPointer = true;

        var cheats = scene.AddChild("Cheats");
        var holder = cheats.AddCanvas("Panel", Depths.Cheats);
        holder.SetActive(false);
        var (sheet, close) = holder.AddDialog("Cheats", Palette.Orange, 940, 990);

        // Low enough that one click too many on the version does not land on "Reset data".
        sheet.Transform.LocalPosition = new Vector3(0, -110, 0);

        var level = AddRow(sheet, 0, "Level");
        var balance = AddRow(sheet, 1, "Coins");
        var breaks = AddRow(sheet, 2, "No interstitials");
        sheet.AddChild("Hint").Place(Anchor.Bottom, 0, 80, 840, 50)
            .Label("A reset shows at the next start", 32, Palette.SoftInk);

        // Added last, because its required members need the rows and the sheet made above. The
        // switch starts off, in step with the false that the interstitial flag starts from.
        return cheats.Add(new CheatContoller(screens, coins, settings.PopUp)
        {
            _cheatHolder = holder,
            _buttonCheatEnable = settings.VersionLine.Add(new CheatButton()),
            _buttonCloseCheat = close,
            _levelNumber = AddInput(level, "LevelInput"),
            _buttonLaunchLevel = AddAction(level, "Launch"),
            _coinsCount = AddInput(balance, "CoinsInput"),
            _buttonChangeCoins = AddAction(balance, "Set"),
            _toggleSetActiveInterstitial = breaks.AddSwitch("InterstitialSwitch", isOn: false),
            _buttonShowMaxDebugger = AddFooterButton(sheet, -220, "Ad units", Palette.Blue),
            _buttonResetData = AddFooterButton(sheet, 220, "Reset data", Palette.Pink),
        });
    }

    private static SceneObject AddRow(SceneObject sheet, int row, string caption)
    {
        // Rows are 194 apart, the height of 170 plus a gap of 24: rows 0, 1 and 2 are placed at
        // 125, 319 and 513.
        var card = sheet.AddCard(caption, 125 + (row * (RowHeight + 24)), RowHeight);
        card.AddChild("Caption").Inset(left: 40, right: 280).Label(caption, 50).AlignedLeft();
        return card;
    }

    private static TextInput AddInput(SceneObject row, string name)
    {
        var field = row.AddChild(name).Place(Anchor.Left, 385, 0, 330, 104);
        field.Add(new Box { Radius = 28, Border = 5, BorderColor = Palette.Groove, BlocksPointer = true });
        return field.Add(new TextInput(field.AddChild("Value").Inset(left: 26, right: 26).Label("", 50).AlignedLeft()));
    }

    private static Button AddAction(SceneObject row, string label) =>
        row.AddChild(label).Place(Anchor.Right, -160, 0, 250, 120).TextButton(label, 48, Palette.Green);

    /// <summary>
    /// The callers pass -220 and 220, which are 440 apart; with a width of 416 this leaves 24
    /// between the two buttons.
    /// </summary>
    private static Button AddFooterButton(SceneObject sheet, float x, string label, Tone tone) =>
        sheet.AddChild(label).Place(Anchor.Bottom, x, 195, 416, 140).TextButton(label, 52, tone);
}
