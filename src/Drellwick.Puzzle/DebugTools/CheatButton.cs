namespace Drellwick.Puzzle.DebugTools;

/// <summary>A place that does not look like a button, and answers every fifth click.</summary>
public sealed class CheatButton : Control
{
    private const int _tapCountToActivateCheats = 5;

    private int _tapCounter;

    public event Action? OnActivateCheats;

    protected override void WhenClicked()
    {
        if (++_tapCounter >= _tapCountToActivateCheats)
        {
            OnActivateCheats?.Invoke();
            _tapCounter = 0;
        }
    }
}
