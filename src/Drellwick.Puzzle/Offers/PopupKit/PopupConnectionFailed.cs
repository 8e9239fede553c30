/*
 * Fades a notice in and pauses the game only when the fade is done; closing lets the game go again
 * at once, while a routine fades the notice out and then switches it off.
 */
namespace Drellwick.Puzzle.Offers.PopupKit;

/// <summary>A notice that pauses the game once it is fully shown, and goes at a tap anywhere.</summary>
public sealed class PopupConnectionFailed(
    Button backgroundButton, CanvasGroup canvasGroup, SceneObject panel, float animationTime) : PopupBase
{
    private Routine? closingRoutine;

    public void OpenPopup()
    {
        // A close still under way would otherwise switch the reopened notice off, and its leftover
        // routine would make ClosePopup ignore taps.
        closingRoutine?.Stop();
        closingRoutine = null;
        Object.SetActive(true);
        PopupMotion.In(panel, canvasGroup, animationTime).InRealTime().Fade.Then(Show);
    }

    public void ClosePopup()
    {
        if (closingRoutine is null)
        {
            Hide();
            closingRoutine = StartRoutine(CloseRoutine());
        }
    }

    protected override void FirstFrame() => backgroundButton.Clicked += ClosePopup;

    private IEnumerator<Wait> CloseRoutine()
    {
        PopupMotion.Out(panel, canvasGroup, animationTime).InRealTime();
        yield return Wait.Seconds(animationTime);
        Object.SetActive(false);
        closingRoutine = null;
    }
}
