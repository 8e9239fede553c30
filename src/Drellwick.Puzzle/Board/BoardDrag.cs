namespace Drellwick.Puzzle.Board;

/// <summary>Makes turns of the board out of the pointer's way across the screen.</summary>
internal sealed class BoardDrag
{
    /// <summary>Degrees for a drag across the whole play column.</summary>
    private const float rotSpeed = 400;

    private bool firstTouch = true;
    private Vector2 pos2;

    /// <summary>The column's and not the window's, so that a drag feels the same in a window of any shape.</summary>
    private static float screenWidth => World.Current.Screen.ColumnSize.X;

    /// <summary>The Euler angles by which the board follows the pointer from where it last saw it.</summary>
    public Vector3 TurnFor(Vector2 pointer)
    {
        var pos1 = firstTouch ? pointer : pos2;
        (pos2, firstTouch) = (pointer, false);
        var delta = (pos2 - pos1) * rotSpeed;
        return new Vector3(delta.Y, -delta.X, 0) / screenWidth;
    }

    public void End() => firstTouch = true;
}
