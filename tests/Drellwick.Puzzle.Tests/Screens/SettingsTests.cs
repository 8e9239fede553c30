/*
 * Checks the settings panel through its buttons: the sound switch, the version label and the
 * rating link.
 */
namespace Drellwick.Puzzle.Tests.Screens;

public sealed class SettingsTests
{
    [Fact]
    public void TheSoundSwitchSilencesTheGameUntilTheNextStart()
    {
        using var game = TestGame.Start();
        game.Click("SettingsButton");
        Assert.Equal(["click"], game.Devices.Sounds);

        game.Click("SoundSwitch");
        Assert.False(game.Shows("ON"));
        game.Click("Close");
        game.Click("SettingsButton");
        // Still the single click from before: neither the switch, the close button nor the
        // reopened panel made a sound.
        Assert.Single(game.Devices.Sounds);

        game.Click("SoundSwitch");
        game.Click("SoundSwitch");
        // The two presses turn the sound on and off again, so the restart happens with it off. The
        // ON label afterwards therefore comes from the new start, not from the last choice.
        game.Restart();
        game.Click("SettingsButton");

        Assert.True(game.Shows("ON"));
        Assert.Equal(2, game.Devices.Sounds.Count);
        Assert.Equal(
            ["sound_disabled", "sound_enabled", "sound_disabled"], game.Sent("sound_enabled", "sound_disabled"));
    }

    [Fact]
    public void ThePanelShowsTheVersionAndLeadsToTheConfiguredRatingPage()
    {
        using var game = TestGame.Start(new GameSetup
        {
            Settings = new() { ["rate_us_url"] = "https://example.org/rate" },
            Options = options => options with { Version = "4.5.6" },
        });
        // Makes the later check meaningful, since the version appears only once the panel is open.
        Assert.False(game.Shows("4.5.6"));

        game.Click("SettingsButton");
        game.Click("Rate us");

        Assert.True(game.Shows("4.5.6"));
        Assert.Equal([new Uri("https://example.org/rate")], game.Devices.OpenedLinks);
    }
}
