/*
 * Drives the cheat panel through the same clicks and typing that a player would use, then checks
 * the running game and its stored values. The panel opens from the settings after five clicks on
 * the version, provided the remote configuration allows it. OpenCheats and Enter carry out those
 * steps for most tests, beginning from the shared Developer setup. Rejected input has to leave
 * both the game and the record as they were.
 */
using Drellwick.Puzzle.Shop;
using Drellwick.Puzzle.Tests.Shop;

namespace Drellwick.Puzzle.Tests.DebugTools;

public sealed class CheatPanelTests
{
    /// <summary>
    /// Level is a zero-based index, so the player sees 12. A copy made by "with" is shallow and
    /// shares the RemoteConfig dictionary, so tests must not change that dictionary in place.
    /// </summary>
    private static readonly GameSetup Developer = new()
    {
        Level = 11,
        Coins = 70,
        RemoteConfig = new() { ["is_cheats_enabled"] = "true" },
    };

    [Theory]
    [InlineData(null, false)]
    [InlineData("perhaps", false)]
    [InlineData("YES", true)]
    public void EveryFifthClickOnTheVersionOpensThePanelForThoseWhoMay(string? allowed, bool opens)
    {
        using var game = TestGame.Start(
            new GameSetup { RemoteConfig = allowed is null ? [] : new() { ["is_cheats_enabled"] = allowed } });
        game.Click("SettingsButton");

        // Ten clicks cover two rounds: the panel must open at clicks 5 and 10 and at no other. It
        // is closed in between, because the next click has to reach the version label again.
        for (var click = 1; click <= 10; click++)
        {
            game.Click("Version");
            Assert.Equal(opens && click % 5 == 0, game.Shows("Cheats"));
            if (game.Shows("Cheats"))
            {
                game.Click("Close");
            }
        }
    }

    /// <summary>
    /// Typing 30 launches and stores index 29. Zero, negative numbers and words are refused, which
    /// leaves index 11, the level shown as 12.
    /// </summary>
    [Theory]
    [InlineData("30", 30)]
    [InlineData("0", 12)]
    [InlineData("-3", 12)]
    [InlineData("last", 12)]
    public void ALevelIsLaunchedByTheNumberThatThePlayerSees(string typed, int level)
    {
        using var game = TestGame.Start(Developer);
        OpenCheats(game);

        Enter(game, "LevelInput", typed, "Launch");

        Assert.Equal((level - 1, $"{level - 1}"), (game.Levels.levelTut, game.Stored("LevelNumber")));
        // The panel closes on a launch and stays open after a refusal; 12 is the unchanged level,
        // so here it stands for a refusal.
        Assert.Equal(level == 12, game.Shows("Cheats"));
    }

    /// <summary>
    /// Zero is a valid balance. Negative numbers, words and numbers beyond the range of an int are
    /// refused and leave the 70 coins.
    /// </summary>
    [Theory]
    [InlineData("1500", 1500)]
    [InlineData("0", 0)]
    [InlineData("-5", 70)]
    [InlineData("many", 70)]
    [InlineData("99999999999", 70)]
    public void TheCoinsCanBeSetToAnyCountThatMakesSense(string typed, int coins)
    {
        using var game = TestGame.Start(Developer);
        OpenCheats(game);

        Enter(game, "CoinsInput", typed, "Set");

        Assert.Equal((coins, $"{coins}"), (game.Coins, game.Stored("Resources/CoinsCount")));
    }

    [Theory]
    [InlineData("7", 6, true)]
    [InlineData("0", 11, false)]
    [InlineData("-3", 11, false)]
    [InlineData("next", 11, false)]
    public void LaunchStartsAndSavesTheLevelWithTheTypedNumber(string typed, int index, bool launches)
    {
        using var game = TestGame.Start(Developer with { Preferences = new() { ["moveLimitsWasEnabled"] = "1" } });
        OpenCheats(game);

        Enter(game, "LevelInput", typed, "Launch");
        game.Run(1);

        Assert.Equal((index, $"{index}"), (game.Levels.levelTut, game.Stored("LevelNumber")));
        // A reachable Restart button shows that the round is running and not merely that the panel
        // has closed.
        Assert.Equal((!launches, launches), (game.Shows("Cheats"), game.Reachable("Restart") is not null));
    }

    [Fact]
    public void InterstitialsCanBeSwitchedOffForTheRun()
    {
        using var game = TestGame.Start(Developer);
        OpenCheats(game);

        game.Click("InterstitialSwitch");
        Assert.False(game.Manager.AppLovinController.IsInterCanBeShowed);

        // The switch is not saved, so a new run shows interstitials again.
        game.Restart();
        Assert.True(game.Manager.AppLovinController.IsInterCanBeShowed);
    }

    [Fact]
    public void TheDebuggerListsTheAdUnitsWithTheirState()
    {
        using var game = TestGame.Start(Developer with { Settings = new() { ["ad_revenue_interstitial"] = "" } });
        // The banner must be on screen first, since its state is part of the expected list.
        game.RunUntil(game.HasBanner);
        OpenCheats(game);

        game.Click("Ad units");

        // The first text is skipped, and the rest are read in threes: the kind of ad, its unit and
        // its state.
        Assert.Equal(
            [
                "banner c2d3e4f506172839 On screen",
                "banner f5061728394a5b6c Ready",
                "interstitial b1c2d3e4f5061728 No fill",
                "rewarded a0b1c2d3e4f50617 Ready",
            ],
            game.TextsOf("MediationDebugger").Skip(1).Chunk(3).Select(row => string.Join(' ', row)));
        game.Click("Close");
        Assert.NotNull(game.Reachable("Reset data"));
    }

    [Fact]
    public void AfterAResetThePacksAreGoneAndCanBeBoughtAgain()
    {
        using var game = TestGame.Start(Developer);
        game.Buy(Pack.ClearPath);
        OpenCheats(game);

        game.Click("Reset data");
        // The reset changes only the stored record; the running game takes on the zeros when it
        // loads again.
        game.Restart();
        game.Run(1);
        Assert.Equal((0, 0, 0, ""), (game.Manager.gameData.Level, game.Coins, game.Tickets, game.Owned()));

        ShopPopUp.Instance.Open();
        game.Buy(Pack.ClearPath);
        // The tickets stood at 0 after the restart, so the 60 come from the second purchase alone.
        Assert.Equal((60, "no-ads clear-path"), (game.Tickets, game.Owned()));
    }

    /// <summary>
    /// Expects the settings button in reach, cheats allowed and no earlier clicks on the version,
    /// since five clicks in all open the panel.
    /// </summary>
    private static void OpenCheats(TestGame game)
    {
        game.Click("SettingsButton");
        for (var click = 0; click < 5; click++)
        {
            game.Click("Version");
        }
    }

    /// <summary>
    /// The click on the input comes first so that the typed text goes to that field.
    /// </summary>
    private static void Enter(TestGame game, string input, string text, string button)
    {
        game.Click(input);
        game.Type(text);
        game.Click(button);
    }
}
