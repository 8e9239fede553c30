/*
 * Plays the levels that carry a lesson and checks which hint is on screen, which piece its circle
 * marks, and whether the board may be turned. Play taps a piece and waits until all is still,
 * while a bare Tap leaves the move under way so that a test can act in the middle of it. OnScreen
 * and AssertHint read the hints from the tutorial panel, where the text and the circle of a lesson
 * share one number.
 */
using Drellwick.Puzzle.Board;
using Drellwick.Puzzle.Tests.Board;
using static Drellwick.Puzzle.Tests.Board.BoardSteps;

namespace Drellwick.Puzzle.Tests.Tutorial;

public class TutorialTests
{
    [Fact]
    public void TheFirstHintFollowsItsCubeInAnyWindowAndGoesAtTheFirstTap()
    {
        using var game = TestGame.AtLevel(0);
        // An unusual window shape shows that the circle is placed from where the cube is drawn,
        // not from a fixed point.
        game.Screen.Resize(1700, 600);
        game.Step();
        AssertHint(game, "0", game.Cube(1));

        game.Tap(game.Cube(0));
        Assert.Empty(OnScreen(game));

        game.RunUntilStill();
        Assert.False(game.Turns());
    }

    [Fact]
    public void EachBumpOnTheSecondLevelPointsAtTheCubeToMoveWhicheverFaceIsThenTapped()
    {
        using var game = TestGame.AtLevel(1);
        var (last, middle, free) = (game.Cube(0), game.Cube(1), game.Cube(2));
        Assert.Empty(OnScreen(game));

        // The middle cube is blocked at first, so tapping it only bumps it and brings up the hint
        // for the cube that is free.
        Play(game, middle);
        AssertHint(game, "1_1", free);

        game.Tap(free.Face(Directions.Up));
        Assert.Empty(OnScreen(game));

        // Before the cube that has left is counted off.
        Play(game, last);
        AssertHint(game, "1_3", middle);

        Play(game, middle);
        Assert.Empty(OnScreen(game));
        Assert.False(game.Turns());
    }

    [Fact]
    public void TheThirdLevelTurnsOnlyBetweenItsFirstAndItsSecondCube()
    {
        using var game = TestGame.AtLevel(2);
        Assert.Empty(OnScreen(game));
        Assert.False(game.Turns());

        Play(game, game.Cube(0));
        Assert.Equal(["tut_2"], OnScreen(game));

        // Turning is allowed only now that the first cube has gone, and the board is turned half
        // round before the second is tapped.
        game.Turn(right: 180);
        Play(game, game.Cube(1, 0, 1));
        Assert.Equal(1, game.PiecesLeft);
        Assert.Empty(OnScreen(game));
        Assert.False(game.Turns());
    }

    [Fact]
    public void TheThirdLevelShowsItsHintWhenTheFirstCubeIsCountedOffEvenAfterASecondHasFlown()
    {
        using var game = TestGame.AtLevel(2);

        game.Tap(game.Cube(0));
        // The board can turn before the first cube is counted off, which leaves time to send a
        // second one. The count is therefore still 3 here and drops to 1 once both have gone, yet
        // the hint due after the first must still appear.
        game.RunUntil(() => game.Board.canTurn);
        game.Turn(right: 180);
        game.Tap(game.Cube(1, 0, 1));
        Assert.Equal(3, game.PiecesLeft);

        game.RunUntilStill();
        Assert.Equal(1, game.PiecesLeft);
        Assert.Equal(["tut_2"], OnScreen(game));
    }

    [Fact]
    public void TheTwoArrowLessonOpensOneArrowThenTheOtherThenTheLevel()
    {
        using var game = TestGame.AtLevel(11);
        var (taught, other) = (game.Cube(2), game.Cube(2, 2));
        AssertHint(game, "11_1", taught);

        // Neither the other piece nor the upper face of the taught one may react yet. A blocked
        // cube would make a sound, so the empty list shows that both taps were ignored.
        Play(game, other);
        game.Tap(taught.Face(Directions.Up));
        game.RunUntilStill();
        Assert.Empty(game.Devices.Sounds);

        Play(game, taught);
        Assert.Empty(OnScreen(game));
        // Leaves time for the board to tilt by itself to -66 degrees about the x axis, after which
        // the second hint appears. The player still cannot turn it.
        game.Run(1.1f);
        AssertNear(new Vector3(-66, 0, 0), game.Board.Transform.EulerAngles);
        AssertHint(game, "11_2", taught);
        Assert.False(game.Turns());

        Play(game, taught);
        Assert.True(taught.HasLeft);
        Assert.Empty(OnScreen(game));
        Assert.All(other.Tappables, face => Assert.True(face.pressible));
    }

