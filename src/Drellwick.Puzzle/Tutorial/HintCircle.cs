using Drellwick.Puzzle.Board;
using Drellwick.Puzzle.Levels;

namespace Drellwick.Puzzle.Tutorial;

/// <summary>
/// Keeps a ring around the piece that a step teaches, however the board turns and the window is sized.
/// </summary>
internal sealed class HintCircle(string step) : Component
{
    private const float DiameterInCells = 1.65f;

    private Transform? _piece;

    protected override void WhenEnabled()
    {
        _piece = LevelManager.Required.level_Actor.TaughtPieces[step].FirstOrDefault()?.Transform;
        AfterFrame();
    }

    protected override void AfterFrame()
    {
        if (_piece is null)
        {
            return;
        }

        var radius = Piece.CellSize * _piece.WorldScale.X * DiameterInCells / 2;
        var middle = OnCanvas(_piece.Position);
        var rim = OnCanvas(_piece.Position + (Vector3.UnitX * radius));
        Object.CenterOn(middle);
        Object.Rect().Size = new Vector2(2 * Vector2.Distance(middle, rim));
    }

    private static Vector2 OnCanvas(Vector3 point) => World.Screen.ToCanvas(Camera.Main.ToPixel(point));
}
