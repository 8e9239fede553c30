namespace Drellwick.Engine.Tweening;

/// <summary>
/// A value on its way somewhere: <c>cube.MoveTo(home, 1).With(Ease.InOutSine).Then(Unlock)</c>. It sets out from where
/// the value stands when it begins, and ends silently if its target goes first.
/// </summary>
public sealed class Tween
{
    private readonly float _duration;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Easing _easing = Ease.OutQuad;
    private Action? _then;
    private double _elapsed;
    private bool _inRealTime;
    private bool _isOvertaken;
    private bool _hasEnded;

    private Tween(IMortal? target, string? valueName, float duration, Func<Action<float>> begin)
    {
        (Target, ValueName, _duration, _begin) = (target, valueName, duration, begin);
        World.Current.Tweens.Add(this);
    }

    public bool IsRunning => !_hasEnded && Target is not { IsGoing: true };

    internal IMortal? Target { get; }

    /// <summary>Which of the target's values this tween writes.</summary>
    internal string? ValueName { get; }

    internal string? Id { get; private set; }

    /// <summary>
    /// Tweens any value. Of two tweens with one target and value name the later wins, and both complete.
    /// </summary>
    public static Tween Of<T>(
        IMortal? target, string valueName, Func<T> read, Action<T> write, T to, float seconds, Func<T, T, float, T> mix)
    {
        return new Tween(target, valueName, seconds, Begin);

        Action<float> Begin()
        {
            var from = read();
            return share => write(share == 1 ? to : mix(from, to, share));
        }
    }

    public static Tween Of(
        IMortal? target, string valueName, Func<float> read, Action<float> write, float to, float seconds) =>
        Of(target, valueName, read, write, to, seconds, float.Lerp);

    /// <summary>A tween of nothing, for its <see cref="Then"/>. Unlike a routine, it outlives deactivation.</summary>
    public static Tween Delay(IMortal? target, float seconds) =>
        new(target, null, seconds, static () => static _ => { });

    public Tween With(Easing easing)
    {
        _easing = easing;
        return this;
    }

    public Tween DelayedBy(float seconds)
    {
        _elapsed = -seconds;
        return this;
    }

    /// <summary>Runs on while the game is slowed or paused.</summary>
    public Tween InRealTime()
    {
        _inRealTime = true;
        return this;
    }

    /// <summary>Gives the tween an id by which <see cref="TweenRunner.Kill(string)"/> finds it.</summary>
    public Tween WithId(string id)
    {
        Id = id;
        return this;
    }

    public Tween Then(Action whenComplete)
    {
        _then += whenComplete;
        return this;
    }

    /// <summary>Stops the tween where it stands. It does not complete.</summary>
    public void Kill() => _hasEnded = true;

    internal void Overtake() => _isOvertaken = true;

    internal void Step(Clock clock, TweenRunner runner)
    {
        try
        {
            _elapsed += _inRealTime ? clock.RealDeltaTime : clock.DeltaTime;
            if (_elapsed >= 0)
            {
                Advance(runner);
            }
        }
        catch (Exception exception)
        {
            _hasEnded = true;
            Log.Exception(exception);
        }
    }

    private void Advance(TweenRunner runner)
    {
        if (_apply is null)
        {
            runner.OvertakeRivalsOf(this);
            _apply = _begin();
        }

        _hasEnded = _elapsed + Clock.Tolerance >= _duration;
        if (!_isOvertaken)
        {
            _apply(_hasEnded ? 1 : _easing((float)_elapsed / _duration));
        }

        if (_hasEnded)
        {
            _then?.Invoke();
        }
    }
}
