using static SDL.SDL3;

namespace Drellwick.Desktop.Windowing;

/// <summary>Holds the loop to a frame rate by sleeping. A late frame is not made up for with quick ones.</summary>
internal sealed class FramePacer
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;

    private ulong _lastFrame = SDL_GetTicksNS();
    private ulong _due;

    /// <summary>Returns when the next frame is due, with the seconds since the last one began.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        var now = SDL_GetTicksNS();
        _due = Math.Max(now, _due + (NanosecondsPerSecond / (ulong)Math.Max(1, framesPerSecond)));
        SDL_DelayNS(_due - now);

        var previous = _lastFrame;
        _lastFrame = SDL_GetTicksNS();
        return (float)(_lastFrame - previous) / NanosecondsPerSecond;
    }
}
