namespace Drellwick.Puzzle.Tests.Cloud;

public class StartUpTests
{
    [Fact]
    public void A_returning_player_finds_their_record()
    {
        using var game = TestGame.Start(new GameSetup { Level = 4, Coins = 1234 });
        Assert.True(game.Shows("1.2K"));
        Assert.False(game.Shows("Drellwick"));
        Assert.Equal(4, game.Manager.gameData.Level);
        Assert.Empty(game.Logged.Warnings);
    }
}
