using Drellwick.Puzzle.Board;
using ManagerActorFramework;

namespace Drellwick.Puzzle.Tests.Board;

/// <summary>What the tests of the board do and check again and again.</summary>
internal static class BoardSteps
{
    /// <summary>A pixel of empty sky, clear of the buttons.</summary>
    public static readonly Vector2 OpenSky = new(8, 700);

    public static mark Face(this Piece cube, Vector3 normal) => cube.Tappables.OfType<mark>().MaxBy(face =>
        Vector3.Dot(cube.Transform.ToLocalPoint(face.Transform.Position), normal))!;

    public static Vector2 PixelOf(Component target) => Camera.Main.ToPixel(target.Transform.Position);

    public static void Turn(this TestGame game, float right, float up = 0) =>
        game.Drag(OpenSky, OpenSky + (new Vector2(right, up) / 400 * game.Screen.ColumnSize.X));

    /// <summary>Tries a small drag, and tells whether the board followed it.</summary>
    public static bool Turns(this TestGame game)
    {
        var before = game.Board.Transform.LocalRotation;
        game.Turn(right: 5);
        return game.Board.Transform.LocalRotation != before;
    }

    /// <summary>How each round from now on ends: true for a win.</summary>
    public static List<bool> WatchOutcomes(this TestGame game)
    {
        List<bool> outcomes = [];
        game.Manager.Subscribe(ManagerEvents.GameStatus_GameOver, args => outcomes.Add((bool)args[0]), Priority.Low);
        return outcomes;
    }

    public static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, but it is {actual}.");

    /// <summary>Every piece lies where the level file puts it, relative to the others.</summary>
    public static void AssertOnTheirCells(this TestGame game)
    {
        Vector3[] origins = [.. game.Board.LevelCubes.Select(piece =>
            piece.Transform.LocalPosition - (CellOf(piece) * Piece.CellSize))];
        Assert.All(origins, origin => AssertNear(origins[0], origin));
    }

    /// <summary>Every corner would stay in the play column, even if it were turned to where it looks widest.</summary>
    public static void AssertFitsTheViewHoweverTurned(this TestGame game)
    {
        var rate = game.Board.Transform.LocalScale.X;
        var sine = MathF.Sin(MathF.Atan2(game.Screen.ColumnSize.X / 2, Camera.FocalLength));
        var room = sine * (game.Board.Transform.Position.Z - Camera.Main.Transform.Position.Z);
        Assert.All(game.Board.LevelCubes, piece => Assert.InRange(
            (Vector3.Abs(piece.Home) + new Vector3(Piece.CellSize / 2)).Length() * rate, 0, room));
    }

    private static Vector3 CellOf(Piece piece) =>
        new Vector3([.. piece.Object.Name.Split(' ').Skip(1).Select(float.Parse)]) * new Vector3(1, -1, 1);
}
