/*
 * Checks the tools for trying out the offers: the test harness with its log panel, the sample
 * scene and the debug logger. The scene tests start the game in a chosen scene through In, press
 * buttons by their captions and then read texts, coins and log lines. The logger test needs no
 * scene and writes to the logger directly in a bare test world.
 */
using Drellwick.Puzzle.Offers.Diagnostics;
using Drellwick.Puzzle.Offers.Example;
using Drellwick.Puzzle.Offers.Harness;
using Drellwick.Puzzle.Scenes;

namespace Drellwick.Puzzle.Tests.Offers;

public class HarnessTests
{
    [Fact]
    public void AUsualStartHasNoHarness()
    {
        using var game = TestGame.Start();
        Assert.Null(game.World.Scenes.Find<ExternalOffersTestHarness>());
    }

    [Fact]
    public void TheHarnessFollowsTheStartUpAndDrivesTheOffers()
    {
        using var game = TestGame.Launch(In("Loading_TestExternalOffersSDK"));
        // A single step leaves the start-up unfinished, so the offer asked for below is refused
        // and gives the first line of the log.
        game.Step();
        Assert.Contains("SDK: chưa Initialize", game.Texts());
        Assert.Contains("Game sẵn sàng nhận thưởng: chưa (đang ở màn Loading?)", game.Texts());
        game.Click("Show Offer");

        game.Run(1);
        Assert.Contains("SDK: managed=True · assets=True", game.Texts());
        Assert.Contains("Game sẵn sàng nhận thưởng: CÓ", game.Texts());
        game.Click("+1000");
        game.Click("Show Offer");
        game.Click("Action");
        game.Click("Refresh reward");
        // The key folds the panel away and its button further down opens it again, which the two
        // checks on "Show Offer" prove.
        game.Type("l");
        game.Click("Claim");
        game.Run(1);

        // 1000 from the button and 500 from the claimed reward.
        Assert.Equal(1500, game.Coins);
        Assert.Null(game.Reachable("Show Offer"));
        game.Click("Offers log (L)");
        Assert.NotNull(game.Reachable("Show Offer"));
        Assert.Equal(
            [
                "[Harness] Show Offer → not shown (thường do chưa có asset R2)",
                "[Harness] GrantSoftCurrency(1000).",
                "[Harness] Show Offer → shown",
                "[Harness] RefreshAsync → giao lại reward fake.",
            ],
            game.Find<ExternalOffersTestHarness>().LogLines);
    }

    [Fact]
    public void TheLogKeepsTheLast300LinesAboutOffersAndScrollsWithTheWheel()
    {
        using var game = TestGame.Start(In("Loading_TestExternalOffersSDK"));
        // With the tagged error below, 301 lines qualify, so the first is pushed out and the list
        // begins at 2. The untagged error is not taken in, and errors get a mark in front that
        // warnings do not.
        for (var line = 1; line <= 300; line++)
        {
            Log.Warning($"[Offers] {line}");
        }

        Log.Error("About something else");
        Log.Error("[VelmoraExternalOffers] bad");

        var lines = game.Find<ExternalOffersTestHarness>().LogLines;
        Assert.Equal((300, "[Offers] 2", "<!> [VelmoraExternalOffers] bad"), (lines.Count, lines[0], lines[^1]));
        Assert.Contains(lines[^1], game.Texts());

        // The first spot lies outside the log and must not scroll it. The second lies over it, and
        // the large turn goes all the way to the oldest line.
        TurnWheelAt(new Vector2(270, 100));
        Assert.Contains(lines[^1], game.Texts());
        TurnWheelAt(new Vector2(270, 500));
        Assert.Contains(lines[0], game.Texts());
        Assert.DoesNotContain(lines[^1], game.Texts());

        void TurnWheelAt(Vector2 pixel)
        {
            // The pointer is moved first because the wheel acts on what lies under it.
            game.World.Pointer.ReportMove(pixel);
            game.World.Pointer.ReportScroll(1000);
            game.Step(2);
        }
    }

    [Fact]
    public void TheSampleSceneShowsAnOfferAndConfirmsItsRewardAtTheNextStart()
    {
        var backend = new BackendTap();
        using var game = TestGame.Launch(In(ExampleLayout.SceneName) with { Services = backend.Wrap });
        game.Run(1);
        game.Click("Complete a level");
        game.Click("Action");
        game.Click("Return home");

        // The reward is only offered after a new start, on the same backend that saw the link
        // being followed.
        game.Relaunch();
        game.RunUntil(() => game.Shows("You earned:\ncoins x500\ntickets x2"));
        game.Click("Claim");

        Assert.Equal(["fluent-survey"], backend.ClaimedIds);
        // Superset lets other messages be logged too, and the sets leave their order open.
        Assert.Superset(
            new HashSet<string>
            {
                "[Example] TryShowOfferPopup(level 2) → shown",
                "[Example] CTA tapped: fluent.survey",
                "[Example] TryShowOfferPopup() → not shown",
                "[Example] Granting coins x500 (reward fluent.survey)",
            },
            game.Logged.Entries.Select(entry => entry.Message).ToHashSet());
    }

    [Fact]
    public void TheDebugLoggerTagsItsLinesAndSurvivesItsSink()
    {
        using var test = TestWorld.Start();
        List<string> heard = [];
        DebugLoggerKorv.Sink = line =>
        {
            // The line is noted before the throw, so two heard lines prove that a failing sink is
            // still called the next time. Both must reach the ordinary log as well.
            heard.Add(line);
            throw new InvalidOperationException();
        };

        DebugLoggerKorv.Write(LogSeverity.Info, "", "plain", null);
        DebugLoggerKorv.Write(LogSeverity.Error, "Ads", "tagged", null);
        DebugLoggerKorv.Enabled = false;
        DebugLoggerKorv.Write(LogSeverity.Error, "Ads", "silenced", null);

        Assert.Equal(["[Korv] plain", "[Korv][Ads] tagged"], heard);
        Assert.Equal([new(LogSeverity.Info, heard[0]), new(LogSeverity.Error, heard[1])], test.Logged.Entries);
    }

    /// <summary>
    /// The setup takes a scene by its index, so the name is looked up; an unknown name would give
    /// -1.
    /// </summary>
    private static GameSetup In(string scene) =>
        new() { Offers = true, FirstScene = GameScenes.All.ToList().FindIndex(each => each.Name == scene) };
}
