namespace Drellwick.Puzzle.Board;

/// <summary>
/// The root of a cube, a double arrow, a bomb or an obstacle. It keeps the piece on its cell whatever the board does
/// meanwhile, and sees that it leaves once and is counted once, however many things reach for it.
/// </summary>
/// <param name="place">Where the piece lies in the board as it was built.</param>
public sealed class Piece(turnableObject board, Vector3 place) : PassiveComponent
{
    /// <summary>The side of a cell, before the board's scale.</summary>
    public const float CellSize = 1.6f;

    private const float ShatterSeconds = 1;

    private Vector3 _slide;
    private bool _isCounted;

    /// <summary>The centre of the piece's cell, within the board.</summary>
    public Vector3 Home => place + board.Shift;

    public bool HasLeft { get; private set; }

    /// <summary>The marks, the double arrow or the bomb; nothing for an obstacle.</summary>
    public IEnumerable<Tappable> Tappables =>
        Object.Descendants().Prepend(Object).Select(each => each.Get<Tappable>()).OfType<Tappable>();

    /// <summary>The cells of the two pieces lie on one line along an axis of the board.</summary>
    public bool IsInLineWith(Piece other, Vector3 axis) =>
        Vector3.Cross(other.Home - Home, axis).Length() < CellSize / 2;

    /// <summary>The cells of the two pieces touch, if only at a corner.</summary>
    public bool IsNextTo(Piece other) =>
        Vector3.LessThanAll(Vector3.Abs(other.Home - Home), new Vector3(1.5f * CellSize));

    /// <summary>Takes the piece off the board, where it stands.</summary>
    public void Leave()
    {
        HasLeft = true;
        board.LevelCubes.Remove(this);
        board.LevelObstacles.Remove(this);
        Object.SetParentInPlace(board.destroy);
    }

    /// <summary>Destroys the piece on the spot, leaving an effect in its place.</summary>
    public void Shatter(Template? effect)
    {
        ShowEffect(effect, ShatterSeconds);
        Leave();
        Object.Destroy();
    }

    public void CountOff()
    {
        if (!_isCounted)
        {
            _isCounted = true;
            board.finishCounter--;
        }
    }

    public void CountOffAfter(float seconds, Action? then = null) => board.Track(After(seconds, () =>
    {
        CountOff();
        then?.Invoke();
    }));

    /// <summary>Slides to an offset from the piece's own cell, which may itself move meanwhile.</summary>
    public void SlideTo(Vector3 offset, float seconds) =>
        Tween.Of(this, "slide", () => _slide, Slide, offset, seconds, Vector3.Lerp);

    /// <summary>Shows an effect where the piece is now, if there is one, and clears it away later.</summary>
    public void ShowEffect(Template? effect, float seconds)
    {
        if (effect is not null)
        {
            World.Scenes.Spawn(effect, Transform.Position).DestroyAfter(seconds);
        }
    }

    internal void FollowCell()
    {
        if (!HasLeft)
        {
            Transform.LocalPosition = Home + _slide;
        }
    }

    private void Slide(Vector3 offset)
    {
        _slide = offset;
        FollowCell();
    }
}
