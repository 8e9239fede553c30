/*
 * Checks the ways out of a lost round, a retry or ten extra moves for a video, each starting from
 * LostRound, which spends the only move of a small level.
 */
namespace Drellwick.Puzzle.Tests.Screens;

public sealed class LosePopUpTests
{
    [Theory]
    [InlineData("Retry")]
    [InlineData("RestartLostRound")]
    public void ARetryStartsTheSameLevelWithAllItsMoves(string button)
    {
        using var game = LostRound(new GameSetup());

        game.Click(button);

        // The limit is 1, so showing one move means that the spent move has been given back.
        Assert.True(game.Shows("Level 4") && game.Shows("1 Moves"));
        Assert.False(game.Manager.IsGameOver);
        Assert.Equal(["lose_level level_number=3"], game.Sent("lose_level"));
    }

    [Fact]
    public void ARetryWaitsForItsInterstitial()
    {
        using var game = LostRound(new GameSetup().WithInterstitials());

        game.Click("Retry");
        // While the ad is open the round is still over; only closing it lets the retry go ahead.
        Assert.True(game.Manager.IsGameOver);
        game.CloseAd();

        Assert.False(game.Manager.IsGameOver);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVideoBringsTenMovesOnTheSameBoardWhichCanRunOutAgain(bool isWatched)
    {
        using var game = LostRound(new GameSetup());
        var board = game.Board;

        // Both rows expect the moves: closing the ad early brings them just as watching it does.
        game.Click("ExtraMoves");
        (isWatched ? (Action)game.WatchAd : game.CloseAd)();
        Assert.True(game.Shows("10 Moves"));
        Assert.Same(board, game.Board);
        for (var move = 0; move < 10; move++)
        {
            // Checked before each tap, so the round has to last until the tenth move is spent.
            Assert.False(game.Manager.IsGameOver);
            game.Tap(game.Cube(0));
            game.RunUntilStill();
        }

        game.RunUntil(() => game.Reachable("ExtraMoves") is not null);
        // Running out again counts as a second loss, while the video button was pressed only once.
        Assert.Equal(2, game.Sent("lose_level").Count);
        Assert.Equal(["rv_button_click rv_placement=lose_level current_level=3"], game.Sent("rv_button_click"));
    }

    private static TestGame LostRound(GameSetup setup)
    {
        var game = TestGame.AtLevel("r l", setup.Configured(moves: 1));
        game.Tap(game.Cube(0));
        game.RunUntil(() => game.Manager.IsGameOver);
        return game;
    }
}
