namespace Drellwick.Puzzle.Tests.Offers;

internal static class RoundSteps
{
    /// <summary>Wins the level, takes the plain reward, and waits until the next level has been built.</summary>
    public static void WinAndCollect(this TestGame game)
    {
        game.RunUntilRallied();
        game.WinLevel();
        game.Click("Get only");
        game.RunUntil(() => !game.Manager.IsGameOver);
    }
}
