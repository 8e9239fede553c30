using System.Collections.Concurrent;

namespace Drellwick.Engine.Timing;

/// <summary>
/// Work that waits for a later frame of the main thread: posted actions, delays, and whatever game code awaits. None
/// of it runs before the next frame, and none of it cares whether its object is still active.
/// </summary>
public sealed class MainThread
{
    private readonly Clock _clock;
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly List<(double DueAt, Action Resume)> _delays = [];
    private readonly List<Action> _due = [];

    internal MainThread(Clock clock)
    {
        _clock = clock;
        Context = new WorldContext(this);
    }

    internal SynchronizationContext Context { get; }

    /// <summary>Queues an action for the next frame. This alone may be called from any thread.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    public Task NextFrame() => Delay(0);

    public Task Delay(double realSeconds)
    {
        var delay = new TaskCompletionSource();
        _delays.Add((_clock.RealTime + realSeconds, delay.SetResult));
        return delay.Task;
    }

    internal static bool IsWorldContext(SynchronizationContext? context) => context is WorldContext;

    /// <summary>Fixes this frame's share of the work, before anything in the frame can add to it.</summary>
    internal void GatherDueWork()
    {
        while (_posted.TryDequeue(out var action))
        {
            _due.Add(action);
        }

        var waiting = 0;
        for (var i = 0; i < _delays.Count; i++)
        {
            if (_delays[i].DueAt <= _clock.RealTime + Clock.Tolerance)
            {
                _due.Add(_delays[i].Resume);
            }
            else
            {
                _delays[waiting++] = _delays[i];
            }
        }

        _delays.RemoveRange(waiting, _delays.Count - waiting);
    }

    internal void RunDueWork()
    {
        foreach (var action in _due)
        {
            Log.Guard(action);
        }

        _due.Clear();
    }

    private sealed class WorldContext(MainThread mainThread) : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => mainThread.Post(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
