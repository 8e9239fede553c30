using Drellwick.Puzzle.Board;

namespace Drellwick.Testing;

/// <summary>
/// Plays a level with the pointer alone. It does what a hint asks; otherwise it taps a piece that can leave, and turns
/// the board when it sees none. It never wastes a move.
/// </summary>
public sealed class BoardPlayer(TestGame game)
{
    private const float DegreesPerColumn = 400;
    private const int MostIdleTurns = 60;

    private readonly Random _random = new(1);

    /// <summary>Leaves bombs and double arrows for last, and so spends as many moves as a careful player can.</summary>
    public bool PrefersPlainCubes { get; init; }

    private turnableObject Board => game.Board;

    private PhysicsWorld Physics => game.World.Physics;

    public void ClearBoard()
    {
        for (var idleTurns = 0; game.PiecesLeft > 0; game.RunUntilStill())
        {
            idleTurns = TakeTurn() ? 0 : idleTurns + 1;
            if (idleTurns > MostIdleTurns)
            {
                throw new InvalidOperationException(
                    $"Stuck with {game.PiecesLeft} pieces on the level with index {game.Levels.levelTut}.");
            }
        }
    }

    /// <summary>What could be tapped right now to take a piece off the board.</summary>
    public IEnumerable<Tappable> PlayableInSight() => Playable().Where(IsInSight);

    /// <returns>Whether a piece was played.</returns>
    public bool TakeTurn()
    {
        var before = Board.LevelCubes.Count;
        List<Tappable> playable = [.. Playable()];
        if (PrefersPlainCubes && playable.Exists(each => each is mark))
        {
            playable.RemoveAll(each => each is not mark);
        }

        if (game.World.Scenes.FindNamed("Ring") is { } hint)
        {
            game.TapAt(game.PixelOf(hint));
        }
        else if (playable.Find(IsInSight) is { } target)
        {
            game.Tap(target);
        }
        else if (playable.Count > 0 && Board.canTurn)
        {
            TurnToShow(playable[_random.Next(playable.Count)]);
        }
        else
        {
            game.Run(0.25f);
        }

        game.Step();
        return Board.LevelCubes.Count < before;
    }

    private IEnumerable<Tappable> Playable() => Board.LevelCubes.SelectMany(piece => piece.Tappables).Where(CanLeave);

    private bool CanLeave(Tappable piece) => piece.pressible && OpenWays(piece).Any();

    /// <summary>
    /// The board's axes along which a piece has nothing before it; for a mark, only that of its arrow.
    /// </summary>
    private IEnumerable<Vector3> OpenWays(Tappable piece) =>
        (piece is mark face ? [face.Aim.Heading] : Directions.All).Where(way => !Board.LevelCubes.Exists(other =>
            other.IsInLineWith(piece.levelCube, way) && Vector3.Dot(other.Home - piece.levelCube.Home, way) > 0));

    private bool IsInSight(Tappable piece)
    {
        var pixel = Camera.Main.ToPixel(piece.Transform.Position);
        return ObjectAt(pixel) == piece.Object && IsReachable(pixel);
    }

    private SceneObject? ObjectAt(Vector2 pixel) =>
        Physics.Raycast(Camera.Main.RayThrough(pixel), LayerMask.All)?.Collider.Object;

    private bool IsReachable(Vector2 pixel) =>
        Vector2.Clamp(pixel, Vector2.Zero, game.Screen.Size) == pixel && game.World.Ui.Pick(pixel) is null;

    /// <summary>Turns the piece's open way towards the camera, so that the player looks down it.</summary>
    private void TurnToShow(Tappable piece)
    {
        var way = OpenWays(piece).First();

        // Turning moves the piece too, and with it the line of sight; a few corrections settle that.
        for (var attempt = 0; attempt < 4 && !piece.levelCube.Tappables.Where(CanLeave).Any(IsInSight); attempt++)
        {
            Drag(new Vector2(Angle(piece, way, each => each.X), 0));
            Drag(new Vector2(0, Angle(piece, way, each => each.Y)));
        }
    }

    /// <summary>The degrees from a way to the line of sight, in the plane of z and one other axis.</summary>
    private float Angle(Tappable piece, Vector3 way, Func<Vector3, float> across)
    {
        var facing = Vector3.Transform(way, Board.Transform.Rotation);
        var toCamera = Camera.Main.Transform.Position - piece.levelCube.Transform.Position;
        return float.RadiansToDegrees(
            MathF.Atan2(across(toCamera), -toCamera.Z) - MathF.Atan2(across(facing), -facing.Z));
    }

    private void Drag(Vector2 degrees)
    {
        // From empty sky, or a short drag would be a tap. A popup that has just opened leaves none.
        var sky = Enumerable.Range(1, 18)
            .Select(step => game.Screen.ToPixel(new Vector2(step % 2 == 0 ? 20 : 1060, step * 100)))
            .Where(pixel => IsReachable(pixel) && ObjectAt(pixel)?.Layer == Layers.Bounds);
        if (sky.Take(1).ToList() is [var from])
        {
            game.Drag(from, from + (degrees / DegreesPerColumn * game.Screen.ColumnSize.X), frames: 1);
        }
    }
}
