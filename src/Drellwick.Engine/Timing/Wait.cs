namespace Drellwick.Engine.Timing;

/// <summary>
/// What a routine yields to say when it wants to go on. Every wait lasts at least until the next frame.
/// </summary>
public readonly struct Wait
{
    private readonly float _seconds;
    private readonly bool _inRealTime;
    private readonly Func<bool>? _condition;

    private Wait(float seconds, bool inRealTime, Func<bool>? condition) =>
        (_seconds, _inRealTime, _condition) = (seconds, inRealTime, condition);

    public static Wait NextFrame => new(0, inRealTime: true, null);

    public static Wait Seconds(float gameSeconds) => new(gameSeconds, inRealTime: false, null);

    public static Wait RealSeconds(float realSeconds) => new(realSeconds, inRealTime: true, null);

    /// <summary>Waits for a condition, which is asked once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(0, inRealTime: true, condition);

    internal double EndsAt(Clock clock) => Now(clock) + _seconds;

    internal bool IsOver(Clock clock, double endsAt) =>
        Now(clock) + Clock.Tolerance >= endsAt && (_condition?.Invoke() ?? true);

    private double Now(Clock clock) => _inRealTime ? clock.RealTime : clock.Time;
}
