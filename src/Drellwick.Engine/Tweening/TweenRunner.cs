namespace Drellwick.Engine.Tweening;

/// <summary>Advances a world's tweens, in the order in which they were made.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    /// <summary>Stops every tween of a target where it stands.</summary>
    public void Kill(IMortal target) => KillAll(tween => tween.Target == target);

    public void Kill(string id) => KillAll(tween => tween.Id == id);

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void Step(Clock clock)
    {
        // A tween made by another's completion begins in the next frame.
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (_tweens[i].IsRunning)
            {
                _tweens[i].Step(clock, this);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    internal void OvertakeRivalsOf(Tween later)
    {
        for (var i = 0; _tweens[i] != later; i++)
        {
            if (_tweens[i].Target == later.Target && _tweens[i].ValueName == later.ValueName)
            {
                _tweens[i].Overtake();
            }
        }
    }

    private void KillAll(Predicate<Tween> match) => _tweens.FindAll(match).ForEach(tween => tween.Kill());
}
