/*
 * Plays two batches of rounds in one game and compares their peak counts of objects, tweens,
 * routines and bodies, then checks that the first board can be collected.
 */
using System.Runtime.CompilerServices;

namespace Drellwick.Puzzle.Tests.Rounds;

public sealed class LongSittingTests
{
    private const int Rounds = 12;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void RoundsWithAdsAndOffersBetweenThemLeaveNothingBehind(bool isBonus)
    {
        // Past the end of the table of levels, which for a level of the test's own holds only copies of it.
        using var game = TestGame.AtLevel("l u #/L . */d d r", new GameSetup { Level = 60, Offers = true }, isBonus);
        var firstLevel = WatchLevel(game);

        var (early, late) = (Play(), Play());

        // Something left behind each round would lift the later peak above the earlier one. The
        // lower bound of 1 proves that the census counted anything at all.
        Assert.InRange(late.Max(each => each.Objects), 1, early.Max(each => each.Objects));
        Assert.InRange(late.Max(each => each.Tweens), 0, early.Max(each => each.Tweens));
        Assert.InRange(late.Max(each => each.Routines), 0, early.Max(each => each.Routines));
        Assert.InRange(late.Max(each => each.Bodies), 1, early.Max(each => each.Bodies));
        GC.Collect();
        Assert.False(firstLevel.IsAlive, "Something still holds on to the first level.");

        List<Census> Play() =>
        [
            .. Enumerable.Range(0, Rounds).Select(_ =>
            {
                // The spread into a list runs the rounds at once, so the early batch is finished
                // before the late one starts.
                game.RestartRound();
                game.RunUntilRallied();
                game.PlayRound();
                return Census.Of(game.World);
            }),
        ];
    }

    /// <summary>
    /// Inlining could leave a reference to the board in the test's own frame, which would keep it
    /// alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference WatchLevel(TestGame game) => new(game.Board);
}
