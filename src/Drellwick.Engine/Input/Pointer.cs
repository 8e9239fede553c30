namespace Drellwick.Engine.Input;

/// <summary>
/// The mouse or a finger, in pixels from the window's bottom left. The host reports what happens as it happens; the
/// game sees at most one press or release a frame, so that no click is lost however short it was.
/// </summary>
public sealed class Pointer
{
    private readonly Queue<(Vector2 Position, bool? IsDown)> _reports = new();
    private bool _isDown;
    private float _reportedScroll;

    public Vector2 Position { get; private set; } = new(-1, -1);

    /// <summary>A press arrived in this frame, and the UI did not take it.</summary>
    public bool WentDown => PressArrived && !BelongsToUi;

    /// <summary>A press that the UI did not take is going on.</summary>
    public bool IsHeld => _isDown && !BelongsToUi;

    /// <summary>A press that the UI did not take ended in this frame.</summary>
    public bool WentUp => ReleaseArrived && !BelongsToUi;

    /// <summary>How many notches the wheel turned for this frame; away from the player is positive.</summary>
    public float Scroll { get; private set; }

    internal bool PressArrived { get; private set; }

    internal bool ReleaseArrived { get; private set; }

    /// <summary>The latest press landed on the UI.</summary>
    internal bool BelongsToUi { get; set; }

    public void ReportMove(Vector2 position) => _reports.Enqueue((position, null));

    public void ReportPress(Vector2 position) => _reports.Enqueue((position, true));

    public void ReportRelease(Vector2 position) => _reports.Enqueue((position, false));

    public void ReportScroll(float notches) => _reportedScroll += notches;

    internal void Advance()
    {
        (Scroll, _reportedScroll) = (_reportedScroll, 0);
        PressArrived = ReleaseArrived = false;
        while (_reports.TryDequeue(out var report))
        {
            Position = report.Position;
            if (report.IsDown is { } isDown && isDown != _isDown)
            {
                (_isDown, PressArrived, ReleaseArrived) = (isDown, isDown, !isDown);
                return;
            }
        }
    }
}
