namespace Drellwick.Puzzle.Screens.Win;

/// <summary>Starts and stops the arrow that swings over the multipliers, and reports each field it enters.</summary>
public sealed class MinigameArrowController(Animator animator) : PassiveComponent
{
    private readonly Animator _animator = animator;

    public event Action<int>? OnMultiplierReached;

    /// <summary>Lets the arrow swing on from where it stands.</summary>
    public void StartMinigame() => _animator.Speed = 1;

    public void StopMinigame() => _animator.Speed = 0;

    public void ReachMultiplier(int multiplier) => OnMultiplierReached?.Invoke(multiplier);
}
