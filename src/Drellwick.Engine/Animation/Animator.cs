namespace Drellwick.Engine.Animation;

/// <summary>Plays one of its named clips at a time. It stands still while its object is inactive.</summary>
public sealed class Animator(IEnumerable<(string Name, Clip Clip)>? clips = null) : PassiveComponent
{
    private readonly Dictionary<string, Clip> _clips = clips?.ToDictionary() ?? [];
    private Clip? _playing;
    private float _share;

    /// <summary>1 as usual; 0 freezes the clip where it is.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Plays on while the game is slowed or paused.</summary>
    public bool InRealTime { get; init; }

    /// <summary>A clip that starts by itself when the animator is created.</summary>
    public string? StartsWith { get; init; }

    public bool IsPlaying => _playing is not null;

    public Clip this[string name]
    {
        get => _clips[name];
        init => _clips[name] = value;
    }

    /// <summary>A number for a clip's name that is the same in every run, unlike the string's own hash code.</summary>
    public static int HashOf(string name) => name.Aggregate(0, (hash, letter) => unchecked((hash * 31) + letter));

    /// <summary>Starts a clip from its beginning, in place of the one that is playing.</summary>
    public void Play(string name)
    {
        (_playing, _share) = (this[name], 0);
        _playing.Pose(0);
        World.Animators.Add(this);
    }

    internal void Step(Clock clock)
    {
        if (_playing is not { } clip || !IsActiveAndEnabled || Speed == 0)
        {
            return;
        }

        var from = _share;
        var to = from + ((InRealTime ? clock.RealDeltaTime : clock.DeltaTime) * Speed / clip.Seconds);
        if (!clip.Loops && to >= 1)
        {
            (to, _playing) = (1, null);
        }

        _share = clip.Loops ? to % 1 : to;
        clip.Pose(_share);
        RaiseEvents(clip, from, to);
    }

    protected override void WhenCreated()
    {
        if (StartsWith is not null)
        {
            Play(StartsWith);
        }
    }

    private static void RaiseEvents(Clip clip, float from, float to)
    {
        for (var lap = 0; lap < to; lap++)
        {
            for (var i = 0; i < clip.Events.Count; i++)
            {
                var at = lap + clip.Events[i].At;
                if (at > from && at <= to)
                {
                    clip.Events[i].Raise();
                }
            }
        }
    }
}
