namespace Drellwick.Engine.Timing;

/// <summary>
/// A world's time. Real time follows the wall clock; game time is capped per frame and can be slowed.
/// </summary>
public sealed class Clock(DateTimeOffset startTime)
{
    public const float PhysicsStepSeconds = 0.02f;
    public const float LongestFrameSeconds = 0.1f;

    /// <summary>Keeps rounding from making a wait of exactly n frames last n + 1.</summary>
    internal const double Tolerance = 1e-5;

    private double _physicsTime;

    /// <summary>The number of frames begun so far.</summary>
    public long Frame { get; private set; }

    /// <summary>Seconds of game time since the world began.</summary>
    public double Time { get; private set; }

    /// <summary>Seconds of real time since the world began.</summary>
    public double RealTime { get; private set; }

    public float DeltaTime { get; private set; }

    public float RealDeltaTime { get; private set; }

    /// <summary>How far game time has come from the last physics step towards the next, from 0 to 1.</summary>
    public float PhysicsStepShare => (float)((Time - _physicsTime) / PhysicsStepSeconds);

    /// <summary>How fast game time runs: 1 as usual, 0 for a pause.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>The date and time in the player's time zone.</summary>
    public DateTimeOffset Now => startTime.AddSeconds(RealTime);

    public DateTime UtcNow => Now.UtcDateTime;

    internal void Advance(float realSeconds)
    {
        Frame++;
        RealDeltaTime = realSeconds;
        DeltaTime = MathF.Min(realSeconds, LongestFrameSeconds) * TimeScale;
        RealTime += RealDeltaTime;
        Time += DeltaTime;
    }

    internal bool TakePhysicsStep()
    {
        if (Time + Tolerance < _physicsTime + PhysicsStepSeconds)
        {
            return false;
        }

        _physicsTime += PhysicsStepSeconds;
        return true;
    }
}
