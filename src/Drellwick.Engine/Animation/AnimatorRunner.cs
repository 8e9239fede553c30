namespace Drellwick.Engine.Animation;

/// <summary>Advances the animators that are playing, so that idle ones cost a frame nothing.</summary>
internal sealed class AnimatorRunner
{
    private readonly List<Animator> _playing = [];

    public void Add(Animator animator)
    {
        if (!_playing.Contains(animator))
        {
            _playing.Add(animator);
        }
    }

    public void Step(Clock clock)
    {
        for (var i = 0; i < _playing.Count; i++)
        {
            Log.Guard((Animator: _playing[i], Clock: clock), static step => step.Animator.Step(step.Clock));
        }

        _playing.RemoveAll(static animator => !animator.IsPlaying || animator.IsGoing);
    }
}
