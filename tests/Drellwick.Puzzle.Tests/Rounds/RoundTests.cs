/*
 * Checks the round's state machine in GameManager: which button events it accepts in which state,
 * what it publishes in answer, and what it stores and reports. Tests publish events or call the
 * manager directly, without touching the screens. Listen collects the published status events, and
 * game.Sent returns the analytics events. A stored level of 3 is reported as Level4, since the
 * stored number counts from zero.
 */
using Drellwick.Puzzle.Rounds;
using Harbix;
using ManagerActorFramework;
using static ManagerEvents;

namespace Drellwick.Puzzle.Tests.Rounds;

public class RoundTests
{
    [Fact]
    public void PlayStartsOnceRetryNeedsARoundThatIsOverAndRestartsAtOnce()
    {
        using var game = TestGame.Start(new GameSetup { Level = 3 });
        var heard = Listen(game.Manager);

        // The second Play finds the round already started, and the first Retry finds it not yet
        // over, so neither leaves a trace in the events below.
        game.Manager.Publish(BtnClick_Play);
        game.Manager.Publish(BtnClick_Play);
        game.Manager.Publish(BtnClick_Retry);
        game.Manager.LevelFailed();
        game.Manager.Publish(BtnClick_Retry);

        // The retry accounts for the last three entries: it restarts, initialises the data and
        // starts without another Play.
        Assert.Equal(
            [GameStatus_Start, GameStatus_GameOver, GameStatus_Restart, InitGameData, GameStatus_Start], heard);
        Assert.Equal(["Level4 status=start", "Level4 status=fail", "Level4 status=start"], game.Sent("Level4"));
        Assert.Equal((true, false), (game.Manager.IsGameStarted, game.Manager.IsGameOver));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PlayResumesALostRoundButNeverAWonOne(bool isWon)
    {
        using var game = TestGame.Start(new GameSetup { Level = 3 });
        game.Manager.GameStatus_GameOver(isWon);
        // Listening begins after the round has ended, so an empty list means that Play published
        // none of the four watched events, even when it resumed a lost round.
        var heard = Listen(game.Manager);

        game.Manager.Publish(BtnClick_Play);

        // A lost round stops being over once Play is pressed, while a won one stays over.
        Assert.Equal(isWon, game.Manager.IsGameOver);
        Assert.Empty(heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARoundThatIsOverKeepsItsOneOutcome(bool isWon)
    {
        using var game = TestGame.Start(new GameSetup { Level = 3 });
        game.Manager.Publish(BtnClick_Play);
        game.Manager.GameStatus_GameOver(isWon);
        var heard = Listen(game.Manager);

        // A late completion and a late failure both arrive after the outcome is fixed. Whichever
        // contradicts it must be ignored, and so must the one that repeats it.
        game.Levels.Publish(Level_Completed);
        game.Manager.GameStatus_GameOver(false);

        Assert.Empty(heard);
        Assert.Equal(["Level4 status=start", $"Level4 status={(isWon ? "complete" : "fail")}"], game.Sent("Level4"));
    }

    [Theory]
    [InlineData("shows", true)]
    [InlineData("declines", false)]
    [InlineData("throws", false)]
    [InlineData("is not there", false)]
    public void ContinueSavesTheNextLevelAndStartsItWhateverTheOfferDoes(string offer, bool isShown)
    {
        using var game = TestGame.Start(new GameSetup { Level = 3 });
        // The first offer accepts only if it already sees level 5, which proves that the level is
        // advanced before the offer is asked. The other cases return false, throw or leave the
        // delegate null.
        GameActions.RequestLevelUpPopup = offer switch
        {
            "shows" => () => GameActions.GetCurrentLevel!() == 5,
            "declines" => () => false,
            "throws" => () => throw new InvalidOperationException(),
            _ => null,
        };

        game.Manager.GameStatus_GameOver(true);
        game.Manager.Publish(BtnClick_Continue);

        Assert.Equal("4", game.Stored("LevelNumber"));
        Assert.Equal(["Level4 status=complete", "Level5 status=start"], game.Sent("Level4", "Level5"));
        // Reading the flag also clears it, so the second call returns false even when an offer was
        // shown.
        Assert.Equal(isShown, game.Manager.ConsumeOfferShownThisRound());
        Assert.False(game.Manager.ConsumeOfferShownThisRound());
    }

    [Fact]
    public void TheCountOfLevelsPastTheTableGoesOnAfterANewStart()
    {
        using var game = TestGame.Start(new GameSetup { Level = 50 });

        // Starting from stored level 50, the first win shows 52 and the second 53. The level drawn
        // for each must survive the restart as well, or the player would meet a different board
        // under the same number.
        foreach (var shown in (int[])[52, 53])
        {
            game.Manager.GameStatus_GameOver(true);
            game.Manager.Publish(BtnClick_Continue);
            var drawn = game.Manager.gameData.Level;
            game.Restart();

            Assert.Equal((shown, drawn), (GameActions.GetCurrentLevel!(), game.Manager.gameData.Level));
        }
    }

    private static List<ManagerEvents> Listen(GameManager manager)
    {
        var heard = new List<ManagerEvents>();
        foreach (var each in (ManagerEvents[])[GameStatus_Start, GameStatus_GameOver, GameStatus_Restart, InitGameData])
        {
            // Each pass of the loop has its own variable, so every handler records the event it
            // was subscribed to. The returned list keeps growing as the manager publishes.
            manager.Subscribe(each, _ => heard.Add(each), Priority.High);
        }

        return heard;
    }
}
