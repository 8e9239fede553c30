namespace Drellwick.Puzzle.Screens;

/// <summary>Shows a group only while a condition holds. Its objects stay active, and so keep listening.</summary>
internal sealed class ShownWhile(CanvasGroup group, Func<bool> condition) : Component
{
    protected override void WhenEnabled() => AfterFrame();

    protected override void AfterFrame() => group.SetShown(condition());
}
