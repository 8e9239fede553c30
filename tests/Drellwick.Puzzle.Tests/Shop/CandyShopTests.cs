/*
 * Checks the candy shop scene through a simulated game: the wait before its way out, and the bowls
 * that gather on its shelves. Both tests launch a game of their own straight into the scene, and
 * that launch counts as the first visit.
 */
using Drellwick.Puzzle.Rounds;
using Drellwick.Puzzle.Scenes;

namespace Drellwick.Puzzle.Tests.Shop;

public sealed class CandyShopTests
{
    private static readonly GameSetup InTheCandyShop = new() { FirstScene = GameScenes.CandyShop, Coins = 40 };

    [Fact]
    public void ContinueAppearsAfterTwoSecondsAndLeadsIntoTheGame()
    {
        using var game = TestGame.Launch(InTheCandyShop);

        game.Run(1.9f);
        Assert.True(game.Shows("LEVEL1"));
        Assert.Null(game.Reachable("Continue"));

        game.Click("Continue");
        game.RunUntilLoaded();
        Assert.Equal(40, game.Coins);
    }

    /// <summary>
    /// The shelves hold eight bowls, so visit 9 begins them again with bowl 8. After bowl 14 the
    /// series resumes at bowl 2: visits 16 to 28 bring bowls 2 to 14, so visit 30 adds bowl 3 to
    /// shelves begun at visit 25.
    /// </summary>
    [Theory]
    [InlineData(1, "0")]
    [InlineData(8, "0 1 2 3 4 5 6 7")]
    [InlineData(9, "8")]
    [InlineData(15, "8 9 10 11 12 13 14")]
    [InlineData(16, "8 9 10 11 12 13 14 2")]
    [InlineData(30, "11 12 13 14 2 3")]
    public void EachVisitAddsABowlAndFullShelvesAreBegunAgain(int visit, string bowls)
    {
        using var game = TestGame.Launch(InTheCandyShop);
        var progress = new GameData { Level = 11, levelCounter = 2 };
        progress.Register("default");

        game.Step();
        for (var visits = 1; visits < visit; visits++)
        {
            _ = game.World.Scenes.Load(GameScenes.CandyShop);
            game.Step();
        }

        var shelved = game.Root.Descendants(each => each.IsActive).Where(each => each.Parent?.Name == "Slot");
        Assert.Equal(bowls, string.Join(' ', shelved.Select(bowl => bowl.Name["Bowl ".Length..])));
        Assert.True(game.Shows("LEVEL10"));
    }
}
