/*
 * Builds a level's object tree from its plan and returns the root. Walls, finale, board and shadow
 * come first; then the pieces are placed around their middle, the board is lifted, the tutorial
 * steps are added and the board is given its pieces. The LevelActor on the root carries all that
 * LevelManager needs to start play.
 */
using Drellwick.Puzzle.Board;
using Drellwick.Puzzle.Feedback;
using Drellwick.Puzzle.Finale;
using Drellwick.Puzzle.Tutorial;
using Drellwick.UiKit;

namespace Drellwick.Puzzle.Levels;

/// <summary>
/// Builds the objects of one level from its plan: the bounds, the board with its pieces, and the finale.
/// </summary>
internal static class LevelTemplate
{
    /// <summary>From the middle to each wall: beyond the camera, so that no wall ever takes a tap.</summary>
    private const float BoundsDistance = 30;

    public static SceneObject Build(LevelPlan plan)
    {
        var level = new SceneObject(plan.Name);
        AddBounds(level);
        var board = AddBoard(level, plan);
        AddShadow(level, board);

        // The mean of the cells, not the middle of their extent: columns 0, 1 and 5 give 2, so the
        // pieces sit at -2, -1 and 3 cells from the board's pivot.
        var middle = plan.Pieces.Aggregate(Vector3.Zero, (sum, piece) => sum + piece.Cell) / plan.Pieces.Count;
        // The list keeps this to one build for each piece; a lazy query would build them all again
        // at every use below.
        var built = plan.Pieces
            .Select(each => (Plan: each, Piece: PieceLayout.Build(board, each, (each.Cell - middle) * Piece.CellSize)))
            .ToList();
        // Lift measures world positions, so the board must have its scale and turn, and the pieces
        // their places, by now.
        BoardFraming.Lift(board.Transform, built.Select(each => each.Piece));
        built.ForEach(each => TutorialSteps.Add(each.Piece, each.Plan.Step));

        // A lookup gives an empty sequence for a missing key, so a board without obstacles needs
        // no case of its own.
        var byIsObstacle = built.ToLookup(each => each.Plan.Kind == PieceKind.Obstacle, each => each.Piece);
        board.Wire([.. byIsObstacle[false]], [.. byIsObstacle[true]]);
        // The count and the marks come from board.cubes, but the actor's cubes are all pieces,
        // obstacles included, so that these rally in too. Pieces without a step are in
        // TaughtPieces under null.
        level.Add(new LevelActor
        {
            Board = board,
            cubeCount = board.cubes.Length,
            cubes = [.. built.Select(each => each.Piece)],
            marks = [.. board.cubes.SelectMany(piece => piece.Tappables).OfType<mark>()],
            BonusLevel = plan.IsBonus,
            TaughtPieces = built.ToLookup(each => each.Plan.Step, each => each.Piece),
        });
        return level;
    }

    private static turnableObject AddBoard(SceneObject level, LevelPlan plan)
    {
        // The finale comes before the board, whose constructor takes the ending made from it.
        var finale = FinaleLayout.Build(level, [.. plan.Pieces.Select(piece => piece.Color).Distinct()], plan.IsBonus);
        var ending = new BoardFinish(finale.FinalCube, finale.BowlAnim)
        {
            BonusFinishParticle = Effects.BonusFinish,
            ObstacleFinishParticle = Effects.ObstacleBurst,
        };

        var board = level.AddChild("Board");
        board.Transform.LocalScale = new Vector3(plan.Rate);
        board.Transform.LocalEulerAngles = plan.Rotation;
        // "Departed" hangs from the level, not the board, so its contents do not take on the
        // board's scale and turn.
        return board.Add(new turnableObject(level.AddChild("Departed"), ending));
    }

    private static void AddShadow(SceneObject level, turnableObject board) => level
        .AddCanvas("Floor", Depths.BehindBoard).AddChild("Shadow").Place(Anchor.Bottom, 0, 400, 800, 800)
        .Picture(Art.Glow, Palette.Ink.WithAlpha(0.5f)).Object.Add(new BoardShadow(board));

    /// <summary>Six walls and not one box, since a ray never hits a collider that it starts in.</summary>
    private static void AddBounds(SceneObject level)
    {
        var bounds = level.AddChild("Bounds");
        (bounds.Tag, bounds.Layer) = (Tags.Bounds, Layers.Bounds);
        foreach (var direction in Directions.All)
        {
            var wall = bounds.AddChild("Wall");
            wall.Layer = Layers.Bounds;
            wall.Transform.LocalPosition = direction * BoundsDistance;
            wall.Transform.LocalRotation = Directions.Along(direction);
            // The box is thin along X, which the rotation must point outwards. At 60 wide and 30
            // from the middle, neighbouring walls overlap at their edges and leave no gap.
            wall.Add(new BoxCollider(new Vector3(1, 2 * BoundsDistance, 2 * BoundsDistance)));
        }
    }
}
