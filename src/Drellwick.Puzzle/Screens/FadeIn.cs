namespace Drellwick.Puzzle.Screens;

/// <summary>Fades a group in whenever its object appears.</summary>
internal sealed class FadeIn(CanvasGroup group) : PassiveComponent
{
    private const float Seconds = 0.4f;

    protected override void WhenEnabled()
    {
        group.Alpha = 0;
        group.FadeTo(1, Seconds).InRealTime();
    }
}