    [Fact]
    public void TappingTheFirstArrowAgainDoesNotRepeatTheSecondHint()
    {
        using var game = TestGame.AtLevel(11);
        var taught = game.Cube(2);

        // Both taps are blocked, and each could start the wait for the second hint. Once the hint
        // has come and been tapped away, two more seconds would reveal a repeat.
        Play(game, taught);
        Play(game, taught);
        Assert.Equal(["cube-blocked", "cube-blocked"], game.Devices.Sounds);
        game.RunUntil(() => OnScreen(game).Count > 0);
        game.Tap(taught);
        game.Run(2);

        Assert.Empty(OnScreen(game));
        Assert.True(game.Turns());
    }

    [Theory]
    [InlineData(16, "16", 2, 2, 1, 0)]
    [InlineData(20, "20", 0, 3, 3, 0)]
    public void ANewPieceMustBeTriedBeforeAnyCube(
        int index, string hint, int column, int row, int freeColumn, int freeRow)
    {
        using var game = TestGame.AtLevel(index);
        var (taught, free) = (game.Cube(column, row), game.Cube(freeColumn, freeRow));

        // The free cube could leave at once, but the lesson holds it back and keeps its hint up
        // until the taught piece has been played.
        Play(game, free);
        Assert.False(free.HasLeft);
        AssertHint(game, hint, taught);

        Play(game, taught);
        Play(game, free);
        Assert.True(taught.HasLeft && free.HasLeft);
        Assert.Empty(OnScreen(game));
    }

    [Fact]
    public void ALessonWaitsForTheRoundToStart()
    {
        // With this preference the level waits behind a Play button, so two seconds pass without a
        // hint and it comes only after the click.
        using var game = TestGame.Start(new GameSetup { Level = 16, Preferences = { ["moveLimitsWasEnabled"] = "1" } });
        game.Run(2);
        Assert.Empty(OnScreen(game));

        game.Click("Play");
        game.Step();
        AssertHint(game, "16", game.Cube(2, 2));
    }

    /// <summary>
    /// The last column is what a fresh start shows. Levels 1 and 2 start with no hint, although one
    /// is up before the restart, and level 11 goes back to its first hint even from its second.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "tut_0 circle_0")]
    [InlineData(1, 1, "")]
    [InlineData(2, 1, "")]
    [InlineData(11, 0, "tut_11_1 circle_11_1")]
    [InlineData(11, 1, "tut_11_1 circle_11_1")]
    [InlineData(16, 0, "tut_16 circle_16")]
    [InlineData(20, 0, "tut_20 circle_20")]
    public void ARestartInTheMiddleOfALessonBeginsItAfreshAfterTheRally(int index, int taps, string atTheStart)
    {
        using var game = TestGame.AtLevel(index);
        if (taps > 0)
        {
            // One move brings up a hint in the middle of the lesson; the extra 1.1 seconds are for
            // level 11, whose second hint waits for the board to tilt.
            Play(game, game.Cube(index == 11 ? 2 : 0));
            game.Run(1.1f);
        }

        Assert.NotEmpty(OnScreen(game));

        game.RestartRound();
        // The two runs stop at 0.9 and 1.1 seconds, on either side of the rally's end. Until then
        // no hint may show and no face may be pressed.
        game.Run(0.9f);
        Assert.Empty(OnScreen(game));
        Assert.DoesNotContain(game.Board.cubes.SelectMany(piece => piece.Tappables), face => face.pressible);

        game.Run(0.2f);
        Assert.Equal(atTheStart, string.Join(' ', OnScreen(game)));
    }

    private static void Play(TestGame game, Piece piece)
    {
        game.Tap(piece);
        game.RunUntilStill();
    }

    /// <summary>The hints and circles that are seen. A panel with none on it would show up as its shade.</summary>
    private static List<string> OnScreen(TestGame game)
    {
        List<string> names =
            [.. game.Levels.pnl_tutorial.Children.Where(each => each.IsActive).Select(each => each.Name)];
        // The shade is dropped only if something follows it: Shade, tut_0, circle_0 gives the last
        // two, while a lone Shade stays in the list and makes a check for an empty screen fail.
        return names is ["Shade", _, ..] ? names[1..] : names;
    }

    private static void AssertHint(TestGame game, string number, Piece on)
    {
        Assert.Equal([$"tut_{number}", $"circle_{number}"], OnScreen(game));
        // Compares window pixels, so the circle may lie at most one pixel from the piece, however
        // the board is turned.
        var circle = game.PixelOf(game.World.Scenes.FindNamed($"circle_{number}")!);
        Assert.InRange(Vector2.Distance(circle, PixelOf(on)), 0, 1);
    }
}
