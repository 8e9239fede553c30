/*
 * Runs the game as a separate process on a virtual display, with a temporary folder for its data,
 * and follows it through screenshots, logged events and stored values. Because the process runs at
 * its own pace, each step waits for a visible or logged result before the next one starts. The
 * restart test first calls Rehearse, which plays the same level inside the test process and
 * returns pixel positions and the expected reward. Those positions are used unchanged on the
 * display, so both must lay out the screen alike.
 */
namespace Drellwick.Desktop.Tests;

/// <summary>The real program, played by looking at the display and clicking on it.</summary>
public sealed class PlayTests
{
    private const string Level = "LevelNumber";
    private const string Coins = "Resources/CoinsCount";

    [WindowFact]
    public void AWinAndItsCoinsAreThereAfterARestart()
    {
        var (collectButton, coinCounter, reward) = Rehearse();
        using var display = new VirtualDisplay();
        using var data = new TempFolder();
        var inkOfZero = 0;

        // An offer would cover the second level.
        File.WriteAllText(data.File("remote-config.json"), """{ "external_offers_config": { "is_enabled": false } }""");

        // The inner block ends the first process before a second one is started on the same data
        // folder, as a folder in use is refused to another copy.
        using (var game = new GameProcess(display, data.Path))
        {
            game.WaitUntil(() => display.ShowsCubes(Palette.CubePink, Palette.CubeBlue));
            // The condition also stores the measurement: the white pixels of the counter while it
            // still shows 0, which is the yardstick after the restart.
            game.WaitUntil(() => (inkOfZero = InkAround(display, coinCounter)) > 0);

            game.RepeatUntil(display.TapACubeOfTheFirstLevel, () => game.CountOf("win_level") > 0);
            // The click is repeated until the level is stored, as the button need not be there yet
            // when the win is logged.
            game.RepeatUntil(() => display.Click(collectButton), () => game.Stored(Level) == "1");
            game.Send(Signal.Terminate);
            Assert.Equal(new Ending(0, "", ""), game.WaitForExit());
        }

        using var again = new GameProcess(display, data.Path);
        // Three pieces mean that the marker occurs twice, once for each run, so the log is carried
        // on in the data folder and the second run has reached its level.
        again.WaitUntil(() => again.Log.Split(DesktopGame.FirstLevelShown).Length == 3);
        again.WaitUntil(() => display.ShowsCubes(Palette.CubeYellow, Palette.CubeGreen));
        // The reward has to cover over a fifth more pixels than the 0 did: with 100 white pixels
        // before, more than 120 are needed now.
        again.WaitUntil(() => InkAround(display, coinCounter) > 1.2 * inkOfZero);
        Assert.Equal(("1", reward), (again.Stored(Level), again.Stored(Coins)));
        Assert.DoesNotMatch("Warning|Error|Exception", again.Log);
    }

    [WindowFact]
    public void ThePictureAndThePointerFollowAResizedWindow()
    {
        using var display = new VirtualDisplay(1200, 600);
        using var data = new TempFolder();
        using var game = new GameProcess(display, data.Path);
        game.WaitUntil(() => display.Window != "");
        // The window starts at 9 to 16, since 315 / 560 = 0.5625, and fits within the 600 pixels
        // of display height.
        Assert.Contains("315x560", display.Xdotool("getwindowgeometry", display.Window), StringComparison.Ordinal);

        display.Xdotool("windowmove", display.Window, "0", "0", "windowsize", display.Window, "1200", "600");
        // The window now fills the display, so a black pixel left over would be a place the
        // picture has not reached.
        game.WaitUntil(() => display.Screenshot().Find(Color.Black).Count == 0);
        game.RepeatUntil(display.TapACubeOfTheFirstLevel, () => game.CountOf("win_level") > 0);
    }

    [WindowFact]
    public void OnADenseDisplayTheWindowHasMorePixelsAndClicksStillLand()
    {
        using var display = new VirtualDisplay(810, 1440);
        using var data = new TempFolder();
        using var game = new GameProcess(display, data.Path, environment: ["SDL_VIDEO_X11_SCALING_FACTOR=1.5"]);
        game.WaitUntil(() => display.Window != "");
        // The scaling factor shows in the size: 540 by 960 times 1.5 is 810 by 1440.
        Assert.Contains("810x1440", display.Xdotool("getwindowgeometry", display.Window), StringComparison.Ordinal);

        game.RepeatUntil(display.TapACubeOfTheFirstLevel, () => game.CountOf("win_level") > 0);
    }

    /// <summary>Plays the first level without a window, to learn where things are and what a win pays.</summary>
    private static (Vector2 CollectButton, Vector2 CoinCounter, string? Reward) Rehearse()
    {
        using var game = TestGame.Start();
        // The counter is recognised by its text, so it must be looked up before the win changes
        // the 0.
        var counter = game.World.Ui.LayOut().ToArray().First(item => item.Graphic is Text { Value: "0" });
        game.RunUntilRallied();
        game.WinLevel();
        game.Run(2);
        var button = game.PixelOf(game.Reachable("GetReward")!.Object);
        game.TapAt(button);
        // The reward is read after the level is stored, the same sign the real run waits for.
        game.RunUntil(() => game.Stored(Level) == "1");
        Assert.True(game.Coins > 0);
        return (button, game.Screen.ToPixel(counter.Placement.Center), game.Stored(Coins));
    }

    /// <summary>How many pixels the digits of a counter cover.</summary>
    private static int InkAround(VirtualDisplay display, Vector2 counter) =>
        display.Screenshot().Find(Color.White).Pixels.Count(pixel => Vector2.Distance(pixel, counter) < 25);
}
