namespace Drellwick.Puzzle.DebugTools;

/// <summary>The numbers of the two clips that most animators have.</summary>
public static class AnimatorEvents
{
    public static readonly int ShowAnim = Animator.HashOf("Show");
    public static readonly int HideAnim = Animator.HashOf("Hide");
}
