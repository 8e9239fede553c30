namespace Drellwick.Puzzle.Offers.PopupKit;

/// <summary>A popup that can slow the whole game to a halt. Among all such popups, the latest request wins.</summary>
public abstract class PopupBase : Component
{
    private const string PauseTweenId = "PopUpPause";
    private const float PauseSeconds = 0.5f;

    public void Show() => TurnPause(true);

    public void Hide() => TurnPause(false);

    public void TurnPause(bool status)
    {
        var (clock, goal) = (World.Clock, status ? 0 : 1);
        World.Tweens.Kill(PauseTweenId);

        // The tween has no target, so the game gets going again even if the popup is destroyed meanwhile.
        Tween.Of(null, PauseTweenId, () => clock.TimeScale, value => clock.TimeScale = value, goal, PauseSeconds)
            .InRealTime().WithId(PauseTweenId);
    }
}
