/*
 * Checks how a limit on moves ends a round, and when it must not. Limits writes the limits into
 * the remote level configuration behind three zeros, so its first number belongs to the fourth
 * level, the one AtLevel plays. A loss comes half a second after the last move, and most tests act
 * within that gap: they tap, blast or restart. WatchOutcomes collects each ending, so a round that
 * ended twice would show two entries.
 */
namespace Drellwick.Puzzle.Tests.Board;

public class MoveLimitTests
{
    [Fact]
    public void RunningOutOfMovesWithPiecesLeftLosesHalfASecondLater()
    {
        using var game = TestGame.AtLevel("l r l", Limits(2));
        var outcomes = game.WatchOutcomes();

        game.Tap(game.Cube(0));
        game.RunUntilStill();
        Assert.True(game.Shows("1 Moves"));

        // The second cube is blocked by the third, so its bump takes the last move and leaves two
        // pieces.
        game.Tap(game.Cube(1));
        game.Run(0.45f);
        Assert.False(game.Manager.IsGameOver);

        game.Run(0.1f);
        Assert.Equal([false], outcomes);
    }

    [Fact]
    public void ALastMoveThatClearsTheBoardWins()
    {
        using var game = TestGame.AtLevel("l l", Limits(2));
        var outcomes = game.WatchOutcomes();

        // Two cubes and two moves: the last move also empties the board, and the win must come
        // instead of the loss.
        game.WinLevel();

        Assert.Equal([true], outcomes);
    }

    [Fact]
    public void ABlastStillUnderWayWhenTheMovesRunOutWinsTheRoundAlone()
    {
        using var game = TestGame.AtLevel("r l/* u", Limits(1));
        var outcomes = game.WatchOutcomes();

        // A bump takes the last move, and the bomb is still clearing the board when the move's grace has passed.
        game.Tap(game.Cube(0));
        game.Run(0.45f);
        // The bomb is tapped 0.05 seconds before the loss would come, and its blast outlasts that
        // moment.
        game.Tap(game.Cube(0, 1));
        game.RunUntil(() => game.Manager.IsGameOver);
        // Time enough for a late loss to show up as a second outcome.
        game.Run(6);

        Assert.Equal([true], outcomes);
        Assert.Equal(["Level4 status=start", "Level4 status=complete"], game.Sent("Level4"));
        Assert.Empty(game.Sent("lose_level"));
    }

    [Fact]
    public void CubesTappedOnOnceTheMovesHaveRunOutCannotClearTheBoard()
    {
        using var game = TestGame.AtLevel("l l l l", Limits(1));
        var outcomes = game.WatchOutcomes();

        game.Tap(game.Cube(0));
        for (var next = 1; next < 4 && !game.Manager.IsGameOver; next++)
        {
            // The taps come 0.25 seconds apart, so the first of them falls before the loss is due,
            // when cubes might still be taken.
            game.Run(0.25f);
            game.Tap(game.Cube(next));
        }

        game.Run(6);

        Assert.Equal([false], outcomes);
    }

    [Fact]
    public void ALevelWithoutALimitIsNeverLostWhateverTheRoundBeforeLeftOver()
    {
        using var game = TestGame.AtLevel("r l", Limits(5, 0));

        // The next level has the limit 0, while the round before still had five moves left.
        game.Manager.gameData.Level++;
        game.RestartRound();
        game.RunUntilRallied();
        game.Tap(game.Cube(0));
        game.Run(1);

        Assert.False(game.Manager.IsGameOver);
        Assert.DoesNotContain(game.Texts(), text => text.EndsWith(" Moves", StringComparison.Ordinal));
    }

    [Fact]
    public void ARestartRightAfterTheLastMoveDoesNotLoseTheNewRound()
    {
        using var game = TestGame.AtLevel("r l", Limits(1));

        game.Tap(game.Cube(0));
        // Only one frame passes, so the loss of the old round is still pending when the new one
        // starts.
        game.Step();
        game.RestartRound();
        game.Run(1);

        Assert.False(game.Manager.IsGameOver);
        Assert.True(game.Shows("1 Moves"));
    }

    /// <summary>The limits of the test's level and of those after it.</summary>
    private static GameSetup Limits(params int[] limits) => new()
    {
        RemoteConfig =
        {
            ["level_config"] = $$"""{"moveLimits":[0,0,0,{{string.Join(',', limits)}}],"coinsCount":[1]}""",
        },
    };
}
