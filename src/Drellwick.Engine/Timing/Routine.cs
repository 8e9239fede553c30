/*
 * Drives an iterator one step at a time, at most once per frame, storing after each step when the
 * yielded wait ends.
 */
namespace Drellwick.Engine.Timing;

/// <summary>A component's steps spread over frames. It ends when its object is deactivated or destroyed.</summary>
public sealed class Routine
{
    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    /// <summary>
    /// Switching the object off and on again raises the count by two, so the routine ends even if
    /// nobody checked in between.
    /// </summary>
    private readonly int _activation;
    private long _waitingSinceFrame = -1;
    private double _waitEndsAt;
    private Wait _wait = Wait.NextFrame;
    private bool _hasEnded;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _steps = steps;
        _activation = owner.Object.Activation;
    }

    public bool IsRunning =>
        !_hasEnded && !_owner.IsGoing && _owner.Object.IsActive && _owner.Object.Activation == _activation;

    public void Stop() => _hasEnded = true;

    internal void ResumeIfDue(Clock clock)
    {
        try
        {
            if (IsRunning && clock.Frame > _waitingSinceFrame && _wait.IsOver(clock, _waitEndsAt))
            {
                // The flag is read after MoveNext, so a Stop called from within the step still
                // holds.
                _hasEnded = !_steps.MoveNext() || _hasEnded;
                _wait = _steps.Current;
                _waitingSinceFrame = clock.Frame;
                _waitEndsAt = _wait.EndsAt(clock);
            }
        }
        catch (Exception exception)
        {
            _hasEnded = true;
            Log.Exception(exception);
        }
    }
}
