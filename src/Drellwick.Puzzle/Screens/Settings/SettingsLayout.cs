/*
 * Builds the gear button and the settings dialog on two canvases of different depth, then joins
 * them through a SettingsPopUp on their common parent. The dialog is shown and hidden by its
 * canvas group, so the popup and its bindings stay active while it is closed. AddSwitch pairs a
 * Toggle, which holds the state, with a SlotSliderView, which shows it.
 */
using Drellwick.Services;
using Drellwick.UiKit;

namespace Drellwick.Puzzle.Screens.Settings;

/// <summary>The settings, the button that opens them, and the line at their foot that holds the version.</summary>
public sealed record SettingsParts(SettingsPopUp PopUp, SceneObject Button, SceneObject VersionLine);

public static class SettingsLayout
{
    public static SettingsParts Build(SceneObject scene)
    {
        var settings = scene.AddChild("Settings");
        var gear = settings.AddCanvas("Hud", Depths.Hud).AddChild("SettingsButton")
            .Place(Anchor.TopRight, -104, -98, 120, 132).IconButton(Art.Gear, Palette.Violet);

        var panel = settings.AddCanvas("Panel", Depths.Popups);
        var group = panel.Add(new CanvasGroup());
        // Closed at the start; SettingsPopUp opens the dialog through this same group.
        group.SetShown(false);
        var (sheet, close) = panel.AddDialog("Settings", Palette.Violet, 860, 680);

        var sound = sheet.AddCard("Sound", top: 130, height: 180);
        var disc = sound.AddChild("Disc").Place(Anchor.Left, 96, 0, 120, 120);
        disc.Fill(Palette.Violet.Top, Panels.FullyRound).BottomColor = Palette.Violet.Bottom;
        disc.AddChild("Icon").Inset(22, 22, 22, 22).Picture(Art.Sound);
        sound.AddChild("Label").Inset(left: 184, right: 280).Label("Sound", 58).AlignedLeft();

        var version = sheet.AddChild("Version").Place(Anchor.Bottom, 0, 90, 420, 90);
        version.AddChild("Caption").Inset(right: 190).Label("Version", 36, Palette.SoftInk).Align = TextAlign.Right;

        // Read once, during the build, so the popup keeps this address for as long as it lives.
        var rateUsUrl = World.Current.Services.Get<ISettings>().GetText("rate_us_url");
        var popUp = settings.Add(new SettingsPopUp(rateUsUrl)
        {
            _canvasGroup = group,
            _buttonSettings = gear,
            _buttonCloseSettings = close,
            _buttonRateUs = sheet.AddChild("RateUs").Place(Anchor.Top, 0, -435, 460, 150)
                .TextButton(Art.Star, "Rate us", 58, Palette.Blue),
            _toggleSound = sound.AddSwitch("SoundSwitch", isOn: true),
            _gameVirsionText = version.AddChild("Number").Inset(left: 242).Label("", 36, Palette.SoftInk).AlignedLeft(),
        });
        return new SettingsParts(popUp, gear.Object, version);
    }

    /// <summary>Adds an on/off switch at the right end of a card.</summary>
    public static Toggle AddSwitch(this SceneObject card, string name, bool isOn)
    {
        var track = card.AddChild(name).Place(Anchor.Right, -146, 0, 220, 104);
        track.Fill(Palette.Groove, Panels.FullyRound).BlocksPointer = true;
        AddKnob(track.AddChild("Off"), side: -1, "OFF");

        var on = track.AddChild("On");
        on.Fill(Palette.Green.Top, Panels.FullyRound).BottomColor = Palette.Green.Bottom;
        AddKnob(on, side: 1, "ON");
        // Has to agree with the value given to the Toggle below, since SlotSliderView acts only on
        // changes and would not correct a wrong first look.
        on.SetActive(isOn);

        var toggle = track.Add(new Toggle(isOn));
        track.Add(new SlotSliderView(toggle, on));
        return toggle;
    }

    /// <summary>
    /// Puts knob and label at opposite ends. Side -1 gives a knob at -58 and "OFF" at 42; side 1
    /// gives a knob at 58 and "ON" at -42.
    /// </summary>
    private static void AddKnob(SceneObject face, int side, string label)
    {
        face.AddChild("Knob").Place(Anchor.Center, side * 58, 0, 84, 84).Fill(Color.White, Panels.FullyRound);
        face.AddChild("Label").Place(Anchor.Center, side * -42, 0, 96, 60).Label(label, 38, Color.White);
    }
}
