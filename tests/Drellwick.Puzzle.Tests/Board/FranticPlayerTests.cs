/*
 * Plays at random on a crowded board and on shipped levels, and checks that the board stays
 * consistent. Rampage plays three rounds of six bursts; Act makes one random move, and AssertSound
 * compares the pieces, the counter and the faces once all has come to rest. The random numbers
 * come from the seed or the level index, so a failing case can be played again.
 */
using Drellwick.Puzzle.Board;
using static Drellwick.Puzzle.Tests.Board.BoardSteps;

namespace Drellwick.Puzzle.Tests.Board;

/// <summary>Taps, drags and restarts at any moment, on frames of any length.</summary>
public class FranticPlayerTests
{
    /// <summary>
    /// Spaces part the cells, slashes the rows and bars the layers: 4 by 3 by 3 cells, none of them
    /// empty.
    /// </summary>
    private const string EveryKindOfPiece =
        "l * u R / lu # D r / L d * rd | u U b r / * lb F u / l d R r | l b # u / lu b * r / d B d rb";

    /// <summary>
    /// A limit of 0 means no limit, so that wasted taps do not lose the round.
    /// </summary>
    private static readonly GameSetup NoLimits = new()
    {
        RemoteConfig = { ["level_config"] = """{"moveLimits":[0],"coinsCount":[1]}""" },
    };

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void CannotBreakACrowdedBoard(int seed)
    {
        // Seeds 3, 6, 9 and 12 play a bonus level.
        using var game = TestGame.AtLevel(EveryKindOfPiece, isBonus: seed % 3 == 0, rate: 0.9f);
        Rampage(game, new Random(seed));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(11)]
    [InlineData(16)]
    [InlineData(20)]
    [InlineData(24)]
    [InlineData(37)]
    public void CannotBreakAShippedLevel(int index)
    {
        using var game = TestGame.AtLevel(index, NoLimits);
        Rampage(game, new Random(index));
    }

    private static void Rampage(TestGame game, Random random)
    {
        for (var round = 0; round < 3; round++)
        {
            for (var burst = 0; burst < 6; burst++)
            {
                for (var moves = random.Next(1, 12); moves > 0; moves--)
                {
                    Act(game, random);
                }

                // Pieces on their way are off their cells and their faces may be locked, so the
                // checks wait until everything has settled.
                game.RunUntilRallied();
                game.RunUntilStill();
                AssertSound(game);
            }

            // The round must still be winnable after all that was done to it.
            game.WinLevel();
            Assert.False(game.Levels.pnl_tutorial.IsActive);
            game.RestartRound();
        }
    }

    private static void Act(TestGame game, Random random)
    {
        var pieces = game.Board.LevelCubes;
        var target = pieces.Count > 0 ? PixelOf(pieces[random.Next(pieces.Count)]) + Jitter(random, 30) : OpenSky;
        // Of 40 values, 0 restarts, 1 to 7 drag and the other 32 tap. A cleared board restarts
        // whatever the value.
        var choice = random.Next(40);
        if (choice == 0 || game.PiecesLeft == 0)
        {
            game.RestartRound();
        }
        else if (game.World.Ui.Pick(target) is not null)
        {
            // A point covered by a button is left alone, and no frame passes either.
            return;
        }
        else if (choice < 8)
        {
            game.Drag(target, target + Jitter(random, 200), random.Next(1, 10));
        }
        else
        {
            game.TapAt(target);
        }

        // Zero to four frames pass, so two moves can fall in the same frame; about one time in six
        // the frames last 0.1 seconds.
        game.Step(random.Next(5), random.Next(6) == 0 ? 0.1f : TestWorld.FrameSeconds);
    }

    private static Vector2 Jitter(Random random, int pixels) =>
        new(random.Next(-pixels, pixels), random.Next(-pixels, pixels));

    private static void AssertSound(TestGame game)
    {
        var board = game.Board;
        game.AssertOnTheirCells();
        // No piece may be listed without being on the board, or be left on the board without being
        // listed.
        Assert.Equal(board.LevelCubes.Select(piece => piece.Object).ToHashSet(), [.. board.Object.Children]);
        Assert.Equal(board.LevelCubes.Count(piece => piece.Object.Get<Obstacle>() is null), board.finishCounter);
        // During a tutorial or on a cleared board, turning and tapping may rightly be locked.
        if (!game.Levels.AllTutorial && board.finishCounter > 0)
        {
            Assert.True(board.canTurn || game.Levels.tutorial2);
            Assert.All(board.LevelCubes.SelectMany(piece => piece.Tappables), face =>
                Assert.True(face is { pressible: true, isPressed: false, IsActiveAndEnabled: true }));
        }
    }
}
